/*
 * Plays puzzles from the command line and prints one line of JSON for each try. Run takes either a
 * stage file or numbered stages, and gives Play the way to open them. Play uses a new playthrough
 * each time, so that no try starts from the state of another.
 */
using Velorn.Core.Flow;
using Velorn.Desktop;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;
using Velorn.Inventor.Engine;

namespace Velorn.Dev.Inventor;

/// <summary>./dev run inventor.</summary>
static class RunInventorCommand
{
    [Command("run inventor", "N|all|FILE.json [HEX]", "play a puzzle with its stored solution, or with that tray notification")]
    static void Run(Arguments arguments)
    {
        var (which, tray) = (arguments.Next(), arguments.NextIfAny());
        arguments.End();
        if (which.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
        {
            var puzzle = Puzzle.Read(which);
            Play(which, puzzle, tray, game => game.OpenInventor(puzzle.Stage));
            return;
        }

        int[] stages = which == "all" ? [.. Puzzle.Numbers]
            : int.TryParse(which, out var number) && Puzzle.Numbers.Contains(number) ? [number]
            : throw arguments.Misuse();
        // ToList makes the plays happen here, and a failed stage does not stop the later ones.
        // Left lazy, the query would play nothing when a tray is given.
        var failed = stages.Where(stage => !Play(stage, Puzzle.Numbered(stage), tray, game => game.OpenInventor(stage))).ToList();
        if (tray is null && failed.Count > 0)
            throw new AdviceException($"Not cleared by their stored solutions: {string.Join(", ", failed)}.");
    }

    /// <summary>Plays one try in a game of its own, prints how it went, and tells whether it cleared the stage.</summary>
    static bool Play(object stage, Puzzle puzzle, string? tray, Action<Playthrough> open)
    {
        // The given tray comes before the stored one. With neither, this throws before a game is
        // launched.
        tray ??= puzzle.Solution?.Tray ?? throw new AdviceException($"{stage} has no solution: give a tray notification.");
        using var game = new Playthrough();
        open(game);
        // Only the tray is replaced: stored choices and touches still apply to a tray given by
        // hand.
        var solution = (puzzle.Solution ?? new(tray)) with { Tray = tray };
        game.Prepare(solution);
        var playList = cModuleSlot.PlayListOf(DataManager.Instance.GetModuleManager.ModuleSlotList);
        // Finish would fail waiting for a program that cannot be started, so the outcome is read
        // at once, with no time elapsed.
        var outcome = game.CanTap("StartButton") ? game.Finish(solution) : InventorSteps.OutcomeNow(since: Time.Now);
        var line = new
        {
            stage,
            cleared = outcome.Cleared,
            tray,
            program = playList.Select(entry => entry.Module),
            seconds = Math.Round(outcome.Seconds, 1),
            cell = new[] { outcome.Cell.X, outcome.Cell.Y },
        };
        Console.WriteLine(JsonLine.Of(line));
        return outcome.Cleared;
    }
}

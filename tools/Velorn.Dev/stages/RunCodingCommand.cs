using Velorn.Core.Save;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;
using Velorn.Tray;

namespace Velorn.Dev.Stages;

/// <summary>./dev run coding.</summary>
public static class RunCodingCommand
{
    /// <summary>Plays one try of a stage on a fresh save, to the clear screen's buttons if it clears.</summary>
    public static Result Play(int stage, string tray, Gender gender = Gender.Girl)
    {
        using var game = new Playthrough();
        game.OpenCoding(stage, gender);
        game.Tray(tray);
        var (program, start) = (game.Program, Time.Now);
        var cleared = program.Count > 0 && game.PlayTry();
        var seconds = Math.Round(Time.Now - start, 1);
        if (cleared)
            game.UntilClearIsPaid();
        var cubes = SaveStore.GetStageSaveData(stage).acquiredCubeItemIndexList.Count;
        return new(stage, cleared, tray, program, seconds, cubes, game.Stages.CurrentStageInfo!.TotalCubeCount);
    }

    /// <summary>Plays a stage's stored solution with the girl and with the boy, and returns the worse result.</summary>
    public static Result Solve(int stage)
    {
        var tray = TrayCode.Of(CodingSteps.Solutions[stage]);
        return Play(stage, tray) is { IsPerfect: false } failure ? failure : Play(stage, tray, Gender.Boy);
    }

    [Command("run coding", "N|all [HEX]", "play a stage with its stored solution, or with the tray notification HEX")]
    static void Run(Arguments arguments)
    {
        var (which, tray) = (arguments.Next(), arguments.NextIfAny());
        arguments.End();
        var stages = CodingSteps.Solutions.Keys.Where(stage => which == "all" || which == $"{stage}").ToList();
        if (stages.Count == 0)
            throw arguments.Misuse();

        var unsolved = new List<int>();
        foreach (var result in stages.Select(stage => tray is null ? Solve(stage) : Play(stage, tray)))
        {
            Console.WriteLine(JsonLine.Of(new { result.stage, result.cleared, result.tray, result.program, result.seconds }));
            if (tray is null && !result.IsPerfect)
                unsolved.Add(result.stage);
        }

        if (unsolved.Count > 0)
            throw new StepFailedException($"Not cleared with all cubes by the stored solution: {string.Join(", ", unsolved)}.");
    }

    /// <summary>How a try went; the seconds are the game's, from Play to the try's end.</summary>
    public sealed record Result(
        int stage, bool cleared, string tray, List<ModuleToy> program, double seconds, int cubes, int allCubes)
    {
        public bool IsPerfect => cleared && cubes == allCubes;
    }
}

using Velorn.Dev.Commands;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Bench;

/// <summary>./dev soak: round after round through all modes, which must leave behind no more than the first round did.</summary>
static class SoakCommand
{
    /// <summary>
    /// Room for what is compiled or cached late, and far less than a single leaked screen in each round would add.
    /// </summary>
    const int SpareKilobytes = 1024;

    static readonly string[] Round =
    [
        "open CharacterSelection", "open Options", "open StageSelector", "open EndingVideo\nwait 2",
        "open CodingSong\nuntil tappable Song01\ntap Song01\nwait 2",
        "open coding 12\nlay F M\nuntil tappable btn_play\ntap btn_play\nwait 9",
        "open AR\ncard character\nwait 2", "open AR\ncard stage3\nwait 2",
        "open inventor 24\nuntil tappable GoalButton\ntap GoalButton\nwait 1\nlay F J\ntap StartButton\nwait 2",
        "open maker", "unplug\nplug\nopen MainMenu\nwait 5",
    ];

    [Command("soak", "[--rounds N]", "play through all modes N times, and compare what the last round leaves with the first")]
    static void Run(Arguments arguments)
    {
        var rounds = arguments.Number("--rounds", 50);
        arguments.End();
        using var game = new Playthrough();
        var (first, last) = (default(Remains)!, default(Remains)!);
        for (var round = 1; round <= rounds; round++)
        {
            foreach (var visit in Round)
            {
                game.Play(visit);
                game.Shot();
            }

            last = RemainsOf(game, round);
            first ??= last;
            if (round == 1 || round == rounds)
                Console.WriteLine(JsonLine.Of(last));
        }

        if (last.HeapKilobytes > first.HeapKilobytes + SpareKilobytes || last.Textures > first.Textures
            || last.Nodes > first.Nodes || last.Loops > first.Loops || last.ChildProcesses > first.ChildProcesses)
        {
            throw new StepFailedException("The last round left more behind than the first.");
        }
    }

    static Remains RemainsOf(Playthrough game, int round)
    {
        // Long enough for the atlas to let go of the large pictures that are no longer shown.
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
            game.World.Draw(game.Rig.Picture);
        game.Shot();
        game.LogLines.Clear();
        game.Machine.Voices.RemoveAll(voice => voice.IsStopped || !voice.Loop);
        var nodes = Scenes.ShownNodes().Where(node => node.Parent is null).Sum(node => node.Tree().Count());
        var children = Directory.GetDirectories("/proc/self/task").Sum(ChildrenOf);
        return new(round, GC.GetTotalMemory(forceFullCollection: true) >> 10, Environment.WorkingSet >> 20,
            OffscreenPainter.With(painter => painter.TextureCount), nodes, game.Machine.Voices.Count, children);
    }

    static int ChildrenOf(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "children")).Count(character => character == ' ');
        }
        catch (IOException)
        {
            // The thread has ended meanwhile.
            return 0;
        }
    }

    sealed record Remains(
        int Round, long HeapKilobytes, long ResidentMegabytes, int Textures, int Nodes, int Loops, int ChildProcesses);
}

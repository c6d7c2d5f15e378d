using Velorn.Dev.Commands;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Monkeying;

/// <summary>Random play. Everything that it does is a step of a drive script, so that a fault can be played again.</summary>
public static class Monkey
{
    /// <summary>Plays from a fresh data folder.</summary>
    /// <returns>Nothing, or the fault and the script that leads to it.</returns>
    public static (Exception Fault, string Script)? Play(int seed, double minutes)
    {
        var script = new List<string> { $"# ./dev drive --seed {seed}" };
        try
        {
            using var game = new Playthrough(new Setup { Seed = seed });
            var (whims, watch) = (new Whims(game, new Random(seed)), new Watchdog(game));
            var frames = 0L;
            game.AfterFrame = () => frames++;
            for (var steps = whims.Opening(); frames < minutes * 60 * Time.FramesPerSecond; steps = whims.Next())
            {
                foreach (var step in steps)
                {
                    script.Add(game.World.HasQuit ? "relaunch" : step);
                    game.Play(script[^1]);
                    watch.Check();
                }
            }

            return null;
        }
        catch (Exception fault)
        {
            return (fault, string.Join('\n', script));
        }
    }

    [Command("monkey", "--seed N --minutes M",
        "random play for M minutes of game time; on a fault, prints a script that repeats it")]
    static void Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Number("--seed", 1), arguments.Number("--minutes", 10));
        arguments.End();
        if (Play(seed, minutes) is not var (fault, script))
        {
            Console.WriteLine(JsonLine.Of(new { seed, minutes, faults = 0 }));
            return;
        }

        Console.WriteLine(script);
        throw new StepFailedException(fault is StepFailedException ? fault.Message : fault.ToString());
    }
}

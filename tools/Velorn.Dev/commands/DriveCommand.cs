/*
 * Reads standard input to its end and plays each line as it comes, all in one game that writes to
 * the console. The first step that fails ends the script, and its message is thrown on with the
 * line's number and text.
 */
using Velorn.Dev.Driving;

namespace Velorn.Dev.Commands;

/// <summary>./dev drive.</summary>
static class DriveCommand
{
    [Command("drive", "[--data DIR] [--lang CODE] [--seed N]", "play a script from standard input, headless, on a virtual clock")]
    static void Run(Arguments arguments)
    {
        var setup = new Setup
        {
            DataFolder = arguments.Option("--data"),
            Language = arguments.Language(),
            Seed = arguments.Number("--seed", 1),
        };
        // Leftover words are refused before a game is started.
        arguments.End();
        using var game = new Playthrough(setup) { Output = Console.Out };
        for (var number = 1; Console.ReadLine() is { } line; number++)
        {
            try
            {
                game.Play(line);
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"Line {number}, {line.Trim()}: {failure.Message}");
            }
        }
    }
}

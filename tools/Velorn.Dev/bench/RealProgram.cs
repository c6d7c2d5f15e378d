using System.Diagnostics;
using Velorn.Desktop;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Bench;

/// <summary>The program itself in a window on an X server of its own, clicked at as a mouse would, and killed outright.</summary>
sealed class RealProgram : IDisposable
{
    readonly XServer screen = new();
    readonly string dataFolder;
    Process? program;

    public RealProgram(string dataFolder) => this.dataFolder = dataFolder;

    string LogPath => Path.Combine(dataFolder, "log.txt");

    /// <summary>Starts the program and waits for its window.</summary>
    public void Launch()
    {
        // Each run writes its log afresh, and this one must not be read as the last.
        File.Delete(LogPath);
        program = XServer.Start("dotnet", [XServer.Program, "--data", dataFolder],
            [.. screen.Environment, ("SDL_AUDIO_DRIVER", "dummy")]);
        if (!Within(120, () => Window() != ""))
            throw new StepFailedException($"The program showed no window, and said: {Errors()}");
    }

    public bool HasEnded => program is not { HasExited: false };

    /// <summary>What this launch has written to the log so far.</summary>
    public string Log()
    {
        if (!File.Exists(LogPath))
            return "";
        using var file = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    public bool Within(double seconds, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(100))
        {
            if (condition())
                return true;
        }

        return false;
    }

    /// <summary>Clicks at a point of the window, in pixels of its default size.</summary>
    public void Click(int x, int y) => screen.Xdotool($"mousemove --window {Window()} {x} {y} click 1");

    public string Errors() => HasEnded ? program?.StandardError.ReadToEnd() ?? "" : "";

    /// <summary>Ends the program as a power cut would, with no chance to finish what it writes.</summary>
    public void Kill()
    {
        if (program is null)
            return;
        if (!program.HasExited)
            program.Kill();
        program.WaitForExit();
        program.Dispose();
        program = null;
    }

    public void Dispose()
    {
        Kill();
        screen.Dispose();
    }

    string Window() => screen.Xdotool("search --name ^Velorn$").Split('\n')[0];
}

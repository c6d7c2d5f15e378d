/*
 * Gives a test a screen and a data folder of its own and starts the program on them; Do and Shows
 * then work on that same screen.
 */
using Velorn.Dev.Bench;

namespace Velorn.Tests.Desktop;

/// <summary>An X server of its own and a scratch folder, for the real program.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly XServer screen;

    public VirtualDesktop(int width = 1400, int height = 1000) => screen = new(width, height);

    public string Display => screen.Display;
    public string Folder { get; } = Directory.CreateTempSubdirectory("velorn-").FullName;
    public string Data => Path.Combine(Folder, "Data");
    /// <summary>
    /// Read afresh at each use, and empty until the file exists, so a test can poll it from the
    /// start.
    /// </summary>
    public string Log => File.Exists(Path.Combine(Data, "log.txt")) ? File.ReadAllText(Path.Combine(Data, "log.txt")) : "";

    /// <summary>
    /// The caller's variables follow the screen's, so a test can override even DISPLAY.
    /// </summary>
    public Tool Start(string[]? arguments = null, params (string, string?)[] environment) =>
        new("dotnet", [XServer.Program, "--data", Data, .. arguments ?? []], [.. screen.Environment, .. environment]);

    public string Do(string xdotoolCommands) => screen.Xdotool(xdotoolCommands);

    public bool Shows(int x, int y, Colour colour) => screen.Shows(x, y, colour);

    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

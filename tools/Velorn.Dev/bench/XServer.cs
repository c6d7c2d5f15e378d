using System.Buffers.Binary;
using System.Diagnostics;
using Velorn.Desktop;

namespace Velorn.Dev.Bench;

/// <summary>An X server of its own for the real program, which keeps its picture in a file, and xdotool to work it.</summary>
public sealed class XServer : IDisposable
{
    readonly Process server;

    public XServer(int width = 1400, int height = 1000)
    {
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", PictureFolder, "-noreset"], []);
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>The built program, to be run with dotnet.</summary>
    public static string Program => Path.Combine(Folders.Root, "artifacts/bin/Velorn.Desktop/release/Velorn.Desktop.dll");

    /// <summary>What the program needs to open its window here, in a known language.</summary>
    public (string Name, string? Value)[] Environment => [("DISPLAY", Display), ("WAYLAND_DISPLAY", null), ("LANG", "en_US.UTF-8")];

    string PictureFolder { get; } = Directory.CreateTempSubdirectory("velorn-screen-").FullName;

    /// <summary>Runs xdotool on this server and gives back what it printed.</summary>
    public string Xdotool(string commands)
    {
        using var xdotool = Start("xdotool", commands.Split(' '), [("DISPLAY", Display)]);
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>
    /// Whether a pixel of the screen has about that colour. The server keeps its picture in a file: a header, a palette, the
    /// rows.
    /// </summary>
    public bool Shows(int x, int y, Colour colour)
    {
        using var file = File.Open(Path.Combine(PictureFolder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[100];
        file.ReadExactly(header);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));
        file.Position = Field(0) + 12 * Field(19) + y * Field(12) + 4 * x;
        var seen = new Vector3(file.ReadByte(), file.ReadByte(), file.ReadByte()) / 255;
        return Vector3.Distance(seen, new(colour.B, colour.G, colour.R)) < 0.03f;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(PictureFolder, recursive: true);
    }

    internal static Process Start(string name, string[] arguments, (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (variable, value) in environment)
            start.Environment[variable] = value;
        return Process.Start(start)!;
    }
}

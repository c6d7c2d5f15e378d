using System.Buffers.Binary;
using Velorn.Desktop;

namespace Velorn.Tests.Desktop;

/// <summary>An X server of its own and a scratch folder, for the real program.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly Tool server;

    public VirtualDesktop(int width = 1400, int height = 1000)
    {
        server = new Tool("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Folder, "-noreset"]);
        Display = $":{server.Process.StandardOutput.ReadLine()}";
    }

    public string Display { get; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("velorn-").FullName;
    public string Data => Path.Combine(Folder, "Data");
    public string Log => File.Exists(Path.Combine(Data, "log.txt")) ? File.ReadAllText(Path.Combine(Data, "log.txt")) : "";

    public Tool Start(string[]? arguments = null, params (string, string?)[] environment) => new(
        "dotnet", [Path.Combine(Folders.Root, "artifacts/bin/Velorn.Desktop/release/Velorn.Desktop.dll"), "--data", Data,
            .. arguments ?? []],
        [("DISPLAY", Display), ("WAYLAND_DISPLAY", null), ("LANG", "en_US.UTF-8"), .. environment]);

    public string Do(string xdotoolCommands)
    {
        using var xdotool = new Tool("xdotool", xdotoolCommands.Split(' '), ("DISPLAY", Display));
        return xdotool.Finish().Output.Trim();
    }

    /// <summary>
    /// Whether a pixel of the screen has about that colour. The server keeps its picture in a file: a header, a palette, the
    /// rows.
    /// </summary>
    public bool Shows(int x, int y, Colour colour)
    {
        using var file = File.Open(Path.Combine(Folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = new byte[100];
        file.ReadExactly(header);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));
        file.Position = Field(0) + 12 * Field(19) + y * Field(12) + 4 * x;
        var seen = new Vector3(file.ReadByte(), file.ReadByte(), file.ReadByte()) / 255;
        return Vector3.Distance(seen, new(colour.B, colour.G, colour.R)) < 0.03f;
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

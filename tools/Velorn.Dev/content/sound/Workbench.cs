using System.Diagnostics;

namespace Velorn.Dev.Content.Sound;

/// <summary>A temporary folder in which outside programs are run on files; disposing of it removes it.</summary>
public sealed class Workbench : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velorn-");

    public string PathOf(string fileName) => Path.Combine(folder.FullName, fileName);

    public void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        var complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {complaints}");
    }

    public void Dispose() => folder.Delete(recursive: true);
}

using System.Diagnostics;

namespace Velorn.Dev.Content.Sound;

/// <summary>A temporary folder in which outside programs are run on files; disposing of it removes it.</summary>
public sealed class Workbench : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velorn-");

    public string PathOf(string fileName) => Path.Combine(folder.FullName, fileName);

    public void Run(string program, params string[] arguments) => Feed(program, arguments, _ => { });

    /// <summary>Runs a program while <paramref name="write"/> fills its standard input.</summary>
    public void Feed(string program, string[] arguments, Action<Stream> write)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        var complaints = process.StandardError.ReadToEndAsync();
        using (var input = process.StandardInput.BaseStream)
            write(input);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {complaints.Result}");
    }

    public void Dispose() => folder.Delete(recursive: true);
}

using System.Diagnostics;

namespace Velorn.Tests;

/// <summary>Another program, run by a test and ended with it.</summary>
sealed class Tool : IDisposable
{
    readonly Task<string> errors;

    public Tool(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>Waits until something outside the game has happened, for as long as a very busy machine may need.</summary>
    public static void Until(Func<bool> condition, Action? meanwhile = null, int pauseMilliseconds = 50)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pauseMilliseconds))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 120, "Waited in vain.");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Lets the program run to its end.</summary>
    public (int Status, string Output, string Errors) Finish()
    {
        var output = Process.StandardOutput.ReadToEndAsync();
        Assert.True(Process.WaitForExit(TimeSpan.FromMinutes(2)), $"{Process.StartInfo.FileName} does not end.");
        return (Process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }
}

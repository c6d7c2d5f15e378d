/*
 * Prints a table of what each screen costs and fails if any figure misses its budget. It first
 * times the start of new processes, which run this same command with --first-frame and only draw
 * one picture, and then measures the chosen screens one after another in a single BenchRig. Cell
 * formats the figures and counts the misses, and the count decides at the end whether the command
 * fails.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Velorn.Desktop;
using Velorn.Dev.Commands;

namespace Velorn.Dev.Bench;

/// <summary>./dev bench: every screen against its budgets, and against a floor measured in the same window.</summary>
static class BenchCommand
{
    /// <summary>
    /// Limits relative to the floor allow for a slower machine, as the floor slows down with it;
    /// the other limits are absolute. The opening may stall for as long as twenty frames take.
    /// </summary>
    const double MostOverFloor = 1.25, MostOwnMilliseconds = 1, MostOpeningMilliseconds = 20 * 1000.0 / Time.FramesPerSecond;
    const double MostFirstFrameOverFloor = 2, LeastHeadlessSpeed = 200;
    const int MostDrawCalls = 20, MostBytesAFrame = 1023, MostResidentMegabytes = 300;

    [Command("bench", "[PATTERN]", "the performance table; a figure over its budget is marked with !")]
    static void Run(Arguments arguments)
    {
        var (probe, only) = (arguments.Option("--first-frame"), arguments.NextIfAny());
        arguments.End();
        if (probe is not null)
        {
            BenchRig.DrawFirstFrame(ofTitle: probe == "title");
            return;
        }

        var misses = 0;
        // Nine characters and a mark make ten, the width of a heading with its space. Calling it
        // also counts the miss, so each figure must be formatted only once.
        string Cell(double value, string format, bool withinBudget = true)
        {
            misses += withinBudget ? 0 : 1;
            return $"{value.ToString(format),9}{(withinBudget ? ' ' : '!')}";
        }

        // Measured before this process opens its own rig, which would otherwise compete with the
        // probes.
        var (floor, title) = (FirstFrame("floor"), FirstFrame("title"));
        Console.WriteLine($"First frame: the title {title:0} ms, the floor {floor:0} ms,"
            + $"{Cell(title / floor, "0.00", title <= MostFirstFrameOverFloor * floor)}x floor");
        string[] heads = ["frame ms", "floor ms", "x floor", "own ms", "calls", "B/frame", "opens ms", "MB", "x real"];
        Console.WriteLine($"{"screen",-24}{string.Concat(heads.Select(head => $"{head,9} "))}");
        // A player's game does this behind the title, which the virtual clock would rush through.
        Task.WaitAll(WarmUp.ForTitle(), WarmUp.ForGame());
        using var rig = new BenchRig();
        // Without a pattern the empty expression matches every name.
        foreach (var (name, script) in BenchScreens.All.Where(screen => Regex.IsMatch(screen.Name, only ?? "")))
        {
            var row = rig.Measure(script);
            Console.WriteLine($"{name,-24}{Cell(row.Frame, "0.00")}{Cell(row.Floor, "0.00")}"
                + Cell(row.Frame / row.Floor, "0.00", row.Frame <= MostOverFloor * row.Floor)
                + Cell(row.Own, "0.00", row.Own <= MostOwnMilliseconds)
                + Cell(row.DrawCalls, "0", row.DrawCalls <= MostDrawCalls)
                + Cell(row.BytesAFrame, "0", row.BytesAFrame <= MostBytesAFrame)
                + Cell(row.Opening, "0", row.Opening <= MostOpeningMilliseconds)
                + Cell(row.ResidentMegabytes, "0", row.ResidentMegabytes <= MostResidentMegabytes)
                + Cell(row.HeadlessSpeed, "0", row.HeadlessSpeed >= LeastHeadlessSpeed));
        }

        // Thrown only after the whole table is printed; the program then ends with code 1.
        if (misses > 0)
            throw new AdviceException($"{misses} figures are over their budgets.");
    }

    /// <summary>The milliseconds from the start of a new process to its first frame: the best of three.</summary>
    static double FirstFrame(string kind) => Enumerable.Range(0, 3).Min(_ =>
    {
        string[] arguments = [typeof(BenchCommand).Assembly.Location, "bench", "--first-frame", kind];
        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // ReadLine blocks until the probe reports its picture, so the time includes starting the
        // runtime but not shutting down.
        var milliseconds = probe.StandardOutput.ReadLine() is null ? double.NaN : clock.Elapsed.TotalMilliseconds;
        // Waits for the end so that the next probe does not start while this one is still closing.
        probe.WaitForExit();
        return milliseconds;
    });
}

using System.Diagnostics;

namespace Velorn.Desktop.Window;

/// <summary>
/// Keeps the game's frames in step with the wall clock, by sleeping when early and skipping pictures when late.
/// </summary>
sealed class FramePace
{
    /// <summary>After a longer stall the lost time is dropped, so that the game never rushes to make it up.</summary>
    const int MostCatchUp = 6;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double framesRun;

    double FramesDue => clock.Elapsed.TotalSeconds * Time.FramesPerSecond - framesRun;

    public void Restart() => framesRun += FramesDue;

    /// <summary>Waits until a frame is due, and says how many are.</summary>
    public int WaitForFrames()
    {
        if (FramesDue < 0)
            SDL.SDL3.SDL_DelayNS((ulong)(Math.Max(0, -FramesDue) * Time.FrameLength * 1e9));
        var due = 1 + (int)Math.Max(0, FramesDue);
        framesRun += due;
        return Math.Min(due, MostCatchUp);
    }
}

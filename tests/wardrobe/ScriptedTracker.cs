using Velorn.Wardrobe.Ar;

namespace Velorn.Tests.Wardrobe;

/// <summary>A card tracker that reports what it is told to, for trying the AR mode on what a camera may say.</summary>
sealed class ScriptedTracker : ICardTracker
{
    readonly Queue<CardReport> reports = [];

    public bool IsOn { get; private set; }
    public Bitmap? NextFrame { get; set; }

    public Setup Setup => new() { Devices = devices => devices.Add<ICardTracker>(this) };

    public void Start() => IsOn = true;

    public void Stop()
    {
        IsOn = false;
        reports.Clear();
    }

    public Bitmap? TakeFrame()
    {
        (var frame, NextFrame) = (NextFrame, null);
        return frame;
    }

    public CardReport? TakeReport() => reports.TryDequeue(out var report) ? report : null;

    /// <summary>Waits for the camera to be on, reports, and lets the game take it in.</summary>
    public void Report(Playthrough game, CardEvent what, string target = "", float x = 0.5f)
    {
        game.Until(() => IsOn, seconds: 10);
        reports.Enqueue(new(what, target, new(x, 0.74f)));
        game.Frames(3);
    }
}

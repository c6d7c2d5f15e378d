/*
 * Stands in for a camera: Setup hands this very object to a game, so a View or HasFailed set later
 * reaches the game while it runs.
 */
using Velorn.Desktop.Cameras;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Cards;

/// <summary>A webcam that films whatever picture it is given.</summary>
public sealed class SuppliedWebcam : ICameraFeed
{
    public Bitmap? View { get; set; }
    public bool IsOn { get; private set; }
    public bool HasFailed { get; set; }

    public Setup Setup => new() { Devices = devices => devices.Add<ICameraFeed>(this) };

    public bool Start() => IsOn = true;

    public void Stop() => IsOn = false;

    public Bitmap? TakeFrame() => View;
}

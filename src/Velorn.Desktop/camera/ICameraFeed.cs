namespace Velorn.Desktop.Cameras;

/// <summary>A source of camera pictures. It is asked once a frame, on the game's thread, and must not wait.</summary>
public interface ICameraFeed
{
    /// <summary>It was started, and will give no more frames.</summary>
    bool HasFailed { get; }

    /// <summary>Switches it on, and says whether there was anything to switch on.</summary>
    bool Start();

    /// <summary>It may be called when it is off.</summary>
    void Stop();

    /// <summary>The picture if it has changed, else none. Its pixels stay as they are until the next one is taken.</summary>
    Bitmap? TakeFrame();
}

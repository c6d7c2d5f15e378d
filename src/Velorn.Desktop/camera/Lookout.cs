namespace Velorn.Desktop.Cameras;

/// <summary>Has the newest frame read on another thread, one at a time; the frames in between are passed over.</summary>
/// <param name="holdsFrame">On a virtual clock a look takes the same number of frames however slow the machine is.</param>
sealed class Lookout(bool holdsFrame)
{
    const int FramesALook = 5;

    readonly CardReader reader = new();
    Bitmap? unread;
    Task<Sighting[]>? look;
    int framesLeft;
    bool isStale;

    /// <summary>What has been handed in so far is no longer of interest.</summary>
    public void Forget() => (unread, isStale) = (null, true);

    /// <summary>Called once a frame, with the camera's picture if it has changed. Gives what a finished look has seen.</summary>
    public Sighting[]? Watch(Bitmap? frame)
    {
        unread = frame ?? unread;
        Sighting[]? seen = null;
        if (look is not null && --framesLeft <= 0 && (holdsFrame || look.IsCompleted))
        {
            (var finished, look) = (look, null);
            seen = isStale ? null : finished.Result;
        }

        if (look is null && unread is not null)
        {
            (look, framesLeft, isStale) = (reader.Read(unread), FramesALook, false);
            unread = null;
        }

        return seen;
    }
}

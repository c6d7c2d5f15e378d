namespace Velorn.Wardrobe.Ar;

/// <summary>
/// The device that watches for marker cards. It is asked once a frame, on the game's thread, and must not wait.
/// </summary>
public interface ICardTracker
{
    /// <summary>Switches the camera on. A card that already lies in view is reported as found.</summary>
    void Start();

    /// <summary>Switches the camera off and forgets what it has not yet reported. It may be called when it is off.</summary>
    void Stop();

    /// <summary>
    /// The camera's picture if it has changed, else none. Its pixels must stay as they are until the next one is taken.
    /// </summary>
    Bitmap? TakeFrame();

    /// <summary>The oldest report not yet taken, or none.</summary>
    CardReport? TakeReport();
}

/// <summary>What a <see cref="CardReport"/> tells.</summary>
public enum CardEvent
{
    Found,
    Moved,
    Lost,
    CameraFailed,
}

/// <summary>News from the tracker.</summary>
/// <param name="Event">What happened.</param>
/// <param name="Target">The card: a <see cref="ARMarkerData.Attribute.TargetName"/>.</param>
/// <param name="Centre">Where the card lies, in fractions of the camera's picture from its top left corner.</param>
public readonly record struct CardReport(CardEvent Event, string Target = "", Vector2 Centre = default);

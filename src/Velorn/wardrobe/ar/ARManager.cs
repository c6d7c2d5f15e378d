namespace Velorn.Wardrobe.Ar;

/// <summary>Puts models on the marker cards that the camera sees.</summary>
public sealed partial class ARManager : Component
{
    public bool trackingCompleted { get; private set; }

    public void StartTracking() => trackingCompleted = false;

    public void StopTracking() => trackingCompleted = true;
}

namespace Velorn.Wardrobe.Ar;

/// <summary>The side of the device that a camera looks out of.</summary>
public enum DevicePosition { Back, Front, Unspecified }

/// <summary>How a camera focuses.</summary>
public enum FocusMode { Locked, AutoFocus, ContinuousAutoFocus }

/// <summary>The distances at which a camera looks for its focus.</summary>
public enum AutoFocusRestriction { None, Near, Far }

/// <summary>Whether a camera's lamp is lit.</summary>
public enum FlashMode { Off, On }

/// <summary>
/// The wishes for the device's camera. A webcam has one side, no lamp and a focus of its own, and so grants none.
/// </summary>
public sealed class ArCamera : Component
{
    public DevicePosition DevicePosition { get; set; } = DevicePosition.Unspecified;
    public FocusMode FocusMode { get; set; } = FocusMode.ContinuousAutoFocus;
    public AutoFocusRestriction AutoFocusRestriction { get; set; }
    public FlashMode FlashMode { get; set; }
    public float ZoomLevel { get; set; } = 1;
    public float MaxZoomLevel { get; init; } = 1;
}

/*
 * Runs the camera feed of the device's card tracker and keeps a copy of its latest full-sized
 * picture. Initialize waits a frame, finds the tracker, starts it and sizes the buffers; OnFrame
 * then takes each new picture, hands it to Show and copies it to Pixels. Cleanup stops the feed on
 * a pause or on destruction, and resuming runs Initialize again. Subclasses hook in through the
 * virtual methods.
 */
using Velorn.Core.Save;

namespace Velorn.Wardrobe.Ar;

/// <summary>Holds the camera's settings and keeps its feed running for as long as the AR object is shown.</summary>
public class ArCameraController(ArCamera arCamera) : Component
{
    public const int FrameWidth = 640, FrameHeight = 480;

    const int BytesPerPixel = 4;

    ICardTracker? _feed;
    int _frameDataSize;

    public DevicePosition CameraDirection { get => arCamera.DevicePosition; set => arCamera.DevicePosition = value; }
    public FocusMode CameraFocusMode { get => arCamera.FocusMode; set => arCamera.FocusMode = value; }
    public FlashMode CameraFlashMode { get => arCamera.FlashMode; set => arCamera.FlashMode = value; }

    public AutoFocusRestriction CameraAutoFocusRestriction
    {
        get => arCamera.AutoFocusRestriction;
        set => arCamera.AutoFocusRestriction = value;
    }

    /// <summary>Read as a magnification, but written from 0 for none to 1 for the most.</summary>
    public float CameraZoomLevel
    {
        get => arCamera.ZoomLevel;
        // With a maximum of 3, writing 0.5 stores 1 + 0.5 × 2 = 2, and 2 is what is read back. A
        // value outside 0 to 1 is not clamped.
        set => arCamera.ZoomLevel = float.Lerp(1, arCamera.MaxZoomLevel, value);
    }

    /// <summary>The last frame that had the size asked for.</summary>
    public uint[] Pixels { get; private set; } = [];

    public void OnInputPluginRegistered() => Run(Initialize());

    public void OnInputPluginFailure(int errorCode, string errorMessage) { }

    public IEnumerable<Wait> ApplySavedFocusMode()
    {
        yield return Wait.Seconds(1);
        // A saved number that names no mode leaves the focus as it was.
        if (Enum.IsDefined((FocusMode)SaveStore.CameraFocusMode))
            CameraFocusMode = (FocusMode)SaveStore.CameraFocusMode;
        yield return Wait.Seconds(1);
    }

    protected virtual void ResetBuffers(int width, int height, int bytesPerPixel) =>
        (_frameDataSize, Pixels) = (width * height * bytesPerPixel, new uint[width * height]);

    protected virtual void Show(Bitmap frame) { }

    protected virtual void Cleanup()
    {
        // Once the feed is null OnFrame does nothing, and the zero size makes the buffers due for
        // renewal.
        _feed?.Stop();
        (_feed, _frameDataSize) = (null, 0);
    }

    protected override void OnEnable() => StopAll();

    protected override void OnFirstFrame()
    {
        CameraDirection = SaveStore.CameraDirection ? DevicePosition.Front : DevicePosition.Back;
        OnInputPluginRegistered();
    }

    protected override void OnFrame()
    {
        if (_feed?.TakeFrame() is not { } frame)
            return;
        Show(frame);
        // Show takes frames of any size, but only 640 by 480 goes on to Pixels, whose 307,200
        // entries, one for each four bytes, must have room for the copy.
        if (frame is not { Width: FrameWidth, Height: FrameHeight })
            return;
        if (_frameDataSize != frame.Bytes.Length)
            ResetBuffers(FrameWidth, FrameHeight, BytesPerPixel);
        SendNewCameraFrame(frame);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Cleanup();
        else
            Run(Initialize());
    }

    protected override void OnDestroy() => Cleanup();

    // The frame goes no further than this copy: the tracker reads the camera for itself.
    void SendNewCameraFrame(Bitmap frame) => frame.Pixels.CopyTo(Pixels);

    IEnumerable<Wait> Initialize()
    {
        yield return Wait.NextFrame;
        _feed = Device.Find<ICardTracker>();
        _feed?.Start();
        ResetBuffers(FrameWidth, FrameHeight, BytesPerPixel);
    }
}

namespace Velorn.Wardrobe.Ar;

/// <summary>A camera controller that shows its feed behind the scene, and leaves it running through a pause.</summary>
public sealed class ArCameraControllerEx(ArCamera arCamera, CameraBackground? _renderer) : ArCameraController(arCamera)
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _renderer?.ShowsEffect = false;
    }

    protected override void Show(Bitmap frame) => _renderer?.Show(frame);

    protected override void OnPause(bool paused) { }

    protected override void Cleanup()
    {
        base.Cleanup();
        _renderer?.Show(null);
    }
}

using Velorn.Engine.Physics;

namespace Velorn.Stages;

/// <summary>Casts every tap that no widget takes into the scene, and announces what it hit.</summary>
public sealed class InputManager : Component
{
    static readonly PerGame<CameraLaycastHitNotification?> tapHit = new();

    /// <summary>The camera of the screens, whose widgets take taps first.</summary>
    public Camera? uiCam;

    public Vector2 touchPosXY;

    readonly int layerMask = Enum.GetValues<InputLayer>().Sum(layer => 1 << (int)layer);

    public delegate void CameraLaycastHitNotification(RayHit hitInfo);

    public static ref CameraLaycastHitNotification? OnMainCameraLaycastHit => ref tapHit.Value;

    /// <summary>The camera through which the scene is seen.</summary>
    public Camera? mainCam { get; set; }

    /// <summary>What a tap would hit in the scene, if no widget took it.</summary>
    public RayHit? UnderPointer =>
        mainCam.Alive() is { } camera && uiCam.Alive() is not null
            ? Rays.Cast(camera.RayAt(Input.Pointer), mask: layerMask)
            : null;

    // By its tag, since the camera may not have woken yet.
    protected override void OnWake() =>
        mainCam ??= Scenes.All<Camera>().FirstOrDefault(camera => camera.Node.Tag == "MainCamera");

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || Input.PressedWidget is not null || UnderPointer is not { } hit)
            return;
        OnMainCameraLaycastHit?.Invoke(hit);
        if ((InputLayer)hit.Node.Layer is InputLayer.Char3D or InputLayer.ARVisible && hit.Node.Tag == StageTags.Character)
            hit.Node.Parent?.Get<Character>()?.SetState(CharacterState.InteractionTouch);
    }
}

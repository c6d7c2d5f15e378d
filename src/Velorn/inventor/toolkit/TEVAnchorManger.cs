namespace Velorn.Inventor.Toolkit;

/// <summary>Knows the camera whose picture the anchors refer to.</summary>
public sealed class TEVAnchorManger : TEVSingleton<TEVAnchorManger>
{
    public Camera? AnchorCamera { get; set; }

    public Camera? AnchorCamera2D => AnchorCamera is { IsFlat: true } ? AnchorCamera : null;

    /// <summary>Under a flat camera it sets the local position: screens are laid out in pixels about the middle.</summary>
    public void UpdateTransform(Node tran, bool _anchorToNativeBounds, ScreenAnchor _AnchorPoint, Vector2 _offset)
    {
        if (AnchorCamera is not { } camera || !Enum.IsDefined(_AnchorPoint))
            return;
        var (row, column) = Math.DivRem((int)_AnchorPoint, 3);
        var extent = _anchorToNativeBounds && camera.IsFlat ? Screen.Size : camera.Viewport.Size;
        var point = new Vector2(column - 1, row - 1) * extent / 2 + _offset;
        if (camera.IsFlat)
        {
            tran.XY = point;
            return;
        }

        var ray = camera.RayAt(camera.Viewport.Centre + point with { Y = -point.Y });
        tran.WorldPosition = ray.Origin + ray.Direction * tran.Position.Z;
    }

    // The first use registers it.
    protected override void OnWake() { }
}

namespace Velorn.Tray.Panels;

/// <summary>The row of slots in a screen's picture of the tray, with its middle slot at the node.</summary>
/// <param name="pitch">From one slot to the next.</param>
public sealed class SlotRow(float pitch) : Component
{
    const int Slots = ModuleManager.NUMBER_OF_SLOTS;

    /// <summary>In slots; it takes in the frame, and the loop marks above.</summary>
    static readonly Rect Reach = Rect.Around(new(0, 0.25f), new(Slots + 1, 2));

    static readonly PerGame<SlotRow?> shown = new();

    /// <summary>The play position under a picture pixel, with its fraction; none away from the row that is on screen.</summary>
    public static float? PositionAt(Vector2 pixel) => shown.Value?.Measure(pixel);

    protected override void OnEnable() => shown.Value = this;

    protected override void OnDisable()
    {
        if (shown.Value == this)
            shown.Value = null;
    }

    float? Measure(Vector2 pixel)
    {
        if (Camera.Showing(Node) is not { } camera)
            return null;
        var point = Node.ToLocal(camera.ToWorld(pixel).WithZ()).XY() / pitch;
        return Reach.Contains(point) ? point.X + (Slots - 1) / 2f : null;
    }
}

namespace Velorn.Engine.Widgets;

/// <summary>
/// Slides its content when it is dragged, flung or wheeled: leftwards, or upwards if it is vertical. A
/// <see cref="Panel"/> on the same node hides what slides out.
/// </summary>
public sealed class ScrollView : Touchable
{
    const float WheelStep = 120, Friction = 5, Spring = 14;

    readonly Node content;
    readonly Vector2 home;
    float velocity;
    float draggedThisFrame;
    float? goal;

    public ScrollView(Node content)
    {
        (this.content, home) = (content, content.XY);
        Pressed = () => (velocity, goal) = (0, null);
        Dragged = moved => Drag(Vector2.Dot(moved, Axis));
        Wheeled = notches => GlideTo((goal ?? Offset) - notches * WheelStep * VisibleLength / Screen.Height);
    }

    public Node Content => content;
    public bool IsVertical { get; init; }
    public float ContentLength { get; set; }
    public float VisibleLength => IsVertical ? Size.Y : Size.X;
    public float Range => Math.Max(0, ContentLength - VisibleLength);

    /// <summary>Raised with <see cref="Value"/> whenever the content has moved.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>How far the content has slid, in the node's units.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            content.XY = home + Axis * value;
            Scrolled?.Invoke(Value);
        }
    }

    /// <summary>The offset as a share of its range.</summary>
    public float Value
    {
        get => Range > 0 ? Numbers.Clamp01(Offset / Range) : 0;
        set => (Offset, velocity, goal) = (Numbers.Clamp01(value) * Range, 0, null);
    }

    Vector2 Axis => IsVertical ? Vector2.UnitY : -Vector2.UnitX;
    bool IsBeyondEnds => Offset < 0 || Offset > Range;

    public void GlideTo(float offset) => (goal, velocity) = (Math.Clamp(offset, 0, Range), 0);

    protected internal override void OnFrame()
    {
        const float Delta = Time.FrameLength;
        if (IsPressed)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / Delta, 0.4f);
            draggedThisFrame = 0;
            return;
        }

        if (IsBeyondEnds && goal is null)
            GlideTo(Offset);
        var stillness = VisibleLength / 2000;
        if (goal is { } target)
            (Offset, goal) = Math.Abs(target - Offset) < stillness
                ? (target, null)
                : (float.Lerp(Offset, target, Spring * Delta), goal);
        else if (Math.Abs(velocity) * Delta > stillness)
            Offset += (velocity *= 1 - Friction * Delta) * Delta;
    }

    void Drag(float distance)
    {
        draggedThisFrame += distance;
        Offset += IsBeyondEnds ? distance / 3 : distance;
    }
}

namespace Velorn.Engine.Widgets;

/// <summary>An area that takes the pointer and keeps it from whatever lies behind. A disabled one is not there at all.</summary>
public class Touchable : Component
{
    /// <summary>In the node's units. Until it is set, it is what the node's own drawable covers.</summary>
    public Rect? Area { get; set; }

    /// <summary>Sets <see cref="Area"/> to a rectangle about the node.</summary>
    public Vector2 Size { get => Bounds.Size; set => Area = Rect.Around(Vector2.Zero, value); }

    /// <summary>When this is off it still covers what lies behind, but does not answer.</summary>
    public virtual bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The pointer went down on it.</summary>
    public Action? Pressed { get; set; }

    /// <summary>The press has ended, anywhere and in any way.</summary>
    public Action? Released { get; set; }

    /// <summary>The pointer was let go over it, and nothing had taken the press for a drag.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The held pointer has moved, by so many of the parent's units. Setting this makes it take drags.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>The wheel was turned over it or over something under it.</summary>
    public Action<float>? Wheeled { get; set; }

    public Rect Bounds => Area ?? Node.Get<Drawable>()?.Bounds ?? default;

    /// <summary>Whether a press would do anything, which the hand cursor tells the player.</summary>
    public virtual bool Invites => Interactable && (Clicked ?? Pressed ?? (Delegate?)Dragged) is not null;

    /// <summary>The pointer in this node's coordinates.</summary>
    public Vector2 LocalPointer => Node.ToLocal((Camera.Showing(Node)?.ToWorld(Input.Pointer) ?? default).WithZ()).XY();

    internal bool Covers(Vector2 point, Camera camera) =>
        Bounds is { IsEmpty: false } bounds && Matrix3x2.Invert(camera.PictureTransform(Node), out var toLocal)
        && bounds.Contains(Vector2.Transform(point, toLocal));

    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        OnPress(pressed);
    }

    protected internal virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnPress(bool pressed) => (pressed ? Pressed : Released)?.Invoke();
}

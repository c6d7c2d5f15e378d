namespace Velorn.Engine.Widgets;

/// <summary>Holds its node at a point of a widget, or of the view of the camera that shows it.</summary>
public sealed class Anchor : Component
{
    Camera? camera;

    /// <summary>Fractions of the target from its lower left corner.</summary>
    public Vector2 Point { get; set; } = new(0.5f);

    /// <summary>In the parent's units.</summary>
    public Vector2 Offset { get; set; }

    public Widget? Target { get; set; }

    protected internal override void OnLateFrame()
    {
        camera = camera.Alive() ?? Camera.Showing(Node);
        if ((Target?.Node.ToWorld(Target.Bounds.At(Point).WithZ()) ?? camera?.View.At(Point).WithZ()) is { } world)
            Node.XY = (Node.Parent?.ToLocal(world) ?? world).XY() + Offset;
    }
}

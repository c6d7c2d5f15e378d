namespace Velorn.Engine.Widgets;

/// <summary>Shows what lies under its node, and lets it be touched, only inside a rectangle.</summary>
public sealed class Panel : Component
{
    public Vector2 Size { get; set; }
    public Vector2 Centre { get; set; }

    /// <summary>The picture pixels left open by this panel and those above it.</summary>
    internal Rect Window(Camera camera)
    {
        var own = Rect.Around(Centre, Size).Transformed(camera.PictureTransform(Node));
        return Node.Parent?.GetAbove<Panel>() is { Enabled: true } outer ? own.Intersect(outer.Window(camera)) : own;
    }
}

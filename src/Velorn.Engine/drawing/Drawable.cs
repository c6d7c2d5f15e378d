namespace Velorn.Engine.Drawing;

/// <summary>A component that shows something while it is enabled. Its node decides its place in the drawing order.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the colours drawn.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>What it covers, in its node's coordinates; empty when it cannot say.</summary>
    public virtual Rect Bounds => default;

    /// <summary>Must not change the game: the headless host seldom calls it, and a slow window skips frames.</summary>
    public abstract void Draw(Canvas canvas);
}

namespace Velorn.Engine.Widgets;

/// <summary>A drawable that fills a rectangle about its node.</summary>
public abstract class Widget : Drawable
{
    /// <summary>In the node's units. Until it is set, it is the content's own.</summary>
    public Vector2 Size { get => GivenSize ?? NaturalSize; set => GivenSize = value; }

    /// <summary>The point that stands on the node, in fractions of the size from the lower left corner.</summary>
    public Vector2 Pivot { get => GivenPivot ?? NaturalPivot; set => GivenPivot = value; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public override Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    protected Vector2? GivenSize { get; private set; }
    protected abstract Vector2 NaturalSize { get; }
    protected virtual Vector2 NaturalPivot => new(0.5f);

    Vector2? GivenPivot { get; set; }
}

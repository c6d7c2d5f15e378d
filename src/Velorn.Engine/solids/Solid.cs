namespace Velorn.Engine.Solids;

/// <summary>
/// Shows a shape in three dimensions, toon-shaded and outlined. Solids of one drawing order hide each other by depth and
/// are drawn together, in front of the flat things of that order. One that is not quite opaque is drawn as glass.
/// </summary>
public sealed class Solid : Drawable
{
    public Shape Shape { get; set; } = Shape.Empty;

    /// <summary>The colour of the shape's bare places.</summary>
    public Colour Paint { get; set; } = Colour.White;

    /// <summary>The picture of a sticker or a card, which is drawn in place of paint, shade and ink.</summary>
    public Art? Art { get; set; }

    public string? Picture { get => Art?.Name; set => Art = value is null ? null : Art.Named(value); }

    /// <summary>The width of its lines in the node's units, or 0 for none.</summary>
    public float Ink { get; set; } = 0.075f;

    /// <summary>A node that shows a shape.</summary>
    public static Node Part(string name, Shape shape) => new Node(name).With(new Solid { Shape = shape });

    /// <summary>A node that shows a picture on a <see cref="Shape.Sticker"/> or a <see cref="Shapes.Card"/>.</summary>
    public static Node Decal(string name, string picture, Shape skin) =>
        new Node(name).With(new Solid { Shape = skin, Picture = picture });

    public override void Draw(Canvas canvas) => canvas.Solids.Add(this, canvas);
}

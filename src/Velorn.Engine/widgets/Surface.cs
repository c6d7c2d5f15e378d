namespace Velorn.Engine.Widgets;

/// <summary>A rectangle of plain colour, or of pixels that change while the game runs: a film, a camera, dug earth.</summary>
public sealed class Surface : Widget
{
    /// <summary>Whoever made the texture disposes it.</summary>
    public Texture? Texture { get; set; }

    protected override Vector2 NaturalSize => Texture is null ? Screen.Size : new(Texture.Width, Texture.Height);

    public override void Draw(Canvas canvas)
    {
        if (Texture is null)
            canvas.Fill(Bounds, Colour);
        else if (!Texture.IsDisposed && canvas.Shows(Bounds))
            canvas.Quad(Texture.Whole, Bounds, Colour);
    }
}

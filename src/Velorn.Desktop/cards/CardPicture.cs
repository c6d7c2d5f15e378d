namespace Velorn.Desktop.Cards;

/// <summary>Shows a whole card, small.</summary>
sealed class CardPicture(MarkerCard card, float scale) : Drawable
{
    Texture? texture;

    public override Rect Bounds => Rect.Around(Vector2.Zero, CardFace.Size * scale);

    // At twice its size, which stays sharp in a large window.
    public override void Draw(Canvas canvas) =>
        canvas.Quad((texture ??= Texture.Of(CardFace.Rasterise(card, 2 * scale))).Whole, Bounds, Colour);

    protected override void OnDestroy() => texture?.Dispose();
}

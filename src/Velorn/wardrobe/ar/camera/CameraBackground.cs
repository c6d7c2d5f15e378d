namespace Velorn.Wardrobe.Ar;

/// <summary>Fills the picture with the camera's frame, cropped rather than stretched.</summary>
public sealed class CameraBackground : Drawable
{
    static readonly Colour Dusk = new(0.6f, 0.6f, 0.75f);

    Texture? texture;

    /// <summary>Dims the frame.</summary>
    public bool ShowsEffect { get; set; }

    public override Rect Bounds
    {
        get
        {
            var size = texture is null ? Screen.Size : new(texture.Width, texture.Height);
            return Rect.Around(Vector2.Zero, size * Math.Max(Screen.Width / size.X, Screen.Height / size.Y));
        }
    }

    public void Show(Bitmap? frame)
    {
        if ((frame?.Width, frame?.Height) != (texture?.Width, texture?.Height))
        {
            texture?.Dispose();
            texture = frame is null ? null : new(frame.Width, frame.Height) { IsOpaque = true };
        }

        texture?.Write(0, 0, frame!);
    }

    /// <summary>The picture pixel that shows the given fractions of the frame.</summary>
    public Vector2 ToPicture(Vector2 fraction) => Bounds.At(fraction) + Screen.Size / 2;

    public override void Draw(Canvas canvas)
    {
        if (texture is not null)
            canvas.Quad(texture.Whole, Bounds, ShowsEffect ? Dusk : Colour);
    }
}

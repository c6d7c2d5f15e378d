namespace Velorn.Engine.Drawing;

/// <summary>A picture on the graphics card. The game only queues changes to it; the painter carries them out.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    public int Width => width;
    public int Height => height;

    /// <summary>The pixels that the painter has yet to send, and where they go.</summary>
    public List<TextureChange> Changes { get; } = [];

    /// <summary>A promise that nothing shows through it, as with a film or a camera's frame.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Its pixels are painted by the painter from a layer's calls, not sent to it.</summary>
    public bool IsPainted { get; init; }

    public bool IsDisposed { get; private set; }

    public Patch Whole => new(this, Rect.Unit);

    public static Texture Of(Bitmap pixels)
    {
        var texture = new Texture(pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        return texture;
    }

    /// <summary>Replaces a rectangle of pixels. They are read when the texture is next drawn.</summary>
    public void Write(int x, int y, Bitmap pixels)
    {
        if (pixels.Width == width && pixels.Height == height)
            Changes.Clear();
        Changes.Add(new(x, y, pixels.Width, pixels.Height, pixels));
    }

    /// <summary>
    /// Sends a rectangle again from a picture of the texture's own size, which holds the new pixels in the same place.
    /// The picture is read when the texture is next drawn, so it must be kept until then.
    /// </summary>
    public void Renew(Bitmap whole, int left, int top, int areaWidth, int areaHeight)
    {
        if ((whole.Width, whole.Height) != (width, height))
            throw new ArgumentException($"A {whole.Width} by {whole.Height} picture cannot renew a {width} by {height} texture.");
        if (Changes is [.., { Pixels: var last } change] && last == whole && change.IsInPlace)
        {
            var (right, bottom) = (Math.Max(change.X + change.Width, left + areaWidth), Math.Max(change.Y + change.Height, top + areaHeight));
            (left, top) = (Math.Min(change.X, left), Math.Min(change.Y, top));
            (areaWidth, areaHeight) = (right - left, bottom - top);
            Changes.RemoveAt(Changes.Count - 1);
        }

        Changes.Add(new(left, top, areaWidth, areaHeight, whole));
    }

    public void Dispose()
    {
        IsDisposed = true;
        Changes.Clear();
    }
}

/// <summary>
/// Pixels for the painter to send to the rectangle at (<paramref name="X"/>, <paramref name="Y"/>): all of
/// <paramref name="Pixels"/>, or, when they are larger, the same rectangle of them.
/// </summary>
public readonly record struct TextureChange(int X, int Y, int Width, int Height, Bitmap Pixels)
{
    /// <summary>The pixels are a picture of the whole texture, of which only the rectangle is sent.</summary>
    public bool IsInPlace => (Pixels.Width, Pixels.Height) != (Width, Height);
}

/// <summary>A rectangle of a texture, in fractions of its size from the top left corner.</summary>
public readonly record struct Patch(Texture Texture, Rect Uv)
{
    /// <summary>The piece at the given fractions of this patch, counted from its lower left corner as nodes count.</summary>
    public Patch Piece(Rect fraction) =>
        this with { Uv = Uv.Piece(new(new(fraction.Min.X, 1 - fraction.Max.Y), new(fraction.Max.X, 1 - fraction.Min.Y))) };
}

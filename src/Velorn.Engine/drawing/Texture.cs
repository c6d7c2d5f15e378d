namespace Velorn.Engine.Drawing;

/// <summary>A picture on the graphics card. The game only queues changes to it; the painter carries them out.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    public int Width => width;
    public int Height => height;

    /// <summary>The pixels that the painter has yet to send, and where they go.</summary>
    public List<(int X, int Y, Bitmap Pixels)> Changes { get; } = [];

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
        Changes.Add((x, y, pixels));
    }

    public void Dispose()
    {
        IsDisposed = true;
        Changes.Clear();
    }
}

/// <summary>A rectangle of a texture, in fractions of its size from the top left corner.</summary>
public readonly record struct Patch(Texture Texture, Rect Uv)
{
    /// <summary>The piece at the given fractions of this patch, counted from its lower left corner as nodes count.</summary>
    public Patch Piece(Rect fraction) =>
        this with { Uv = Uv.Piece(new(new(fraction.Min.X, 1 - fraction.Max.Y), new(fraction.Max.X, 1 - fraction.Min.Y))) };
}

namespace Velorn.Engine.Drawing;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
/// <param name="texture">One to fill afresh, which keeps what it held until each shelf is written over.</param>
sealed class AtlasPage(int width, int height, Texture? texture = null)
{
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int filled;

    public Texture Texture { get; } = texture ?? new(width, height);

    public Patch? TryAdd(Bitmap pixels)
    {
        // The border repeats the edge, so that tiles meet without a seam and no neighbour bleeds in.
        var (w, h) = (pixels.Width + 2, pixels.Height + 2);
        var index = shelves.FindIndex(shelf => shelf.Height >= h && shelf.Height <= h * 1.4f + 8 && shelf.Used + w <= width);
        if (index < 0)
        {
            if (filled + h > height)
                return null;
            var shelfHeight = Math.Min((h + 7) / 8 * 8, height - filled);
            index = shelves.Count;
            shelves.Add((filled, shelfHeight, 0));
            filled += shelfHeight;
        }

        var (top, tall, left) = shelves[index];
        shelves[index] = (top, tall, left + w);
        Texture.Write(left, top, pixels.Cut(-1, -1, w, h));
        var size = new Vector2(width, height);
        return new Patch(Texture, new(new Vector2(left + 1, top + 1) / size, new Vector2(left + w - 1, top + h - 1) / size));
    }
}

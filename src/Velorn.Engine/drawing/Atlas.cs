using Velorn.Engine.Text;

namespace Velorn.Engine.Drawing;

/// <summary>
/// Pictures and glyphs, rasterised at the size at which they are first wanted and packed into as few textures as will
/// hold them, so that a screen is drawn in few calls.
/// </summary>
public sealed class Atlas : IDisposable
{
    const int LargestSide = 4096;

    /// <summary>A picture that takes more of a page than this gets a texture of its own.</summary>
    const float LargestShare = 1 / 24f;

    /// <summary>The frames for which a texture of its own is kept after its last use.</summary>
    const int Patience = 120;

    readonly Dictionary<Art, List<Raster>> pictures = [];
    readonly Dictionary<GlyphKey, GlyphImage> glyphs = [];
    readonly List<AtlasPage> pages = [];
    readonly List<Raster> loose = [];

    // The pages' textures from before the last start, for new pages to take over. A software renderer may hold on to a
    // texture let go for a while, and a new one beside it would cost a page's memory twice.
    readonly List<Texture> spare = [];

    // What did not fit once the pages were full, each in a texture of its own until the next frame starts afresh. A new
    // page would be let go again at that start, and the renderer might hold on to it.
    readonly List<Texture> overflow = [];
    int pagesNeeded = 1;
    long frame;
    long clearedAt = -1;
    float scale;
    Patch? solid;

    // Plain white until a picture needs a page: a first frame of plain colours need not wait for a page to be made.
    Texture? ownWhite;

    /// <summary>Whether this frame has made pictures or glyphs that the atlas did not have.</summary>
    public bool HasRasterised { get; private set; }

    /// <summary>A patch of plain white.</summary>
    public Patch Solid => solid ??= PackSolid();

    /// <summary>Starts afresh when the window's scale has changed or what is no longer shown has filled the pages.</summary>
    public void BeginFrame(float windowScale)
    {
        frame++;
        HasRasterised = false;
        if (pages.Count > 0 && ownWhite is not null && solid?.Texture != ownWhite)
        {
            ownWhite.Dispose();
            ownWhite = null;
        }

        if (frame == clearedAt + 1)
        {
            pagesNeeded = Math.Max(1, pages.Count);
            spare.ForEach(texture => texture.Dispose());
            spare.Clear();
        }

        if (windowScale != scale || overflow.Count > 0)
        {
            var keepsPages = PageSizeAt(windowScale) == PageSize;
            if (keepsPages)
                spare.AddRange(pages.Select(page => page.Texture));
            Clear(keepsPages);
            (scale, clearedAt) = (windowScale, frame);
        }

        for (var i = loose.Count - 1; i >= 0; i--)
        {
            if (frame - loose[i].LastUse <= Patience)
                continue;
            loose[i].Patch.Texture.Dispose();
            pictures[loose[i].Art].Remove(loose[i]);
            loose.RemoveAt(i);
        }
    }

    /// <summary>The picture, fine enough to be shown at <paramref name="zoom"/> device pixels for each of its own.</summary>
    public Raster Of(Art art, Vector2 zoom)
    {
        zoom = Vector2.Clamp(zoom, new(scale / 8), new Vector2(LargestSide - 2) / art.Size);
        if (!pictures.TryGetValue(art, out var sizes))
            pictures[art] = sizes = [];
        Raster? best = null;
        foreach (var raster in sizes)
        {
            if (raster.Serves(zoom) && (best is null || raster.Misfit(zoom) < best.Misfit(zoom)))
                best = raster;
        }

        if (best is null)
            sizes.Add(best = Rasterise(art, new(Rung(zoom.X), Rung(zoom.Y))));
        best.LastUse = frame;
        return best;
    }

    public GlyphImage Of(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var image))
        {
            var (pixels, box) = key.Font.Rasterise(key);
            glyphs[key] = image = pixels is null ? default : new(Pack(pixels), box);
        }

        return image;
    }

    public void Dispose()
    {
        Clear(keepsPages: false);
        spare.ForEach(texture => texture.Dispose());
        spare.Clear();
    }

    void Clear(bool keepsPages)
    {
        if (!keepsPages)
            pages.ForEach(page => page.Texture.Dispose());
        loose.ForEach(raster => raster.Patch.Texture.Dispose());
        overflow.ForEach(texture => texture.Dispose());
        overflow.Clear();
        ownWhite?.Dispose();
        ownWhite = null;
        pages.Clear();
        loose.Clear();
        pictures.Clear();
        glyphs.Clear();
        solid = null;
    }

    // Sizes rise in steps from the window's own scale: a picture at rest is exact, and one that grows makes few copies.
    float Rung(float zoom) => scale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom / scale / Raster.MostStretch) + 0.01f) / 2);

    Raster Rasterise(Art art, Vector2 zoom)
    {
        var size = Vector2.Clamp(Vector2.Round(art.Size * zoom), Vector2.One, new(LargestSide - 2));
        var pixels = art.Rasterise((int)size.X, (int)size.Y);
        var (pageWidth, pageHeight) = PageSize;
        var fitsPage = size.X * size.Y <= pageWidth * pageHeight * LargestShare && size.X + 2 <= pageWidth;
        HasRasterised = true;
        var raster = new Raster(art, zoom, fitsPage ? Pack(pixels) : Texture.Of(pixels).Whole, pixels);
        if (!fitsPage)
            loose.Add(raster);
        return raster;
    }

    (int Width, int Height) PageSize => PageSizeAt(scale);

    static (int Width, int Height) PageSizeAt(float scale) => (scale <= 1.1f ? LargestSide / 2 : LargestSide, LargestSide);

    Patch Pack(Bitmap pixels)
    {
        HasRasterised = true;
        if (pages.Count > 0 && pages[^1].TryAdd(pixels) is { } patch)
            return patch;

        // Only the frame that fills the pages afresh learns how many a screen needs.
        if (pages.Count >= pagesNeeded && frame != clearedAt)
        {
            overflow.Add(Texture.Of(pixels));
            return overflow[^1].Whole;
        }

        var texture = spare.Count > 0 ? spare[0] : null;
        if (texture is not null)
            spare.RemoveAt(0);
        pages.Add(new AtlasPage(PageSize.Width, PageSize.Height, texture));
        // From now on plain colours come from the page, in the same calls as the pictures.
        if (solid?.Texture == ownWhite)
            solid = null;
        return pages[^1].TryAdd(pixels)!.Value;
    }

    Patch PackSolid()
    {
        var white = new Bitmap(2, 2);
        white.Pixels.AsSpan().Fill(uint.MaxValue);
        if (pages.Count > 0)
            return Pack(white);
        HasRasterised = true;
        ownWhite = Texture.Of(white);
        return ownWhite.Whole;
    }
}

namespace Velorn.Engine.Drawing;

/// <summary>A picture at one size in the atlas.</summary>
public sealed class Raster(Art art, Vector2 zoom, Patch patch, Bitmap pixels)
{
    /// <summary>How far a raster may be enlarged or reduced before it looks soft or ragged.</summary>
    internal const float MostStretch = 1.15f, MostShrink = 1.75f;

    public Art Art => art;
    public Patch Patch => patch;

    /// <summary>
    /// The pieces that hold any paint, as fractions from the lower left. Empty room costs as much to draw as full.
    /// </summary>
    public Rect[] Painted { get; } = Coverage.Painted(pixels);

    /// <summary>Pieces through which nothing shows, in the same fractions.</summary>
    public Rect[] Opaque { get; } = Coverage.Opaque(pixels);

    /// <summary>The cells of an 8 by 8 grid, a bit each from the top left, that hold any paint.</summary>
    internal ulong PaintedCells { get; } = Coverage.PaintedCells(pixels);

    internal long LastUse { get; set; }

    internal bool Serves(Vector2 wanted) =>
        Vector2.LessThanOrEqualAll(wanted, zoom * MostStretch) && Vector2.LessThanOrEqualAll(zoom, wanted * MostShrink);

    internal float Misfit(Vector2 wanted) => Vector2.DistanceSquared(zoom, wanted);
}

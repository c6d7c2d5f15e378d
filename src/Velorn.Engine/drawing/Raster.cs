namespace Velorn.Engine.Drawing;

/// <summary>A picture at one size in the atlas.</summary>
public sealed class Raster(Art art, Vector2 zoom, Patch patch, Bitmap pixels)
{
    /// <summary>How far a raster may be enlarged or reduced before it looks soft or ragged.</summary>
    internal const float MostStretch = 1.15f, MostShrink = 1.75f;

    const int Cell = 24;

    public Art Art => art;
    public Patch Patch => patch;

    /// <summary>The pieces that hold any paint, as fractions from the lower left. Empty room costs as much to draw as full.</summary>
    public Rect[] Painted { get; } = FindPainted(pixels);

    internal long LastUse { get; set; }

    internal bool Serves(Vector2 wanted) =>
        Vector2.LessThanOrEqualAll(wanted, zoom * MostStretch) && Vector2.LessThanOrEqualAll(zoom, wanted * MostShrink);

    internal float Misfit(Vector2 wanted) => Vector2.DistanceSquared(zoom, wanted);

    static Rect[] FindPainted(Bitmap pixels)
    {
        if (pixels.Pixels.Length < 48 * Cell * Cell)
            return [Rect.Unit];
        var pieces = new List<Rect>();
        for (var top = 0; top < pixels.Height; top += Cell)
        {
            var bottom = Math.Min(top + Cell, pixels.Height);
            for (var left = 0; left < pixels.Width; left += Cell)
            {
                var right = left;
                while (right < pixels.Width && HoldsPaint(pixels, right, top))
                    right += Cell;
                if (right > left)
                    Extend(pieces, new(new(left, top), new(Math.Min(right, pixels.Width), bottom)));
                left = right;
            }
        }

        var size = new Vector2(pixels.Width, pixels.Height);
        Vector2 Fraction(Vector2 point) => new(point.X / size.X, 1 - point.Y / size.Y);
        return [.. pieces.Select(piece => Rect.Between(Fraction(piece.Min), Fraction(piece.Max)))];
    }

    static void Extend(List<Rect> pieces, Rect run)
    {
        var above = pieces.FindLastIndex(p => p.Max.Y == run.Min.Y && p.Min.X == run.Min.X && p.Max.X == run.Max.X);
        if (above < 0)
            pieces.Add(run);
        else
            pieces[above] = pieces[above].Union(run);
    }

    // A pixel beyond the cell counts too, since filtering spreads it inside.
    static bool HoldsPaint(Bitmap pixels, int left, int top)
    {
        var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + Cell + 1, pixels.Width));
        for (var y = Math.Max(top - 1, 0); y < Math.Min(top + Cell + 1, pixels.Height); y++)
        {
            if (pixels.Pixels.AsSpan(y * pixels.Width + from, to - from).ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }
}

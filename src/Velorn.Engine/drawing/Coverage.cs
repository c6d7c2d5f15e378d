namespace Velorn.Engine.Drawing;

/// <summary>Describes by a few rectangles where a bitmap holds paint, and where that paint is opaque.</summary>
static class Coverage
{
    const uint FullyOpaque = 0xFF000000;
    const int SmallestWorthTrimming = 160 * 160;

    public static Rect[] Painted(Bitmap pixels) => pixels.Pixels.Length < SmallestWorthTrimming
        ? [Rect.Unit]
        : Find(pixels, cell: 24, cell => !IsAll(pixels, cell, 0, 0));

    // A small picture is looked at closely, since its middle may be stretched into a whole panel.
    public static Rect[] Opaque(Bitmap pixels) =>
        Find(pixels, pixels.Pixels.Length < SmallestWorthTrimming ? 8 : 24,
            cell => IsAll(pixels, cell, FullyOpaque, uint.MaxValue));

    /// <summary>Which cells of an 8 by 8 grid over the picture hold any paint: a bit each, row by row from the top left.</summary>
    public static ulong PaintedCells(Bitmap pixels)
    {
        if (pixels.Width < 8 || pixels.Height < 8)
            return ulong.MaxValue;
        var cells = 0UL;
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                var (left, top) = (column * pixels.Width / 8, row * pixels.Height / 8);
                var cell = new Rect(left, top, (column + 1) * pixels.Width / 8 - left, (row + 1) * pixels.Height / 8 - top);
                if (!IsAll(pixels, cell, 0, 0))
                    cells |= 1UL << (row * 8 + column);
            }
        }

        return cells;
    }

    static Rect[] Find(Bitmap pixels, int cell, Predicate<Rect> holds)
    {
        var size = new Vector2(pixels.Width, pixels.Height);
        var pieces = new List<Rect>();
        for (var top = 0; top < pixels.Height; top += cell)
        {
            for (var left = 0; left < pixels.Width; left += cell)
            {
                var right = left;
                while (right < pixels.Width && holds(new Rect(right, top, cell, cell)))
                    right += cell;
                if (right > left)
                    Extend(pieces, new(new(left, top), Vector2.Min(new(right, top + cell), size)));
                left = right;
            }
        }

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
    static bool IsAll(Bitmap pixels, Rect cell, uint lowest, uint highest)
    {
        var area = cell.Grown(1).Intersect(new(0, 0, pixels.Width, pixels.Height));
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            if (pixels.Pixels.AsSpan(y * pixels.Width + (int)area.Min.X, (int)area.Width)
                .ContainsAnyExceptInRange(lowest, highest))
                return false;
        }

        return true;
    }
}

namespace Velorn.Engine.Widgets;

/// <summary>A picture on a screen or in the world. One whose file names borders is sliced when it is stretched.</summary>
public sealed class Sprite : Widget
{
    /// <summary>The picture's name, or none to show nothing.</summary>
    public string? Picture
    {
        get => Art?.Name;
        set => Art = string.IsNullOrEmpty(value) ? null : value == Picture ? Art : Art.Named(value);
    }

    public Art? Art { get; set; }

    /// <summary>How many of the picture's pixels make one of the node's units.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Repeats the picture from the top left corner in place of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Slides the tiles, in fractions of one.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>The share of the picture that is shown.</summary>
    public float Fill { get; set; } = 1;

    public FillStyle FillStyle { get; set; }
    public bool Additive { get; set; }

    protected override Vector2 NaturalSize => (Art?.Size ?? Vector2.Zero) / PixelsPerUnit;
    protected override Vector2 NaturalPivot => Art?.Pivot ?? base.NaturalPivot;

    public override void Draw(Canvas canvas)
    {
        var area = Bounds;
        if (Art is null || Fill <= 0 || area.IsEmpty || !canvas.Shows(area))
            return;
        canvas.Additive = Additive;
        var shown = FillStyle == FillStyle.Upwards ? new Rect(0, 0, 1, Math.Min(Fill, 1)) : new Rect(0, 0, Math.Min(Fill, 1), 1);
        if (Fill < 1 && FillStyle == FillStyle.Clockwise)
            DrawSector(canvas, Art, area);
        else if (Tiled)
            DrawTiles(canvas, Art, area, area.Piece(shown));
        else if (Art.Slice is { } borders && area.Size != NaturalSize)
            DrawSlices(canvas, Art, borders, area, area.Piece(shown));
        else
            canvas.Picture(Art, area, Colour, shown);
    }

    static Rect Fractions(Rect part, Rect whole) => new((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);

    void DrawTiles(Canvas canvas, Art art, Rect area, Rect shown)
    {
        var size = NaturalSize;
        var left = area.Min.X - Numbers.Wrap(TileOffset.X, 1) * size.X;
        var top = area.Max.Y + Numbers.Wrap(-TileOffset.Y, 1) * size.Y;
        for (var row = 0; top - row * size.Y > shown.Min.Y; row++)
        {
            for (var column = 0; left + column * size.X < shown.Max.X; column++)
            {
                // Both edges come from the same sums as the neighbours', or rounding would open hairlines between tiles.
                var tile = new Rect(new(left + column * size.X, top - (row + 1) * size.Y),
                    new(left + (column + 1) * size.X, top - row * size.Y));
                canvas.Picture(art, tile, Colour, Fractions(shown, tile));
            }
        }
    }

    void DrawSlices(Canvas canvas, Art art, Vector4 borders, Rect area, Rect shown)
    {
        var (low, high) = (new Vector2(borders.X, borders.W), new Vector2(borders.Z, borders.Y));
        // Borders that would overlap shrink together, which keeps round corners round.
        var room = area.Size * PixelsPerUnit / Vector2.Max(low + high, Vector2.One);
        var unit = Math.Min(1, Math.Min(room.X, room.Y)) / PixelsPerUnit;
        var raster = canvas.RasterOf(art, art.Size * unit);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * unit, area.Max - high * unit, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / art.Size, Vector2.One - high / art.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new Rect(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
                var source = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                if (cell.Intersect(shown) is { IsEmpty: false } part)
                    canvas.Piece(raster, source.Piece(Fractions(part, cell)), part, Colour);
            }
        }
    }

    void DrawSector(Canvas canvas, Art art, Rect area)
    {
        MeshPoint At(Vector2 fraction) => new(area.At(fraction).WithZ(), new(fraction.X, 1 - fraction.Y), Colour.White);
        MeshPoint Rim(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return At(new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
        }

        var patch = canvas.RasterOf(art, area.Size).Patch;
        for (var from = 0f; from < Fill; from += 0.125f)
            canvas.Triangles(patch, [At(new(0.5f)), Rim(from), Rim(Math.Min(from + 0.125f, Fill))], [0, 1, 2], Colour);
    }
}

/// <summary>The way in which a <see cref="Sprite"/> fills up.</summary>
public enum FillStyle
{
    Rightwards,
    Upwards,
    Clockwise,
}

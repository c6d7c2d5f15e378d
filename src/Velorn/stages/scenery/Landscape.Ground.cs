namespace Velorn.Stages.Scenery;

// Ground of any size.
public static partial class Landscape
{
    /// <summary>The width of one scallop of the ground's top, and of each of its two caps.</summary>
    const float Scallop = 40 / PixelsPerUnit;

    /// <summary>How far the outline of the body's picture reaches beyond the ground.</summary>
    const float Rim = 3 / PixelsPerUnit;

    const int CommonFills = 3, RareFills = 2;

    const float SeamInterval = 6, SeamHeight = 48 / PixelsPerUnit, SeamWidth = 160 / PixelsPerUnit;

    static readonly Rect TopBand = new(new(0, -72 / PixelsPerUnit), new(0, 6 / PixelsPerUnit));
    static readonly Vector2 FillCell = new(5.2f, 3.2f);

    /// <summary>A floor, a step, a pillar or a cliff. The hero walks on <paramref name="top"/>.</summary>
    public static Node Ground(Land land, float left, float right, float top, float bottom)
    {
        var area = new Rect(new(left, bottom), new(right, top));
        return new Node("Ground").Ordered(SceneryOrder.Ground)
            .Holding(Covering(land.Picture("ground"), area.Grown(Rim)))
            .Holding(Seams(land, area))
            .Holding(Fill(land, area))
            .Holding(Top(land, area.Width).At(left, top));
    }

    // Stretched a little, so that a whole number of scallops fits and the pattern meets both caps.
    static Node Top(Land land, float width)
    {
        var whole = Math.Max(2, MathF.Round(width / Scallop)) * Scallop;
        var middle = new Rect(TopBand.Min with { X = Scallop }, TopBand.Max with { X = whole - Scallop });
        return new Node("Top").Scaled(width / whole, 1).Holding(
            Covering(land.Picture("top"), middle, tiled: true),
            Picture(land.Picture("top_left")),
            Picture(land.Picture("top_right")).At(whole, 0));
    }

    // They are laid by the world's coordinates, so that they run on from one step into the next.
    static IEnumerable<Node> Seams(Land land, Rect ground)
    {
        var highest = MathF.Floor((ground.Max.Y - 3) / SeamInterval) * SeamInterval + 1;
        for (var y = highest; y - SeamHeight > ground.Min.Y + 1; y -= SeamInterval)
        {
            var band = new Rect(ground.Min.X + Rim, y - SeamHeight, ground.Width - 2 * Rim, SeamHeight);
            yield return Covering(land.Picture("seam"), band, tiled: true)
                .Where<Sprite>(seam => seam.TileOffset = new((ground.Min.X + y) / SeamWidth, 0));
        }
    }

    static IEnumerable<Node> Fill(Land land, Rect ground)
    {
        var room = new Rect(ground.Min + new Vector2(1.9f, 1.4f), ground.Max - new Vector2(1.9f, 3.5f));
        var chance = Scatter.From(SeedOf(ground.Min.X, ground.Max.Y));
        var columns = Math.Max(1, (int)MathF.Round(room.Width / FillCell.X));
        for (var y = room.Max.Y; room.Width > 0 && y > room.Min.Y + FillCell.Y / 2; y -= FillCell.Y)
        {
            for (var column = 0; column < columns; column++)
            {
                // Mostly pebbles and bricks, and now and then a find such as a bone or a shell.
                var kind = 1 + (int)(chance() < 0.86f ? chance() * CommonFills : CommonFills + chance() * RareFills);
                var across = (column + 0.2f + 0.6f * chance()) / columns;
                var place = new Vector2(room.Min.X + across * room.Width, y - chance() * 1.5f);
                if (chance() < 0.62f)
                    yield return Picture(land.Picture($"fill_{kind}")).At(place);
            }
        }
    }
}

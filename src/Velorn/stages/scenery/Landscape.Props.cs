namespace Velorn.Stages.Scenery;

// What stands on the ground and takes no part in the puzzle.
public static partial class Landscape
{
    /// <summary>The room that tall props leave on either side of anything that the child must read.</summary>
    const float Clearance = 2.2f;

    /// <summary>Beside the way a prop is either this low, well under any hurdle, or so pale that it stands far behind.</summary>
    const float TrinketHeight = 1.9f;

    const string Pale = "_pale";

    static readonly string[] Swaying =
        ["tree", "blossom", "willow", "pine", "sapling", "flower", "flowers", "daisy", "tuft", "reeds", "balloons", "penguin"];

    /// <summary>A prop behind the way, standing on its pivot. Plants sway in the wind.</summary>
    public static Node Prop(string picture, float phase = 0)
    {
        var prop = Picture(picture).Ordered(SceneryOrder.Props);
        if (!Swaying.Any(picture.Replace(Pale, "").EndsWith))
            return prop;
        return prop.With(new Sway { Rock = Math.Min(4, 8 / prop.Need<Sprite>().Height), Period = 3.4f, Phase = phase });
    }

    /// <summary>Scatters the land's props along a floor, so that none can be taken for a part of the puzzle.</summary>
    /// <param name="keepClear">The places that must stay easy to read. The way runs from the first of them to the last.</param>
    public static Node Dress(Land land, float left, float right, float top, IEnumerable<float> keepClear, int seed = 0)
    {
        var (look, busy) = (land.Look(), keepClear.ToList());
        var chance = Scatter.From(seed * 7919 + SeedOf(left, top));
        var dressing = new Node("Props");

        void Row(string[] pictures, bool areTall, float gap)
        {
            var next = (int)(chance() * pictures.Length);
            for (var x = left + 0.4f + chance(); x < right; x += 0.5f)
            {
                var picture = pictures[next % pictures.Length];
                var size = (Art.Named(picture)?.Size ?? Vector2.One) / PixelsPerUnit;
                var isByTheWay = busy.Exists(place => place <= x + size.X) && busy.Exists(place => place >= x);
                var largest = isByTheWay && !areTall ? Math.Min(1, TrinketHeight / size.Y) : 1;
                var scale = float.Lerp(0.8f, 1, chance()) * largest;
                var half = size.X * scale / 2;
                if (x + 2 * half > right - 0.4f || busy.Exists(place => Math.Abs(place - x - half) < half + Clearance))
                    continue;
                dressing.Add(Prop(areTall && isByTheWay ? picture + Pale : picture, chance()).At(x + half, top).Scaled(scale));
                x += 2 * half + gap * (0.4f + chance());
                next++;
            }
        }

        Row(look.Tall, areTall: true, gap: 4);
        Row(look.Small, areTall: false, gap: 2);
        return dressing;
    }
}

namespace Velorn.Stages.Scenery;

// What stands on the ground and takes no part in the puzzle.
public static partial class Landscape
{
    /// <summary>The room that tall props leave on either side of anything that the child must read.</summary>
    const float Clearance = 3.2f;

    static readonly string[] Swaying =
        ["tree", "blossom", "willow", "pine", "sapling", "sunflower", "flowers", "daisy", "tuft", "reeds", "balloons", "penguin", "duck"];

    /// <summary>A prop behind the way, standing on its pivot. Plants sway in the wind.</summary>
    public static Node Prop(string picture, float phase = 0)
    {
        var prop = Picture(picture).Ordered(SceneryOrder.Props);
        if (!Swaying.Any(picture.EndsWith))
            return prop;
        return prop.With(new Sway { Rock = Math.Min(4, 8 / prop.Need<Sprite>().Height), Period = 3.4f, Phase = phase });
    }

    /// <summary>Scatters the land's props along a floor, away from the places that must stay easy to read.</summary>
    public static Node Dress(Land land, float left, float right, float top, IEnumerable<float> keepClear, int seed = 0)
    {
        var (look, busy) = (land.Look(), keepClear.ToList());
        var chance = Scatter.From(seed * 7919 + SeedOf(left, top));
        var dressing = new Node("Props");

        void Row(string[] pictures, float clearance, float gap, float smallest)
        {
            var next = (int)(chance() * pictures.Length);
            for (var x = left + 0.4f + chance(); x < right; x += 0.7f)
            {
                var (picture, scale) = (pictures[next % pictures.Length], float.Lerp(smallest, 1, chance()));
                var half = (Art.Named(picture)?.Size.X ?? 0) / PixelsPerUnit * scale / 2;
                var middle = x + half;
                if (middle + half > right - 0.4f || busy.Any(place => Math.Abs(place - middle) < half + clearance))
                    continue;
                dressing.Add(Prop(picture, chance()).At(middle, top).Scaled(scale));
                x += 2 * half + gap * (0.4f + chance());
                next++;
            }
        }

        Row(look.Tall, Clearance, gap: 7, smallest: 0.85f);
        Row(look.Small, Clearance * 0.6f, gap: 4, smallest: 0.75f);
        return dressing;
    }
}

using Velorn.Core.Screens;

namespace Velorn.Stages.Scenery;

// What lies between two banks.
public static partial class Landscape
{
    /// <summary>Water tucks this far behind its banks, so that their round corners show no gap.</summary>
    const float Tuck = 0.5f;

    const float WaveCrest = 12 / PixelsPerUnit, WaveFoot = 32 / PixelsPerUnit;

    /// <summary>Water whose surface is at <paramref name="top"/>. Weeds and fish move in where there is room for them.</summary>
    public static Node Water(Land land, float left, float right, float top, float bottom)
    {
        var area = new Rect(new(left, bottom), new(right, top));
        var (from, to) = (left - Tuck, right + Tuck);
        return new Node("Water").Ordered(SceneryOrder.Water)
            .Holding(
                Covering("water_body", new(new(from, bottom), new(to, top - WaveFoot / 2))),
                Covering("water_wave", new(new(from, top - WaveFoot), new(to, top + WaveCrest)), tiled: true).With(new Current()))
            .Holding(PondLife(land, area));
    }

    /// <summary>How far the far walls of a chasm reach out from under its banks, and how far below the rim they begin.</summary>
    const float WallReach = 1.5f, WallDrop = 1.6f, WallDepth = 40;

    /// <summary>Where the rock of the wall's picture ends, on the average, across its width.</summary>
    const float WallRock = 34 / PixelsPerUnit;

    /// <summary>
    /// The mist in a gap that only the bird can cross. With a land, the walls of the gap go down into the depth behind the
    /// banks, paled by the distance, so that it reads as a deep cleft and not as a hole in the picture.
    /// </summary>
    public static Node Chasm(float left, float right, float top, Land? land = null)
    {
        var chance = Scatter.From(SeedOf(left, top));
        var chasm = new Node("Chasm").Ordered(SceneryOrder.Water);
        if (land?.Look().Haze is { } haze)
        {
            foreach (var (edge, inwards) in new[] { (left, 1), (right, -1) })
            {
                var width = Art.Named("chasm_wall")!.Size.X / PixelsPerUnit;
                var wall = new Rect(new(0, top - WallDrop - WallDepth), new(width, top - WallDrop));
                chasm.Add(Covering("chasm_wall", wall, tiled: true).At(edge + inwards * (WallReach - WallRock + width / 2), wall.Centre.Y)
                    .Scaled(inwards, 1).Tinted(haze.WithAlpha(0.6f)));
            }

            // Darker with depth, over the walls and whatever shows between them.
            var shade = new Rect(new(left, top - WallDrop - WallDepth), new(right, top - WallDrop));
            chasm.Add(Covering("chasm_shade", shade).Tinted(Palette.Ink.WithAlpha(0.4f)));
        }

        for (var x = left + 2; x < right; x += 5)
            chasm.Add(Picture("chasm_mist").At(x, top - 4 - 7 * chance()).With(Adrift(1.5f, period: 9, chance())));
        return chasm;
    }

    static IEnumerable<Node> PondLife(Land land, Rect water)
    {
        var chance = Scatter.From(SeedOf(water.Min.X, water.Max.Y));
        var places = Math.Max(1, (int)(water.Width / 4.5f));
        for (var i = 0; i < places; i++)
        {
            var x = water.Min.X + (i + 0.35f + 0.3f * chance()) * water.Width / places;
            yield return Picture("water_glint").At(x, water.Max.Y - 1.3f - 1.2f * chance())
                .With(Adrift(0.5f, period: 4, chance()));
            if (water.Height < 6)
                continue;
            yield return Picture("water_weed").At(x, water.Min.Y).With(new Sway { Rock = 7, Period = 3.5f, Phase = chance() });
            yield return Picture("water_fish").At(x, water.Max.Y - 3.6f - Math.Min(water.Height - 6, 6) * chance())
                .Scaled(i % 2 == 0 ? 1 : -1, 1).With(Adrift(1.1f, period: 6, chance()));
            if (land is Land.Lake && i == places - 1 && places > 2)
                yield return Picture("water_lily").At(x, water.Max.Y).With(new Sway { Rock = 3, Bob = new(0, 0.1f) });
        }
        if (water.Height >= 6)
            yield return Bubbles(water);
    }

    static Node Bubbles(Rect water) =>
        new Node("Bubbles").At(water.Centre.X, water.Max.Y - 5.5f).With(new Particles
        {
            Pictures = ["fx_bubble"],
            Rate = water.Width / 10,
            Loop = true,
            Area = new(water.Width - 1, 1),
            Life = 2.4f,
            Width = (0.4f, 0.9f),
            Speed = (1, 1.7f),
            Direction = 90,
        });

    static Sway Adrift(float reach, float period, float phase) => new() { Bob = new(reach, 0), Period = period, Phase = phase };

    /// <summary>Rolls the waves along.</summary>
    sealed class Current : Component
    {
        const float WavesPerSecond = 0.35f;

        protected override void OnAnimate()
        {
            var waves = Node.Need<Sprite>();
            waves.TileOffset = new(Numbers.Wrap(waves.TileOffset.X + WavesPerSecond * Time.Delta, 1), 0);
        }
    }
}

/*
 * Holds the geometry of the map and builds its scenery and its trail. Three tables have to agree
 * with stepList: Islands and Crossings go by the index of the step, and StagePlaces by the stage
 * id less one. The trail is made by stringing the places and the crossings into one list of bends
 * and laying footsteps between neighbours. The template also uses the islands and places to put
 * its buttons and toggles.
 */
using Velorn.Stages.Scenery;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Stages.Selector;

/// <summary>The five islands of the stage selector, and the trail that winds over them from stage to stage.</summary>
static class StageMap
{
    const float IslandPitch = 248, IslandY = 10, StrideLength = 19;

    public static readonly Land[] Islands = [Land.Meadow, Land.Town, Land.Lake, Land.Snow, Land.Castle];

    /// <summary>Where each stage lies. The trail climbs one island and comes down the next.</summary>
    public static readonly Vector2[] StagePlaces =
    [
        new(-540, -196), new(-450, -86), new(-542, 28), new(-450, 146),
        new(-298, 156), new(-196, 68), new(-298, -24), new(-196, -112), new(-292, -200),
        new(-46, -200), new(52, -112), new(-50, -24), new(52, 68), new(-48, 156),
        new(204, 100), new(296, -44), new(208, -192),
        new(452, -196), new(544, -88), new(484, 40),
    ];

    /// <summary>The bends by which the trail leaves each island. The last of them is a bridge.</summary>
    static readonly Vector2[][] Crossings =
    [
        [new(-372, 160)],
        [new(-124, -200)],
        [new(40, 146), new(124, 134)],
        [new(290, -250), new(372, -232)],
    ];

    /// <summary>
    /// Centred on the middle island: index 0 lies at -496, 2 at 0 and 4 at 496.
    /// </summary>
    public static float IslandX(int index) => (index - 2) * IslandPitch;

    public static Node Scenery() =>
        Group("Map",
            Picture("Sea", "map_sea").Sized(Screen.Width, Screen.Height),
            Group("Ripples", Enumerable.Range(0, 16).Select(Ripple)),
            Group("Islands", Islands.Select((land, i) => Picture(land.Key(), "map_" + land.Key()).At(IslandX(i), IslandY))),
            Group("Bridges", Crossings.Select(crossing => Picture("Bridge", "map_bridge").At(crossing[^1]))),
            Cloud(-400, 318, phase: 0),
            Cloud(385, 326, phase: 0.5f));

    public static Node Trail()
    {
        // Each step gives its stages and then the crossing to the next island. The last step has
        // no crossing, so the empty list stands in for it.
        var bends = StageSelectorUIHandler.stepList
            .SelectMany((step, i) => step.Select(id => StagePlaces[id - 1]).Concat(Crossings.ElementAtOrDefault(i) ?? []))
            .ToList();
        // Pairing the list with itself shifted by one makes a leg of each two neighbouring bends.
        return Group("Widget_Lines", bends.Zip(bends.Skip(1)).SelectMany(leg => Footsteps(leg.First, leg.Second)));
    }

    static IEnumerable<Node> Footsteps(Vector2 from, Vector2 to)
    {
        // From stage 1 to stage 2 is about 142, which divided by 19 rounds to 7 footsteps. The end
        // of a leg gets none, since the next leg begins there. The count stays a float, so that i
        // / count below is a fraction and not a whole number.
        var count = MathF.Round(Vector2.Distance(from, to) / StrideLength);
        for (var i = 0; i < count; i++)
            yield return Picture("Step", "map_step").At(Vector2.Lerp(from, to, i / count));
    }

    /// <summary>
    /// The sixteen ripples run from x = -600 to 600, by turns above and below the islands. The
    /// phase grows with the index, so that neighbours do not bob in step.
    /// </summary>
    static Node Ripple(int index) =>
        Picture("Ripple", "map_ripple").At(index * 80 - 600, (index % 2 == 0 ? 262 : -346) + 50 * Scatter.At(seed: 5, index))
            .With(new Sway { Bob = new(12, 0), Period = 4, Phase = index * 0.37f });

    static Node Cloud(float x, float y, float phase) =>
        Picture("Cloud", "sky_cloud_2").At(x, y).With(new Sway { Bob = new(36, 0), Period = 18, Phase = phase });
}

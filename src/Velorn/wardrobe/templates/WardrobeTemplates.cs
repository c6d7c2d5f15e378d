/*
 * Registers the item container and the effect trails under the paths by which they are loaded. The
 * trails share Trail's particle settings and differ in picture, rate, direction, width, growth and
 * starting point.
 */
namespace Velorn.Wardrobe;

/// <summary>The marker's container, and the trails that costumes and vehicles leave.</summary>
static class WardrobeTemplates
{
    /// <summary>
    /// Path and node name come from the same constant, so they cannot drift apart.
    /// </summary>
    [Template("ARPrefab/" + ItemManager.ItemPrefabName)]
    static Node Container() => new Node(ItemManager.ItemPrefabName).With(new ItemContainer());

    /// <summary>
    /// Heroes face right, so a negative x starts the trail behind them.
    /// </summary>
    [Template("EffectPrefab/girl_sparkles")]
    static Node Sparkles() =>
        Trail("trail_sparkle", rate: 6, direction: (170, 260), width: (0.5f, 0.9f), growth: 0.4f).At(-0.9f, 0);

    [Template("EffectPrefab/girl_hearts")]
    static Node Hearts() =>
        Trail("trail_heart", rate: 3, direction: (110, 170), width: (0.6f, 0.9f), growth: 1.1f).At(-0.5f, 0.5f);

    [Template("EffectPrefab/boy_exhaust")]
    static Node Exhaust() => Trail("trail_puff", rate: 6, direction: (150, 180), width: (0.5f, 0.7f), growth: 1.9f);

    /// <summary>
    /// One builder serves both paths, so a change here alters the girl's steam and the boy's.
    /// </summary>
    [Template("EffectPrefab/girl_steam")]
    [Template("EffectPrefab/boy_steam")]
    static Node Steam() =>
        Trail("trail_puff", rate: 4, direction: (200, 240), width: (0.4f, 0.6f), growth: 1.8f).At(-0.9f, -1.7f);

    /// <summary>
    /// The shared settings are overridden after Trail has set them: one speed of 0.6 instead of 1
    /// to 2, and no area, so that each ring starts from the same point.
    /// </summary>
    [Template("EffectPrefab/boy_beam")]
    static Node Beam() => Trail("trail_ring", rate: 4, direction: 270, width: 1.6f, growth: 2.2f).At(0, 0.4f)
        .Where<Particles>(rings => (rings.Speed, rings.Area) = (0.6f, Vector2.Zero));

    /// <summary>
    /// A change here reaches each trail, except where a template overrides it afterwards, as the
    /// beam does with speed and area.
    /// </summary>
    static Node Trail(string picture, float rate, Spread direction, Spread width, float growth) =>
        new Node("Trail").Ordered(-1).With(new Particles
        {
            Pictures = [picture],
            Rate = rate,
            Loop = true,
            LeaveBehind = true,
            Area = new(0.4f),
            Life = (0.6f, 0.9f),
            Speed = (1, 2),
            Direction = direction,
            Width = width,
            Growth = growth,
        });
}

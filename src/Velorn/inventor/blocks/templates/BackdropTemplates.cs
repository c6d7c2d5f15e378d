/*
 * Builds two backdrops as trees of named pictures, each under the path in its Template attribute.
 * Scenery places a picture in pixels and may give it a Sway, and Backdrop gathers the pictures
 * under one node that turns pixels into units. OnCruise wraps a picture in a second moving node.
 */
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Blocks;

/// <summary>What lies behind the field: the sunny workshop and the night city, laid out in the picture's pixels.</summary>
static class BackdropTemplates
{
    static readonly Vector2[] Stars = [new(-560, 60), new(-330, 270), new(-130, 130), new(90, 230), new(290, 70), new(590, 290)];

    /// <summary>
    /// The gears turn opposite ways at 12 and 20, the ratio of the small one's scale of 0.6, so
    /// that their rims keep pace.
    /// </summary>
    [Template("Prefabs/GameBG/GameBg")]
    static Node Workshop() =>
        Backdrop("GameBg",
            Scenery("workshop_wall", 0, 0),
            Scenery("workshop_cloud", -30, 195, new() { Period = 40, Bob = new(80, 0) }),
            Scenery("workshop_cloud", 40, 140, new() { Period = 55, Phase = 0.5f, Bob = new(70, 0) }).Scaled(0.6f),
            Scenery("workshop_window", 0, 115),
            Scenery("workshop_cat_tail", 158, -12, new() { Period = 3, Rock = 14 }),
            Scenery("workshop_cat", 120, -26, new() { Period = 3.6f, Breathe = 0.025f }),
            Scenery("workshop_gear", -560, -95, new() { Spin = 12 }),
            Scenery("workshop_gear", -487, -113, new() { Spin = -20 }).Scaled(0.6f));

    /// <summary>
    /// Each star's period grows with its index, from 2.2 to 4.2, so that they do not pulse in step.
    /// </summary>
    [Template("Prefabs/GameBG/GameBg_2")]
    static Node NightCity() =>
        Backdrop("GameBg_2",
        [
            Scenery("city_sky", 0, 0),
            .. Stars.Select((at, i) => Scenery("city_star", at.X, at.Y, new() { Period = 2.2f + 0.4f * i, Breathe = 0.45f })),
            Scenery("city_blimp", 0, 0, new() { Period = 7, Bob = new(0, 8), Rock = 2 }).OnCruise(),
        ]);

    /// <summary>
    /// A node of its own lets the slow drift add to the picture's own bobbing, which has another
    /// period.
    /// </summary>
    static Node OnCruise(this Node blimp) =>
        new Node("Cruise").Holding(blimp).At(0, 200).With(new Sway { Period = 300, Phase = 0.93f, Bob = new(420, 20) });

    static Node Backdrop(string name, params IEnumerable<Node> scenery)
    {
        var backdrop = new Node(name).Holding(new Node("Scenery").Holding(scenery).Scaled(1 / BlockBase.PixelsPerUnit));
        backdrop.SortingLayer = InventorSorting.Backdrop;
        return backdrop;
    }

    static Node Scenery(string picture, float x, float y, Sway? sway = null)
    {
        var node = new Node(picture).With(new Sprite { Picture = picture }).At(x, y);
        return sway is null ? node : node.With(sway);
    }
}

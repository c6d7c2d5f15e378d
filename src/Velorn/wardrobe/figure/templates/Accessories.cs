/*
 * Holds the shapes of the cap, headphones and glasses as shared static fields, and wraps them in
 * new nodes on each call. Skullcap is also the base of other headgear. The fields initialise in
 * textual order, so CapCrown has to stay above CapShape and CapBadge, which read it.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

/// <summary>What the default heroes can put on, about the middle of the head.</summary>
static class Accessories
{
    static readonly Shape CapCrown =
        Skullcap(reach: 82).Scaled(2.08f, 1.72f, 2f).Painted(Yellow).Glossy();

    static readonly Shape CapShape = Joined(
        CapCrown,
        Egg(1.55f, 0.14f, 1.35f, sides: 18).Turned(x: -20).At(0, 0.3f, -1.62f).Painted(Red),
        Egg(0.28f, 0.18f, 0.28f, sides: 8).At(0, 1.74f).Painted(Red));

    /// <summary>
    /// Cut from the bare crown with the crown's own scaling, so the badge follows its curve;
    /// reshaping the crown reshapes both.
    /// </summary>
    static readonly Shape CapBadge = CapCrown.Sticker(0, 0.98f, 0.9f, 0.8f);

    /// <summary>
    /// The -90 degree turn points the cup's yellow button outwards along +x, and Paired mirrors it
    /// for the other ear.
    /// </summary>
    static readonly Shape HeadphoneShape =
        Tube(8, (-2.2f, 0, 0, 0.16f), (-2.05f, 1.3f, 0, 0.17f), (-1.2f, 2.12f, 0, 0.19f), (0, 2.38f, 0, 0.2f),
            (1.2f, 2.12f, 0, 0.19f), (2.05f, 1.3f, 0, 0.17f), (2.2f, 0, 0, 0.16f)).Painted(Violet)
        + Joined(Drum(0.72f, 0.62f, 0.26f).Painted(Violet).Glossy(),
            Egg(0.42f, 0.16f, 0.42f, sides: 12).At(0, 0.3f).Painted(Yellow))
            .Turned(z: -90).At(2.08f, -0.25f).Paired();

    /// <summary>
    /// Only the +x half is modelled. The bridge starts at x 0, so the mirrored halves meet there.
    /// </summary>
    static readonly Shape GlassesShape =
        (Ring(0.57f, 0.085f, sides: 18).Turned(x: 90, y: -14).At(0.72f, -0.17f, -1.78f)
            + Tube(6, (0, -0.05f, -1.93f, 0.06f), (0.17f, -0.08f, -1.92f, 0.06f))
            + Tube(6, (1.28f, -0.1f, -1.63f, 0.06f), (1.8f, -0.02f, -0.95f, 0.06f), (1.95f, 0, -0.1f, 0.06f))).Paired()
                .Painted(Red);

    /// <summary>The top of a ball of radius 1, down to a level hem.</summary>
    public static Shape Skullcap(float reach) =>
        Dome(0.03f, [.. Enumerable.Range(0, 24).Select(i => (15f * i, reach))], rings: 6);

    public static Node Cap()
    {
        var cap = Part("Cap", CapShape).At(0, 0.48f).Holding(Decal("Badge", "figure_white_star", CapBadge));
        cap.EulerAngles = new(10, 0, 0);
        return cap;
    }

    public static Node Headphones() => Part("Headphone", HeadphoneShape);

    public static Node Glasses() => Part("Glasses", GlassesShape).Where<Solid>(frame => frame.Ink = 0.035f);
}

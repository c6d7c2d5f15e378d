/*
 * Builds the robot outfit from plain solids, along with small builders for parts such as aerials,
 * tanks and boots. Robot paints and joins the shapes for torso, arm and leg, then hands them over
 * as an Outfit. Its helmet and visor are wrapped in a function, so a call makes new nodes around
 * shapes that were built once. One arm and one leg are enough, because Figure mirrors them for the
 * left side.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Outfit;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

/// <summary>The clothes of the shop: the robot, which both heroes have, and the pieces that costumes share.</summary>
static partial class Costumes
{
    public static Outfit Robot(Colour paint, string panel)
    {
        var chest = Box(2.2f, 2, 1.8f, 0.5f).At(0, 0.8f).Painted(paint);
        // The index spreads the lamps about the middle: 0, 1 and 2 give an x of -0.55, 0 and 0.55.
        var lamps = Merged(new[] { Yellow, Green, Red }.Select((lamp, i) =>
            Ball(0.18f, 8).At(0.55f * i - 0.55f, 1.88f, -1.2f).Painted(lamp)));
        var helmet = Joined(
            Hood(squareness: 3.4f).Painted(paint).Glossy(),
            Drum(0.68f, 0.55f, 0.15f).Turned(z: 90).At(2.35f, -0.1f, 0.1f).Paired().Painted(Steel),
            Aerial(Yellow).At(0, 1.9f),
            lamps);
        return new(
            chest + Tanks(Steel),
            Joined(
                Ball(0.5f, 12).At(0.1f, 0).Painted(paint),
                Tube(8, (0, 0, 0, 0.26f), (0, -0.9f, 0, 0.26f)).Painted(Steel),
                Drum(0.4f, 0.45f, 0.12f, 10).At(0, -0.95f).Painted(paint))
            + Tube(6, (0.1f, -1.2f, 0, 0.15f), (0.32f, -1.48f, 0, 0.14f), (0.16f, -1.75f, 0, 0.1f)).Paired().Painted(Steel),
            Joined(TrouserLeg.Painted(Steel).Banded(Navy, -0.65f, -0.5f),
                Box(0.9f, 0.78f, 1.45f, 0.24f).At(0.04f, -1.31f, -0.18f).Painted(paint)))
        {
            // The sticker is cut from the bare chest, so the tanks joined to the torso have no
            // part in it.
            Badge = (panel, chest.Sticker(0, 0.72f, 1.3f, 1.3f)),
            Covers = Headwear.Hood,
            Headgear = () => Part("Helmet", helmet).Holding(Visor()),
        };
    }

    public static Shape Aerial(Colour tip) =>
        Tube(6, (0, 0, 0, 0.09f), (0, 0.85f, 0, 0.09f)).Painted(Steel) + Ball(0.27f, 10).At(0, 1).Painted(tip).Glossy();

    static Shape Booted(Colour trousers, Colour boots) =>
        Joined(TrouserLeg.Painted(trousers), (Shoe + Drum(0.45f, 0.62f, 0.12f, 12).At(0, -1)).Painted(boots));

    static Shape Tanks(Colour colour) => Joined(
        Tube(10, (0.48f, 0.5f, 1.2f, 0.48f), (0.48f, 1.25f, 1.2f, 0.48f)).Painted(colour).Glossy(),
        Cone(0.36f, 0.5f).At(0.48f, -0.25f, 1.2f).Painted(Yellow)).Paired();

    static Shape Knot() =>
        Ball(0.26f, 8) + Tube(6, (0, 0, 0, 0.1f), (0.35f, -0.35f, 0.3f, 0.22f), (0.5f, -0.95f, 0.4f, 0.05f)).Paired();

    /// <summary>
    /// Points with a positive result stay, which leaves the front of the egg: z = -1.5 gives 0.3
    /// and is kept, z = 0 gives -1.2 and is cut away.
    /// </summary>
    static Node Visor() => Part("Visor", Egg(2.1f, 1.95f, 2.3f, 20).Kept(p => -1.2f - p.Z, inked: false))
        .Tinted(Ice.WithAlpha(0.13f)).Where<Solid>(glass => glass.Ink = 0);
}

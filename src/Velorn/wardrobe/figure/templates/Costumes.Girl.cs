/*
 * Assembles the fairy, astronaut and kitten outfits, with the same division into body, arm, leg
 * and extras as the boy's. Small local functions make the fairy's wings and skirts, while the
 * other two costumes start from the shared hood. Much of the placing relies on moving a part away
 * from the origin first and turning it afterwards, which swings it around the head or body.
 */
using Velorn.Core.Screens;
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Outfit;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

// The girl's three costumes.
static partial class Costumes
{
    public static Outfit Fairy()
    {
        var wings = Wing(1.55f, 0.78f, Ice).Turned(z: 16) + Wing(1.15f, 0.55f, Pink).Turned(z: -24).At(0, 0, 0.3f);
        var wand = Tube(6, (0, -1.3f, 0.3f, 0.07f), (0, -1.3f, -1.2f, 0.07f)).Painted(White)
            + Star(0.48f, 0.28f).Turned(x: -50).At(0, -1.3f, -1.45f).Painted(Yellow);
        // The last turn follows the lift to 1.92, so the tiara tips forwards around the middle of
        // the head and not on its own base.
        var tiara = Joined(
            Drum(0.78f, 0.42f, 0.1f).Painted(Yellow)
            + (Cone(0.3f, 0.62f, 8).Painted(Yellow) + Ball(0.13f, 6).At(0, 0.66f).Painted(White))
                .Turned(x: -14).At(0, 0.1f, -0.52f).Around(5),
            Ball(0.17f, 8).At(0, 0.03f, -0.78f).Painted(Red)).Glossy().At(0, 1.92f).Turned(x: -12);
        // The shirt is cut off below 0.3 and the skirt begins at 0.6, so they overlap. The pink
        // skirt ends near -0.69, below the violet hem at -0.3, and so shows beneath it.
        return new(
            Shirt.Kept(p => p.Y - 0.3f).Painted(Violet) + Skirt(1.6f, -0.3f).Painted(Violet)
            + Skirt(1.66f, -0.7f).Scaled(0.97f, 0.7f, 0.97f).At(0, -0.2f).Painted(Pink)
            + Ring(1, 0.13f).Scaled(1, 1, 0.84f).At(0, 0.58f).Painted(Yellow),
            BareArm + Ball(0.48f, 12).At(0, -0.2f).Painted(Lilac),
            Joined(Tube(10, (0, 0, 0, 0.33f), (0, -1.2f, 0, 0.29f)).Painted(White), Shoe.Painted(Pink).Glossy()))
        {
            Badge = OnChest("figure_heart", 0.7f, y: 1.08f),
            Headgear = () => Part("Tiara", tiara),
            Tail = wings.Turned(y: -18).At(0.1f, 1.2f, 0.85f).Paired(),
            Held = wand,
        };

        // Moving the stretched ball by its own length puts its inner tip on the origin, so a later
        // turn pivots the wing at its root.
        static Shape Wing(float length, float width, Colour colour) =>
            Ball(1, 16).Turned(x: 90).Scaled(length, width, 0.14f).At(length, 0).Painted(colour);

        // Six rings run from the waist over the hem and back underneath, and zero reach at the
        // first and last closes both ends. The hem is ring 3, which is why that one is inked.
        static Shape Skirt(float radius, float hem) => Skin(6, 40, (ring, side) =>
        {
            (float, float)[] profile = [(0, 1), (0.55f, 1), (0.84f, 0.55f), (1, 0.08f), (0.94f, 0), (0, 0.1f)];
            var (share, height) = profile[ring];
            var angle = MathF.Tau * side / 40;
            // Ten waves over 40 sides give four sides to a wave. They fade to nothing at the
            // waist; at the hem a radius of 1.6 swings between about 1.51 and 1.69.
            var reach = radius * share * (1 + 0.06f * (1 - height) * MathF.Cos(10 * angle));
            return new(reach * MathF.Cos(angle), float.Lerp(hem, 0.6f, height), reach * MathF.Sin(angle) * 0.88f);
        }, inkedRing: 3);
    }

    public static Outfit Astronaut()
    {
        // Steel covers the hood forward of z -0.9, behind the visor that is added as a child.
        // Paired applies to the ear drums alone, so there is a single aerial.
        var helmet = Joined(
            Hood().Painted(White).Dipped(Steel, p => -0.9f - p.Z).Glossy(),
            Drum(0.62f, 0.5f, 0.2f).Turned(z: 90).At(2.25f, -0.1f, 0.15f).Paired().Painted(Orange),
            Aerial(Red).Turned(z: 32).At(-1.1f, 1.7f, 0.3f));
        return new(
            Shirt.Painted(White).Banded(Orange, 0.05f, 0.32f) + Ring(0.78f, 0.2f, 14).At(0, 1.52f).Painted(Orange)
            + Tanks(Orange),
            Joined(LongSleeve.Painted(White), Hand.Painted(Orange)),
            Booted(White, Orange))
        {
            Badge = OnChest("figure_dials", 1, y: 0.88f),
            Covers = Headwear.Hood,
            Headgear = () => Part("Helmet", helmet).Holding(Visor()),
        };
    }

    public static Outfit Kitten()
    {
        var ear = Cushion(0.6f, (-0.8f, -0.5f), (0.8f, -0.5f), (0, 1.15f)).Painted(Ginger)
            + Cushion(0.2f, (-0.42f, -0.25f), (0.42f, -0.25f), (0, 0.7f)).At(0, 0.05f, -0.24f).Painted(Pink);
        var fur = Hood().Painted(Ginger);
        // Banded works on height, so the part above y 1 is laid on its side, where x becomes
        // height, banded and turned back. For x 0.5 this gives a stripe from 0.4 to 0.6 across the
        // crown; the fur below is left plain.
        foreach (var x in (float[])[-0.5f, 0, 0.5f])
            fur = fur.Kept(p => 1 - p.Y, inked: false) + fur.Kept(p => p.Y - 1, inked: false).Turned(z: 90)
                .Banded(Palette.Orange.Lip, x - 0.1f, x + 0.1f, inked: false).Turned(z: -90);
        // Turning after the lift carries the ear around the head, to about x 1.32 and y 1.82,
        // before it is mirrored.
        var hood = Joined(fur, ear.At(0, 2.25f, -0.3f).Turned(z: -36).Paired());
        return new(
            Shirt.Painted(Ginger) + Ball(0.2f, 8).At(0, 1.36f, -0.86f).Painted(Yellow).Glossy(),
            Joined(LongSleeve.Painted(Ginger), Hand.Painted(Cream)),
            Joined(TrouserLeg.Painted(Ginger), Shoe.Painted(Cream)))
        {
            Badge = OnChest("figure_belly", 1.25f, y: 0.6f),
            Face = "figure_whiskers",
            Covers = Headwear.Hood,
            Headgear = () => Part("Hood", hood),
            Tail = Tube(8, (0, 0.1f, 0.6f, 0.22f), (-0.7f, -0.1f, 1.4f, 0.24f), (-1.6f, 0.4f, 1.6f, 0.27f),
                (-2, 1.4f, 1.5f, 0.3f))
                .Painted(Ginger).Dipped(Cream, p => p.Y - 1),
        };
    }
}

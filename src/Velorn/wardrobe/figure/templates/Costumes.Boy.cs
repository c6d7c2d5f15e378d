/*
 * Assembles the pirate, superhero and dinosaur outfits: body, arm and leg shapes, plus optional
 * badge, face, headgear and tail. Shapes are computed once per call and captured by the Headgear
 * function, which makes new nodes from them when it is run. Figures face -z, so front details have
 * negative z and capes and tails positive.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Outfit;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

// The boy's three costumes.
static partial class Costumes
{
    public static Outfit Pirate()
    {
        // The yellow edge is dipped before bending, so it follows the curve. The bend lifts the
        // sides with the square of x: at x 2.15 and y 0 the brim moves out to about 2.84 and up by
        // 0.6, and the lift fades towards the crown.
        var hat = Lathe(24, (0, -0.3f), (1.9f, -0.3f), (2.15f, -0.2f), (2.15f, 0), (1.8f, 0.15f), (1.6f, 0.7f), (1.2f, 1.2f),
            (0.6f, 1.48f), (0, 1.55f))
            .Painted(Navy).Glossy(0.2f).Dipped(Yellow, p => 0.04f - p.Y)
            .Bent(p => new(p.X * (1.32f - 0.2f * p.Y), p.Y + 0.13f * p.X * p.X * (1 - p.Y / 2), p.Z * 0.9f));
        // Taken from the finished hat, so that the skull lies on the bent surface.
        var skull = hat.Sticker(0, 0.72f, 1.15f, 1);
        var scarf = Accessories.Skullcap(reach: 72).Scaled(2.12f, 1.95f, 2).Turned(x: 12)
            + Knot().At(-1.75f, 0.45f, 1.1f);
        // Gives red bands at 0.5 to 0.7, 0.92 to 1.12 and 1.34 to 1.54.
        var stripes = Enumerable.Range(0, 3).Aggregate(Shirt.Painted(White), (shirt, i) =>
            shirt.Banded(Red, 0.5f + 0.42f * i, 0.7f + 0.42f * i, inked: false));
        return new(
            stripes.Banded(Brown, -0.3f, 0.28f) + Box(0.55f, 0.46f, 0.2f, 0.09f).At(0, 0.08f, -0.86f).Painted(Yellow),
            Joined(LongSleeve.Painted(White).Banded(Red, -1.4f, -0.8f), Hand),
            Booted(Navy, Brown))
        {
            Covers = Headwear.Hat,
            Headgear = () => Part("Scarf", scarf).Where<Solid>(cloth => cloth.Paint = Red)
                .Holding(Part("Hat", hat).At(0, 1.38f).Holding(Decal("Skull", "figure_skull", skull))),
        };
    }

    public static Outfit Superhero()
    {
        // The first two cuts trim 0.01 off the upper and lower edges; the third removes what lies
        // in front of z -1.15, leaving the strap open across the face.
        var strap = (Lathe(24, (0.9f, -0.2f), (1, -0.2f), (1, 0.16f), (0.9f, 0.16f)).Scaled(2.1f, 1, 1.97f).ShadedAsBall()
            .Kept(p => 0.15f - p.Y).Kept(p => p.Y + 0.19f).Kept(p => p.Z + 1.15f) + Knot().At(0, 0, 2)).Painted(Red);
        var cape = Skin(7, 20, (ring, side) =>
        {
            // Rings 0 and 1 share drop 0, and rings 5 and 6 share drop 1. The first and last have
            // no width, which closes the cape at both ends; between them it widens from 0.75 to 2
            // and falls from y 1.6 to -0.95.
            var (drop, (front, across)) = (Math.Clamp(ring - 1, 0, 4) / 4f, MathF.SinCos(MathF.Tau * side / 20));
            var width = ring is 0 or 6 ? 0 : float.Lerp(0.75f, 2, drop);
            // Folds grow with the drop, from none at the shoulders to 0.12 of the width at the
            // hem.
            var folds = 0.12f * drop * MathF.Cos(9 * across);
            return new(across * width, 1.6f - 2.55f * drop,
                0.74f + drop + (0.07f * front + folds - 0.3f * across * across) * width);
        }, inkedRing: 5);
        return new(
            Shirt.Painted(Blue).Banded(Yellow, 0.12f, 0.38f).Dipped(Red, p => 0.12f - p.Y, inked: false)
            + Ring(0.66f, 0.17f, 14).At(0, 1.6f).Painted(Red),
            Joined(LongSleeve.Painted(Blue).Banded(Red, -1.4f, -0.7f), Hand.Painted(Red)),
            Booted(Blue, Red))
        {
            Badge = OnChest("figure_bolt", 0.95f, y: 0.9f),
            Face = "figure_mask",
            Headgear = () => Part("Strap", strap),
            Tail = cape.Painted(Red),
        };
    }

    public static Outfit Dinosaur()
    {
        var plate = Cone(0.5f, 0.85f, 8).Scaled(0.55f, 1, 1).Painted(Orange);
        var eye = Joined(Ball(0.5f, 12).Painted(White), Ball(0.24f, 8).At(-0.04f, 0.02f, -0.33f).Painted(Ink).Glossy(1));
        var tooth = Cone(0.22f, 0.46f, 6).Turned(z: 180).At(0, 1.62f, -1.5f).Painted(White);
        // Plates start above the crown and are swung about the head's middle, 31 degrees apart,
        // until the last is behind it. The teeth fan out sideways in the same way along the front
        // edge.
        var hood = Joined(
            Hood().Painted(Green).Glossy(0.3f),
            eye.At(0.78f, 2, -0.7f).Paired(),
            Merged(((float[])[5, 36, 67, 98]).Select(back => plate.At(0, 2).Turned(x: back))))
            + Merged(((float[])[-36, -18, 0, 18, 36]).Select(side => tooth.Turned(z: side)));
        return new(
            Shirt.Painted(Green),
            Joined(LongSleeve.Painted(Green), Hand.Painted(Green)),
            Joined(TrouserLeg.Painted(Green), Shoe.Painted(Green))
            + Merged(((float[])[-0.24f, 0, 0.24f]).Select(x =>
                Cone(0.13f, 0.3f, 6).Turned(x: -90).At(x, -1.5f, -0.76f).Painted(White))))
        {
            Badge = OnChest("figure_scales", 1.4f, y: 0.7f),
            Covers = Headwear.Hood,
            Headgear = () => Part("Hood", hood),
            Tail = Joined(
                Tube(10, (0, 0.3f, 0.4f, 0.65f), (0, -0.35f, 1.5f, 0.52f), (0, -0.5f, 2.5f, 0.3f), (0, -0.1f, 3.2f, 0.08f))
                    .Painted(Green),
                plate.Scaled(0.75f).Turned(x: 30).At(0, 0.2f, 1.4f) + plate.Scaled(0.55f).At(0, -0.22f, 2.25f)).Turned(y: -30),
        };
    }
}

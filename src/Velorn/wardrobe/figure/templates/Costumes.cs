using Velorn.Core.Screens;
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Outfit;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

/// <summary>The clothes of the shop.</summary>
static class Costumes
{
    public static Outfit Fairy()
    {
        var wings = (Wing(1.55f, 0.78f, Ice).Turned(z: 16) + Wing(1.15f, 0.55f, Pink).Turned(z: -24).At(0, 0, 0.3f)).Turned(y: -18).At(0.1f, 1.2f, 0.85f);
        var wand = Tube(6, (0, -1.3f, 0.3f, 0.07f), (0, -1.3f, -1.2f, 0.07f)).Painted(White)
            + Star(0.48f, 0.28f).Turned(x: -50).At(0, -1.3f, -1.45f).Painted(Yellow);
        var tiara = Joined(
            Drum(0.78f, 0.42f, 0.1f).Painted(Yellow) + (Cone(0.3f, 0.62f, 8).Painted(Yellow) + Ball(0.13f, 6).At(0, 0.66f).Painted(White))
                .Turned(x: -14).At(0, 0.1f, -0.52f).Around(5),
            Ball(0.17f, 8).At(0, 0.03f, -0.78f).Painted(Red)).Glossy().At(0, 1.92f).Turned(x: -12);
        return new(
            Shirt.Kept(p => p.Y - 0.3f).Painted(Violet) + Skirt(1.6f, -0.3f).Painted(Violet) + Skirt(1.66f, -0.7f).Scaled(0.97f, 0.7f, 0.97f).At(0, -0.2f).Painted(Pink)
            + Ring(1, 0.13f).Scaled(1, 1, 0.84f).At(0, 0.58f).Painted(Yellow),
            BareArm + Ball(0.48f, 12).At(0, -0.2f).Painted(Lilac),
            Joined(Tube(10, (0, 0, 0, 0.33f), (0, -1.2f, 0, 0.29f)).Painted(White), Shoe.Painted(Pink).Glossy()))
        {
            Badge = OnChest("figure_heart", 0.7f, y: 1.08f),
            Headgear = () => Part("Tiara", tiara),
            Tail = wings.Paired(),
            Held = wand,
        };

        static Shape Wing(float length, float width, Colour colour) => Ball(1, 16).Turned(x: 90).Scaled(length, width, 0.14f).At(length, 0).Painted(colour);

        static Shape Skirt(float radius, float hem) => Skin(6, 40, (ring, side) =>
        {
            var (share, height) = ring switch { 0 => (0, 1), 1 => (0.55f, 1), 2 => (0.84f, 0.55f), 3 => (1, 0.08f), 4 => (0.94f, 0), _ => (0f, 0.1f) };
            var angle = MathF.Tau * side / 40;
            var reach = radius * share * (1 + 0.06f * (1 - height) * MathF.Cos(10 * angle));
            return new(reach * MathF.Cos(angle), float.Lerp(hem, 0.6f, height), reach * MathF.Sin(angle) * 0.88f);
        }, inkedRing: 3);
    }

    public static Outfit Astronaut()
    {
        var helmet = Joined(
            Hood().Painted(White).Dipped(Steel, p => -0.9f - p.Z).Glossy(),
            Drum(0.62f, 0.5f, 0.2f).Turned(z: 90).At(2.25f, -0.1f, 0.15f).Paired().Painted(Orange),
            Aerial(Red).Turned(z: 32).At(-1.1f, 1.7f, 0.3f));
        return new(
            Shirt.Painted(White).Banded(Orange, 0.05f, 0.32f) + Ring(0.78f, 0.2f, 14).At(0, 1.52f).Painted(Orange) + Tanks(Orange),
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
        foreach (var x in (float[])[-0.5f, 0, 0.5f])
            fur = fur.Kept(p => 1 - p.Y, inked: false) + fur.Kept(p => p.Y - 1, inked: false).Turned(z: 90)
                .Banded(Palette.Orange.Lip, x - 0.1f, x + 0.1f, inked: false).Turned(z: -90);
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
            Tail = Tube(8, (0, 0.1f, 0.6f, 0.22f), (-0.7f, -0.1f, 1.4f, 0.24f), (-1.6f, 0.4f, 1.6f, 0.27f), (-2, 1.4f, 1.5f, 0.3f))
                .Painted(Ginger).Dipped(Cream, p => p.Y - 1),
        };
    }

    public static Outfit Pirate()
    {
        var hat = Lathe(24, (0, -0.3f), (1.9f, -0.3f), (2.15f, -0.2f), (2.15f, 0), (1.8f, 0.15f), (1.6f, 0.7f), (1.2f, 1.2f), (0.6f, 1.48f), (0, 1.55f))
            .Painted(Navy).Glossy(0.2f).Dipped(Yellow, p => 0.04f - p.Y).Bent(p => new(p.X * (1.32f - 0.2f * p.Y), p.Y + 0.13f * p.X * p.X * (1 - p.Y / 2), p.Z * 0.9f));
        var skull = hat.Sticker(0, 0.72f, 1.15f, 1);
        var scarf = Dome(0.03f, [.. Enumerable.Range(0, 24).Select(i => (15f * i, 72f))], rings: 5).Scaled(2.12f, 1.95f, 2).Turned(x: 12)
            + Knot().At(-1.75f, 0.45f, 1.1f);
        var stripes = Enumerable.Range(0, 3).Aggregate(Shirt.Painted(White), (shirt, i) => shirt.Banded(Red, 0.5f + 0.42f * i, 0.7f + 0.42f * i, inked: false));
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
        var strap = (Lathe(24, (0.9f, -0.2f), (1, -0.2f), (1, 0.16f), (0.9f, 0.16f)).Scaled(2.1f, 1, 1.97f).ShadedAsBall()
            .Kept(p => 0.15f - p.Y).Kept(p => p.Y + 0.19f).Kept(p => p.Z + 1.15f) + Knot().At(0, 0, 2)).Painted(Red);
        var cape = Skin(7, 20, (ring, side) =>
        {
            var (drop, (front, across)) = (Math.Clamp(ring - 1, 0, 4) / 4f, MathF.SinCos(MathF.Tau * side / 20));
            var width = ring is 0 or 6 ? 0 : float.Lerp(0.75f, 2, drop);
            var folds = 0.12f * drop * MathF.Cos(9 * across);
            return new(across * width, 1.8f - 2.75f * drop, 0.62f + drop + (0.07f * front + folds - 0.3f * across * across) * width);
        }, inkedRing: 5);
        return new(
            Shirt.Painted(Blue).Banded(Yellow, 0.12f, 0.38f).Dipped(Red, p => 0.12f - p.Y, inked: false) + Ring(0.66f, 0.17f, 14).At(0, 1.6f).Painted(Red),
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
        var hood = Joined(
            Hood().Painted(Green).Glossy(0.3f),
            eye.At(0.78f, 2, -0.7f).Paired(),
            Merged(((float[])[5, 36, 67, 98]).Select(back => plate.At(0, 2).Turned(x: back))))
            + Merged(((float[])[-36, -18, 0, 18, 36]).Select(side => tooth.Turned(z: side)));
        return new(
            Shirt.Painted(Green),
            Joined(LongSleeve.Painted(Green), Hand.Painted(Green)),
            Joined(TrouserLeg.Painted(Green), Shoe.Painted(Green))
            + Merged(((float[])[-0.24f, 0, 0.24f]).Select(x => Cone(0.13f, 0.3f, 6).Turned(x: -90).At(x, -1.5f, -0.76f).Painted(White))))
        {
            Badge = OnChest("figure_scales", 1.4f, y: 0.7f),
            Covers = Headwear.Hood,
            Headgear = () => Part("Hood", hood),
            Tail = Joined(
                Tube(10, (0, 0.3f, 0.4f, 0.65f), (0, -0.35f, 1.5f, 0.52f), (0, -0.5f, 2.5f, 0.3f), (0, -0.1f, 3.2f, 0.08f)).Painted(Green),
                plate.Scaled(0.75f).Turned(x: 30).At(0, 0.2f, 1.4f) + plate.Scaled(0.55f).At(0, -0.22f, 2.25f)).Turned(y: -30),
        };
    }

    public static Outfit Robot(Colour paint, string panel)
    {
        var chest = Box(2.2f, 2, 1.8f, 0.5f).At(0, 0.8f).Painted(paint);
        var lamps = Merged(new[] { Yellow, Green, Red }.Select((lamp, i) => Ball(0.18f, 8).At(0.55f * i - 0.55f, 1.88f, -1.2f).Painted(lamp)));
        var helmet = Joined(
            Hood(squareness: 3.4f).Painted(paint).Glossy(),
            Drum(0.68f, 0.55f, 0.15f).Turned(z: 90).At(2.35f, -0.1f, 0.1f).Paired().Painted(Steel),
            Aerial(Yellow).At(0, 1.9f),
            lamps);
        return new(
            chest + Tanks(Steel),
            Joined(Ball(0.5f, 12).At(0.1f, 0).Painted(paint), Tube(8, (0, 0, 0, 0.26f), (0, -0.9f, 0, 0.26f)).Painted(Steel), Drum(0.4f, 0.45f, 0.12f, 10).At(0, -0.95f).Painted(paint))
            + Tube(6, (0.1f, -1.2f, 0, 0.15f), (0.32f, -1.48f, 0, 0.14f), (0.16f, -1.75f, 0, 0.1f)).Paired().Painted(Steel),
            Joined(TrouserLeg.Painted(Steel).Banded(Navy, -0.65f, -0.5f), Box(0.9f, 0.78f, 1.45f, 0.24f).At(0.04f, -1.31f, -0.18f).Painted(paint)))
        {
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

    static Shape Knot() => Ball(0.26f, 8) + Tube(6, (0, 0, 0, 0.1f), (0.35f, -0.35f, 0.3f, 0.22f), (0.5f, -0.95f, 0.4f, 0.05f)).Paired();

    static Node Visor() => Part("Visor", Egg(2.1f, 1.95f, 2.3f, 20).Kept(p => -1.2f - p.Z, inked: false))
        .Tinted(Ice.WithAlpha(0.13f)).Where<Solid>(glass => glass.Ink = 0);
}

/*
 * Builds stylised sights from lathed, boxed and rounded solids, in colours passed in or fixed
 * within. A part is shaped and often painted about its own origin, then turned, moved and repeated
 * about the upright axis, so the order of those calls decides where it ends up. Parts mostly sink
 * a little into their neighbours, which leaves no gap at the joints. Post, Bead and Opening supply
 * the recurring poles, small balls and doors or windows.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe.Ar;

/// <summary>The lands' sights, each about four wide and five high, on the origin and facing -z.</summary>
static class Landmarks
{
    /// <summary>
    /// Fruit centres lie just under the leaf surface: the lower one is about 1.14 from the centre
    /// of its 1.15 ball, the upper one 1.43 from that of the 1.45 ball. Resizing or moving a ball
    /// means moving its fruit too.
    /// </summary>
    public static Shape Tree(Colour leaves, Colour fruit) => Joined(
        Lathe(8, (0, 0), (0.6f, 0), (0.38f, 0.6f), (0.34f, 2.6f), (0, 2.6f)).Painted(Brown),
        (Ball(1.45f, 12).At(0, 4) + Ball(1.15f, 10).At(0, 3.1f, -1).Around(3)).Painted(leaves))
        + (Bead(0.24f).At(0.3f, 3.3f, -2.08f) + Bead(0.24f).At(0.95f, 4.5f, -0.95f)).Around(3).Painted(fruit);

    /// <summary>
    /// Tiers start at 0.9, 2.15 and 3.4 and are 2.1 tall, so each upper one begins 0.85 below the
    /// tip beneath it. Snow is dipped before the move, so 0.6 counts from each cone's own foot;
    /// without snow the dip repeats the needle colour.
    /// </summary>
    public static Shape Pine(Colour needles, Colour? snow = null) => Merged(
    [
        Post(0.35f, 1.2f).Painted(Brown),
        .. Enumerable.Range(0, 3).Select(tier => Cone(1.9f - 0.42f * tier, 2.1f, 12).Painted(needles)
            .Dipped(snow ?? needles, point => point.Y - 0.6f, inked: false).At(0, 0.9f + 1.25f * tier)),
    ]);

    /// <summary>
    /// The five lower spots stand 72 degrees apart, and the 36 degree turn puts the first of the
    /// upper three midway between two of them.
    /// </summary>
    public static Shape Toadstool(Colour cap) =>
        Lathe(10, (0, 0), (0.85f, 0), (0.85f, 0.5f), (0.55f, 2.6f), (0, 2.6f)).Painted(Cream)
        + Lathe(14, (0, 2.5f), (1.9f, 2.4f), (2.1f, 2.75f), (1.8f, 3.6f), (1, 4.25f), (0, 4.45f)).Painted(cap).Glossy(0.3f)
        + (Egg(0.36f, 0.36f, 0.14f, 8).Turned(x: 22).At(0, 3.25f, -1.9f).Around(5)
            + Egg(0.3f, 0.3f, 0.12f, 8).Turned(x: 55).At(0, 4.08f, -1.2f).Turned(y: 36).Around(3)).Painted(White);

    /// <summary>
    /// The door bar is 3.2 deep in walls 3 deep, and the side window bar 3.4 long in walls 3.2
    /// wide, so both stand out by 0.1 at either end. Changing the walls means changing these depths
    /// as well.
    /// </summary>
    public static Shape House(Colour walls, Colour roof) => Joined(
        Box(3.2f, 2.8f, 3, 0.2f, 1).At(0, 1.3f).Painted(walls),
        Lathe(4, (0, 0), (2.7f, 0), (2.85f, 0.2f), (0.25f, 2.2f), (0, 2.25f)).Turned(y: 45).At(0, 2.6f).Painted(roof),
        Box(0.6f, 1.4f, 0.6f, 0.1f, 1).At(0.95f, 4.1f).Painted(Cream),
        Opening(0.9f, 1.9f, 3.2f).At(-0.65f, 0.7f).Painted(Teal),
        (Opening(0.85f, 0.85f, 3.2f).At(0.7f, 1.45f) + Opening(1.1f, 0.9f, 3.4f).Turned(y: 90).At(0, 1.45f)).Painted(Ice));

    /// <summary>
    /// The sails are laid out flat around the upright axis, then tipped 90 degrees to face front.
    /// Their z of -1.55 clears the cap, whose radius is 1.35.
    /// </summary>
    public static Shape Windmill() =>
        Joined(Lathe(12, (0, 0), (1.5f, 0), (1.45f, 0.3f), (1, 3.7f), (0, 3.7f)).Painted(Cream),
            Opening(0.8f, 1.6f, 3.05f).At(0, 0.5f).Painted(Brown))
        + Cone(1.35f, 1.5f, 12).At(0, 3.6f).Painted(Red)
        + (Box(0.7f, 0.1f, 1.7f, 0.05f, 1).At(0.15f, 0, 1.2f).Around(4).Turned(y: 35).Painted(White) + Bead(0.3f).Painted(Yellow))
            .Turned(x: 90).At(0, 3.7f, -1.55f);

    public static Shape Tower(Colour walls, Colour roof) =>
        Joined(Post(1.25f, 3.6f, 12).Painted(walls), Opening(0.9f, 1.9f, 2.6f).At(0, 0.5f).Painted(Brown),
            Opening(0.5f, 0.8f, 2.65f).At(0, 2.45f).Painted(Yellow),
            Opening(0.5f, 0.8f, 2.65f).Turned(y: 90).At(0, 2).Painted(Yellow))
        + Cone(1.7f, 2.2f, 12).At(0, 3.4f).Painted(roof).Glossy(0.3f) + Bead(0.25f).At(0, 5.7f).Painted(Yellow);

    /// <summary>The bug's own tower, which wears his feelers.</summary>
    public static Shape Keep(Colour walls) =>
        Joined(Box(2.8f, 3.2f, 2.8f, 0.2f, 1).At(0, 1.5f).Painted(walls), Opening(1.1f, 2.2f, 3).At(0, 0.5f).Painted(Brown),
            Egg(1.25f, 1.3f, 1.25f, 12).At(0, 3.5f).Painted(Violet).Glossy())
        + (Post(0.5f, 3.3f, 8).Painted(walls) + Cone(0.68f, 1, 8).At(0, 3.2f).Painted(Red)).At(1.4f, 0, 1.4f).Around(4)
        + BugFigure.Feelers.At(0, 4.6f);

    /// <summary>
    /// Stacked with small overlaps: the tower ends at 3.8 and the gallery starts at 3.75, the lamp
    /// runs from 4 to 5, and the roof starts at 4.9.
    /// </summary>
    public static Shape Lighthouse() =>
        Lathe(12, (0, 0), (1.35f, 0), (1.32f, 0.2f), (0.8f, 3.8f), (0, 3.8f)).Painted(White).Banded(Red, 0.7f, 1.5f)
            .Banded(Red, 2.3f, 3.1f)
        + Drum(1.15f, 0.3f, 0.12f, 12).At(0, 3.9f).Painted(Blue) + Post(0.65f, 1, 8).At(0, 4).Painted(Yellow).Glossy()
        + Cone(0.95f, 1, 12).At(0, 4.9f).Painted(Red);

    /// <summary>
    /// The navy doorway is where the dip's function is positive: a triangle 1.9 high at the middle
    /// and about 0.86 to either side at the ground. Z is not tested, so it shows at the back too.
    /// </summary>
    public static Shape Tent() =>
        Cone(2.2f, 4, 12).Painted(Orange).Banded(Yellow, 2.3f, 2.8f)
            .Dipped(Navy, point => 1.9f - point.Y - 2.2f * Math.Abs(point.X))
        + Post(0.07f, 1.3f, 5).At(0, 3.8f).Painted(Brown)
        + Cushion(0.15f, (-0.3f, -0.4f), (0.8f, 0), (-0.3f, 0.4f)).At(0.3f, 4.75f).Painted(Yellow);

    /// <summary>
    /// String and balloon rise together by 0.4 per step, which keeps the string's end 0.25 inside
    /// the balloon. The strings share a foot at the origin and lean 15 degrees, 120 degrees apart.
    /// </summary>
    public static Shape Balloons() => Merged(new[] { Red, Blue, Yellow }.Select((colour, i) =>
        (Post(0.04f, 3 + i * 0.4f, 4).Painted(White) + Egg(0.9f, 1.05f, 0.9f, 12).At(0, 3.8f + i * 0.4f).Painted(colour).Glossy())
            .Turned(y: 120 * i, z: 15)));

    /// <summary>
    /// Blocks are 1.5 high with centres at 0.75, 2.25 and 3.75, so the stack ends at 4.5, where the
    /// cone stands.
    /// </summary>
    public static Shape ToyBlocks() => Merged(
    [
        .. new[] { Blue, Red, Green }.Select((colour, i) =>
            Joined(Box(1.8f, 1.5f, 1.8f, 0.25f).Painted(colour), Drum(0.4f, 1.95f, 0.06f, 8).Turned(x: 90).Painted(Cream))
                .Turned(y: 35 * i - 20).At(0, 0.75f + 1.5f * i)),
        Cone(1.1f, 1.3f).At(0, 4.5f).Painted(Yellow),
    ]);

    public static Shape Crystals(Colour colour)
    {
        var crystal = Lathe(6, (0, 0), (0.55f, 0), (0.85f, 3.5f), (0.8f, 3.65f), (0, 5)).Painted(colour).Glossy(0.8f);
        // Leaning comes before the shift and the repeat, so the small crystals tilt about their
        // own feet and point outwards from the big one.
        return Joined(crystal, crystal.Scaled(0.65f).Turned(z: 28).At(-0.4f, 0).Turned(y: 20).Around(3));
    }

    /// <summary>
    /// Only the eye and the arm are mirrored by Paired; the two buttons sit on the middle line.
    /// Eyes and buttons are placed at about the radius of the ball they sit on, 1.1 and 1.5.
    /// </summary>
    public static Shape Snowman() =>
        Joined(Ball(1.5f).At(0, 1.3f).Painted(White), Ball(1.1f).At(0, 3.4f).Painted(White),
            Ring(0.85f, 0.25f, 12).At(0, 2.6f).Painted(Red))
        + Lathe(10, (0, 0), (1.1f, 0), (1.1f, 0.15f), (0.65f, 0.2f), (0.7f, 1.1f), (0, 1.15f)).Turned(z: -8).At(0.1f, 4.25f)
            .Painted(Violet)
        + Cone(0.2f, 0.9f, 6).Turned(x: -90).At(0, 3.4f, -1).Painted(Orange)
        + (Bead(0.13f).At(0.4f, 3.7f, -0.98f).Paired() + Bead(0.14f).At(0, 1.9f, -1.38f) + Bead(0.14f).At(0, 1.3f, -1.5f))
            .Painted(Ink)
        + Post(0.09f, 1.4f, 5).Turned(z: -55).At(1.2f, 1.9f).Paired().Painted(Brown);

    /// <summary>
    /// The entrance runs from z -1 to -2.6, and the navy oval is centred on its front end so that
    /// half its thickness shows.
    /// </summary>
    public static Shape Igloo() => Joined(
        Egg(2.2f, 2.7f, 2.2f, 16).Kept(point => point.Y + 0.1f).Painted(White).Banded(Ice, 0.7f, 1.4f).Banded(Ice, 2, 2.45f),
        Drum(1.05f, 1.6f, 0.2f, 10).Turned(x: 90).At(0, 0.35f, -1.8f).Painted(White))
        + Egg(0.7f, 0.8f, 0.1f, 10).At(0, 0.3f, -2.6f).Painted(Navy);

    /// <summary>A cheap upright cylinder that stands on the origin.</summary>
    public static Shape Post(float radius, float height, int sides = 6) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height * 0.05f), (radius, height * 0.95f), (radius * 0.8f, height),
            (0, height));

    public static Shape Bead(float radius) => Ball(radius, 6);

    /// <summary>A door or a window: a bar right through the building, whose ends stand out.</summary>
    static Shape Opening(float width, float height, float depth) => Box(width, height, depth, 0.2f, 1);
}

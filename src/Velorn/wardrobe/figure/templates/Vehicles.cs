/*
 * Puts a rider into a vehicle by copying the given outfit and replacing only its vehicle, its seat
 * and, where needed, its legs and floating. Each method models the vehicle's shapes once and
 * captures them in a function, which Figure calls to get new nodes for each figure. The vehicles
 * stand on the ground at y = 0 and face -z like the hero, and the seat gives the height of the
 * rider's hips in the same space. Wheels is shared by the unicorn and the car.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

/// <summary>The vehicles of the shop, each with its rider in everyday clothes.</summary>
static class Vehicles
{
    public static Outfit Unicorn(Outfit rider)
    {
        var face = Joined(
            Tube(14, (0, 0, 0, 0.82f), (0, -0.32f, -0.95f, 0.6f)).Painted(White).Dipped(Pink, p => -1.02f - p.Z - p.Y * 0.3f),
            Cone(0.24f, 1.15f, 8).Turned(x: -24).At(0, 0.65f, -0.35f).Painted(Yellow),
            Cone(0.26f, 0.6f, 8).Turned(z: -24).At(0.42f, 0.55f, 0.2f).Paired().Painted(White),
            Egg(0.14f, 0.19f, 0.14f, 10).At(0.57f, 0.14f, -0.52f).Paired().Painted(Ink).Glossy(1));
        // The three balls step down and back along the neck, from y = 3.9 and z = -1.75 to 2.94
        // and -1.31, in pink, lilac and pink.
        var mane = Merged(Enumerable.Range(0, 3).Select(i =>
            Ball(0.4f, 8).At(0, 3.9f - 0.48f * i, -1.75f + 0.22f * i).Painted(i == 1 ? Lilac : Pink)));
        // Bands are measured along y, so the lying barrel is stood on end, banded and laid back
        // again. The two turns must cancel out.
        var body = Joined(
            Tube(16, (0, 1.65f, -1.2f, 1.05f), (0, 1.65f, 1.3f, 1.05f)).Painted(White).Turned(x: -90)
                .Banded(Violet, -0.5f, 1.15f).Turned(x: 90)
            + Tube(12, (0, 2, -1.5f, 0.7f), (0, 3.1f, -2.1f, 0.55f)).Painted(White),
            face.At(0, 3.35f, -2.3f))
            + mane
            + Tube(8, (0, 2.1f, 2.1f, 0.2f), (0, 2.5f, 2.8f, 0.45f), (0, 1.7f, 3.3f, 0.5f), (0, 0.9f, 3.4f, 0.08f)).Painted(Pink)
            + Wheels(0.66f, 1.1f, 1.35f, Yellow, White);
        // This rider keeps its legs, so they are spread to straddle the barrel; Figure mirrors the
        // pose for the left one.
        return rider with { Vehicle = () => Part("Unicorn", body), Seat = new(0, 2.85f, 0.3f), LegPose = new(28, 0, 42) };
    }

    public static Outfit Cloud(Outfit rider)
    {
        var nose = Egg(1.45f, 0.95f, 1.1f, 18).At(0, 1.35f, -1.5f);
        // The nose is kept apart from the rest of the cloud because the face is later cut from it
        // alone.
        var cloud = (nose + Egg(1.8f, 0.85f, 1.8f).At(0, 1.3f) + Ball(0.85f).At(1.55f, 1.15f, -0.7f).Paired()
            + Ball(1).At(1.4f, 1.5f, 0.7f).Paired() + Ball(1.05f).At(0, 1.6f, 1.5f)).Painted(White);
        // The stripes are 0.38 apart but 0.44 thick, so neighbours overlap and leave no gap.
        var rainbow = Merged(new[] { Red, Yellow, Green, Blue }.Select((colour, i) =>
            Tube(6, (0, 2.1f, 1.8f, 0.22f), (0, 2.6f, 2.8f, 0.22f), (0, 2.4f, 3.9f, 0.22f)).At(0, -0.38f * i).Painted(colour)))
            + (Ball(0.62f, 10) + Ball(0.48f, 10).At(0.6f, 0).Paired()).Turned(z: 90).At(0, 1.8f, 4.1f).Painted(White);
        // The nose is turned, the sticker cut and the result turned back, so the face sits 22
        // degrees round the nose and still follows its surface. The two angles must stay opposite.
        var (body, face) = (cloud + rainbow, nose.Turned(y: -22).Sticker(0.55f, 1.35f, 2, 1, cells: 7).Turned(y: 22));
        return rider with
        {
            Vehicle = () => Part("Cloud", body).Holding(Decal("Smile", "figure_cloud_face", face)),
            Seat = new(0, 2.1f, 0.1f),
            Leg = Empty,
            Floats = true,
        };
    }

    public static Outfit RaceCar(Outfit rider)
    {
        // Turning the shell on its side brings its width onto y, so the band from -0.3 to 0.3
        // becomes a white stripe 0.6 wide along the car. This comes before the move, while the
        // shell is still centred on the origin.
        var shell = Box(3, 1.5f, 5.4f, 0.7f, steps: 3).Turned(z: 90).Painted(Red).Banded(White, -0.3f, 0.3f).Turned(z: -90)
            .At(0, 1.3f, -0.3f);
        var body = Joined(
            shell.Glossy(),
            Ring(1.12f, 0.17f).At(0, 2.05f, 0.3f).Painted(Navy) + Egg(1.1f, 0.08f, 1.1f).At(0, 2.05f, 0.3f).Painted(Navy),
            Ball(0.33f, 10).At(0.88f, 1.4f, -2.8f).Paired().Painted(Yellow).Glossy(),
            Tube(8, (-1, 0.8f, -2.95f, 0.2f), (1, 0.8f, -2.95f, 0.2f)).Painted(Steel))
            + Box(0.2f, 1, 0.4f, 0.09f, 1).At(0.8f, 2.3f, 2.05f).Paired().Painted(Steel)
            + Box(3.3f, 0.26f, 1, 0.12f).Turned(x: -12).At(0, 2.85f, 2.2f).Painted(Yellow)
            + Ring(0.52f, 0.1f, 12).Turned(x: 60).At(0, 2.55f, -1.1f).Painted(Navy)
            + Wheels(0.75f, 1.55f, 1.55f, Navy, White).At(0, 0, -0.25f);
        // The empty leg shape draws nothing, yet the leg joints that the clips turn are still
        // made.
        return rider with { Vehicle = () => Part("Car", body), Seat = new(0, 1.95f, 0.3f), Leg = Empty };
    }

    public static Outfit Saucer(Outfit rider)
    {
        // Dipped paints where the result is positive, here below y = 1.5: the underside turns
        // lilac and the upper hull stays steel.
        var hull = Lathe(28, (0, 0.75f), (1.4f, 0.85f), (2.7f, 1.3f), (3.05f, 1.55f), (2.95f, 1.75f), (2.2f, 2.15f),
            (1.2f, 2.42f), (0, 2.42f))
            .Painted(Steel).Dipped(Lilac, p => 1.5f - p.Y).Glossy();
        var body = hull + Ring(1.22f, 0.2f).At(0, 2.45f).Painted(Violet) + Egg(1.1f, 0.45f, 1.1f).At(0, 0.8f).Painted(Yellow)
            + Costumes.Aerial(Green).Scaled(1.3f).Turned(z: 20).At(-1.7f, 2.2f, 0.9f);
        // Three lamps 40 degrees apart fill a third of the circle, and the copies Around makes
        // complete it: nine lamps in an even ring. The last turn is undone by the node in Turning.
        var lamps = Merged(new[] { Red, Yellow, Green }.Select((colour, i) =>
            Ball(0.27f, 8).At(0, 2.02f, -2.4f).Turned(y: 40 * i).Painted(colour).Glossy())).Around(3).Turned(x: -90);
        return rider with
        {
            Vehicle = () => Part("Saucer", body).Holding(Turning(lamps)),
            Seat = new(0, 2.3f, 0),
            Leg = Empty,
            Floats = true,
        };

        // A sway spins about z, so the lamps are modelled upright and laid flat here.
        static Node Turning(Shape lamps) =>
            new Node("Lamps") { EulerAngles = new(90, 0, 0) }.Holding(Part("Ring", lamps).With(new Sway { Spin = 40 }));
    }

    /// <summary>
    /// Makes four wheels from one. The axle turns from y to x with the hub facing outwards, Paired
    /// adds the other side, and the two copies stand at z and -z.
    /// </summary>
    static Shape Wheels(float radius, float x, float z, Colour tyre, Colour hub)
    {
        // The centre is raised by the radius, so a wheel of any size touches the ground at y = 0.
        var wheel = Joined(Drum(radius, 0.6f, 0.24f).Painted(tyre),
            Egg(radius * 0.5f, 0.14f, radius * 0.5f, 10).At(0, 0.28f).Painted(hub))
            .Turned(z: -90).At(x, radius).Paired();
        return wheel.At(0, 0, z) + wheel.At(0, 0, -z);
    }
}

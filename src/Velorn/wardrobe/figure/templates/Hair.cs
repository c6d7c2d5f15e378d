/*
 * Models the six hairdos, each split into three shapes so that hats and hoods can leave parts out.
 * A hairdo is looked up by its enum number, built on first use and then shared. Scalp makes the
 * close-lying hair from a hem of headings and reaches in degrees, with heading 0 at the face; the
 * other helpers make ties, puffs, spikes and curls. Pieces are mostly modelled upright on the y
 * axis and then turned about the middle of the head, so the order of At and Turned matters.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

/// <summary>
/// The shapes of a hairdo, about the middle of the head. They are bare, but for ties, and take the material's colour.
/// </summary>
/// <param name="Cap">What lies close to the head, with the fringe.</param>
/// <param name="Crown">What stands up, and so is left out under a hat.</param>
/// <param name="Tails">What swings, and is left out under a hood.</param>
sealed record Hair(Shape Cap, Shape Crown, Shape Tails)
{
    /// <summary>
    /// The position in this array is the number of the Hairdo value, so both must keep the same
    /// order.
    /// </summary>
    static readonly Lazy<Hair>[] Hairdos = [new(Ponytail), new(TwinTails), new(Puffs), new(Spikes), new(Swoosh), new(Curls)];

    public static Hair Of(Hairdo hairdo) => Hairdos[(int)hairdo].Value;

    static Hair Ponytail() => new(
        Scalp((0, 67), (10, 60), (18, 50), (25, 62), (35, 73), (48, 83), (62, 104), (74, 99), (100, 98), (125, 126), (180, 138),
            (235, 126), (260, 98), (286, 99), (296, 106), (306, 88), (322, 81), (342, 75)),
        Empty,
        Joined(
            Tube(10, (0, 0.9f, 1.5f, 0.3f), (0, 1.25f, 2.4f, 0.55f), (0, 0.3f, 3.05f, 0.74f), (0, -0.9f, 2.95f, 0.48f),
                (0, -1.7f, 3.3f, 0.08f))
                .Glossy(0.3f),
            Tie(Yellow).Turned(x: 62).At(0, 1.05f, 1.85f)).Turned(y: -50));

    /// <summary>
    /// One tail is modelled on the side of positive x, tie included, and Paired adds its mirror
    /// image.
    /// </summary>
    static Hair TwinTails() => new(
        Scalp((0, 76), (12, 74), (17, 62), (22, 76), (40, 78), (46, 68), (54, 88), (64, 104), (76, 98), (100, 98), (125, 128),
            (150, 140), (180, 143), (210, 140), (235, 128), (260, 98), (284, 98), (296, 104), (306, 88), (314, 68), (320, 78),
            (338, 76), (343, 62), (348, 74)),
        Empty,
        Joined(
            Tube(10, (1.6f, 0.5f, 0.7f, 0.3f), (2.35f, 0.55f, 0.8f, 0.42f), (2.7f, -0.3f, 0.8f, 0.52f),
                (2.55f, -1.1f, 0.8f, 0.36f), (2.8f, -1.7f, 0.8f, 0.07f)).Glossy(0.4f),
            Tie(Teal).Turned(z: -75).At(1.98f, 0.6f, 0.75f)).Paired());

    /// <summary>
    /// Puff and tie are stacked straight above the head and tilted together, which keeps the tie at
    /// the puff's root.
    /// </summary>
    static Hair Puffs() => new(
        Scalp((0, 52), (14, 64), (34, 74), (54, 86), (66, 102), (76, 96), (100, 96), (125, 122), (180, 134),
            (235, 122), (260, 96), (284, 96), (294, 102), (306, 86), (326, 74), (346, 64)),
        Empty,
        Joined(Puff().Scaled(0.9f).At(0, 2.62f), Tie(Pink).Scaled(1.25f).At(0, 1.98f)).Turned(x: 14, z: -44).Paired());

    /// <summary>
    /// The hem swings between short and long reaches to look jagged, and the cones stand in the
    /// crown so that a hat can leave them out.
    /// </summary>
    static Hair Spikes() => new(
        Scalp((0, 64), (13, 80), (26, 64), (40, 82), (52, 72), (68, 104), (78, 90), (100, 92), (120, 122), (135, 118),
            (150, 132), (165, 122), (180, 135), (195, 122), (210, 132), (225, 118), (240, 122), (260, 90), (282, 90),
            (292, 104), (306, 70), (320, 81), (333, 63), (347, 79)),
        Spike(-4, 2, 1.05f) + Spike(4, 27, 0.85f) + Spike(2, -24, 0.8f) + Spike(30, 13, 0.85f) + Spike(32, -14, 0.8f),
        Empty);

    static Hair Swoosh() => new(
        Scalp((0, 70), (22, 76), (48, 84), (52, 74), (68, 102), (78, 90), (100, 92), (125, 120), (180, 132),
            (235, 120), (260, 92), (282, 90), (292, 102), (304, 76), (316, 52), (334, 62)),
        Tube(10, (-0.9f, 1.2f, -0.8f, 0.45f), (0, 1.6f, -1, 0.55f), (1, 1.6f, -1, 0.36f), (1.7f, 1.95f, -0.9f, 0.06f))
            .Glossy(0.35f)
        + Tube(8, (-0.5f, 1.6f, 0.3f, 0.34f), (-0.25f, 2.15f, 0.3f, 0.25f), (0.4f, 2.4f, 0.3f, 0.05f)),
        Empty);

    /// <summary>
    /// The five fringe curls belong to the cap and so remain under a hat. They hang lower towards
    /// the sides: heading 0 is 61 degrees down, 24 is 64 and 48 is 67.
    /// </summary>
    static Hair Curls() => new(
        Scalp((0, 58), (50, 66), (68, 100), (78, 90), (100, 92), (125, 120), (180, 132), (235, 120), (260, 92), (282, 90),
            (292, 100), (310, 66))
        + Merged(((float[])[-48, -24, 0, 24, 48]).Select(heading =>
            Curl(61 + Math.Abs(heading) / 8, heading, 0.45f).Scaled(0.98f)))
            .InkedAgainst(Figure.Skull),
        Curl(0, 0, 0.7f) + Curl(33, 0, 0.64f).Around(6) + Curl(62, 76, 0.56f).Paired() + Curl(64, 116, 0.62f).Paired()
        + Curl(64, 158, 0.62f).Paired() + Curl(96, 138, 0.58f).Paired() + Curl(96, 180, 0.58f),
        Empty);

    /// <summary>The hair on the head, down to a hem through the given corners; see <see cref="Dome"/>.</summary>
    static Shape Scalp(params (float Heading, float Reach)[] corners)
    {
        // Corners must come in rising order of heading, from 0 to below 360, and there must be at
        // least one.
        var hem = new List<(float, float)>();
        // Each corner is paired with the next, and the last with the first one repeated at 360,
        // which closes the hem.
        foreach (var (from, to) in corners.Zip([.. corners[1..], (360, corners[0].Reach)]))
        {
            // Long stretches are divided so that no step exceeds 14 degrees. From (125, 126) to
            // (180, 138) is 55 degrees, hence 4 steps, at headings 125, 138.75, 152.5 and 166.25
            // with reaches 126, 129, 132 and 135. The end corner is left to the next pair, which
            // starts with it. The count stays a float, so step / steps is not an integer division.
            var steps = MathF.Ceiling((to.Heading - from.Heading) / 14);
            for (var step = 0; step < steps; step++)
                hem.Add((float.Lerp(from.Heading, to.Heading, step / steps), float.Lerp(from.Reach, to.Reach, step / steps)));
        }

        // The radii are slightly larger than the skull's 1.9, 1.72 and 1.75, so the hair lies
        // outside the skin.
        return Dome(0.09f, hem, rings: 10).Scaled(2.04f, 1.87f, 1.9f).Glossy(0.3f);
    }

    static Shape Tie(Colour colour) => Ring(0.38f, 0.15f, sides: 10).Painted(colour);

    static Shape Puff() => Ball(0.78f, 12).Glossy(0.25f) + Ball(0.45f, 8).At(0, 0.52f)
        + Ball(0.42f, 8).Turned(x: 90).Kept(p => p.Z + 0.1f, inked: false).At(0, 0.1f, 0.56f).Around(5);

    /// <summary>
    /// The cone is raised before it is turned, so the angles swing it over the head's surface
    /// instead of tipping it on the spot.
    /// </summary>
    static Shape Spike(float back, float sideways, float length) => Cone(0.58f, length).At(0, 1.62f).Turned(x: back, z: sideways);

    /// <summary>
    /// Larger curls sit deeper, so that their tops stay nearly level: a radius of 0.7 is centred at
    /// 1.64 and one of 0.45 at 1.84, with tops at 2.34 and 2.29. The turns then carry the curl down
    /// from the crown and round to its heading.
    /// </summary>
    static Shape Curl(float down, float heading, float radius) =>
        Lathe(10, (0.35f, -0.94f), (0.8f, -0.6f), (1, 0), (0.85f, 0.53f), (0.5f, 0.87f), (0, 1)).ShadedAsBall().Scaled(radius)
            .At(0, 2.2f - radius * 0.8f).Turned(x: -down, y: -heading);
}

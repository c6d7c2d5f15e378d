using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shape;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe;

/// <summary>How much of the hair an outfit hides.</summary>
enum Headwear { None, Hat, Hood }

/// <summary>
/// What a 3D character wears or rides. The torso is modelled about the hips, a sleeve hangs from the right shoulder, a leg
/// from its hip, and headgear lies about the middle of the head. Bare places show the skin.
/// </summary>
sealed record Outfit(Shape Torso, Shape Arm, Shape Leg)
{
    public static readonly Shape Shirt =
        Lathe(18, (0, -0.2f), (0.75f, -0.2f), (0.98f, -0.12f), (1.05f, 0.1f), (1.02f, 0.7f), (0.94f, 1.3f), (0.76f, 1.6f),
            (0.4f, 1.77f), (0, 1.8f))
            .Scaled(1, 1, 0.82f);

    public static readonly Shape BareArm = Lathe(12,
        (0, -1.67f), (0.18f, -1.62f), (0.31f, -1.5f), (0.35f, -1.32f), (0.32f, -1.14f), (0.27f, -1), (0.3f, -0.5f), (0, -0.2f));

    public static readonly Shape Hand = Ball(0.35f).At(0, -1.32f);
    public static readonly Shape LongSleeve = Tube(10, (0, 0, 0, 0.35f), (0, -0.95f, 0, 0.31f));
    public static readonly Shape TrouserLeg = Lathe(10, (0, -1.3f), (0.37f, -1.2f), (0.42f, 0), (0, 0.35f));
    public static readonly Shape Shoe =
        Tube(12, (0, 0, -0.25f, 0.44f), (0, 0, 0.22f, 0.4f)).Scaled(1, 0.74f, 1).At(0, -1.4f, -0.2f);

    public (string Picture, Shape Skin)? Badge { get; init; }
    public string Face { get; init; } = "figure_cheeks";
    public Headwear Covers { get; init; }
    public Func<Node>? Headgear { get; init; }

    /// <summary>Wings, a cape or a tail, which sways about the hips.</summary>
    public Shape Tail { get; init; } = Empty;

    /// <summary>What the left hand carries.</summary>
    public Shape Held { get; init; } = Empty;

    public Func<Node>? Vehicle { get; init; }
    public bool Floats { get; init; }

    /// <summary>Where the hips are.</summary>
    public Vector3 Seat { get; init; } = new(0, 1.7f, 0);

    /// <summary>The right leg's turn, in degrees.</summary>
    public Vector3 LegPose { get; init; }

    public static Outfit Everyday(Colour shirt) => new(
        Shirt.Painted(shirt),
        Tube(12, (0, 0, 0, 0.34f), (0, -0.62f, 0, 0.38f)).Kept(p => p.Y + 0.66f).Painted(shirt) + BareArm,
        Joined(TrouserLeg.Painted(Blue), Shoe.Painted(White)))
    {
        Badge = OnChest("figure_star"),
    };

    public static (string, Shape) OnChest(string picture, float size = 1.05f, float y = 0.72f) =>
        (picture, Shirt.Sticker(0, y, size, size, cells: 7));

    /// <summary>A hood or helmet that leaves the face free; a squareness of 2 is round.</summary>
    public static Shape Hood(float squareness = 2)
    {
        const int Sides = 28;
        (float Radius, float Z)[] profile =
        [
            (0, 2.2f), (0.6f, 2.13f), (1.15f, 1.9f), (1.65f, 1.5f), (2.02f, 0.95f), (2.22f, 0.3f), (2.24f, -0.35f),
            (2.12f, -0.95f), (2.02f, -1.2f), (1.84f, -1.33f), (1.66f, -1.25f), (1.56f, -1), (1.2f, -0.3f),
        ];
        return Skin(profile.Length, Sides, (ring, side) =>
        {
            var (y, x) = MathF.SinCos(MathF.Tau * side / Sides);
            var measure = MathF.Pow(Math.Abs(x), squareness) + MathF.Pow(Math.Abs(y), squareness);
            var radius = profile[ring].Radius / MathF.Pow(measure, 1 / squareness);
            return new(x * radius, y * radius * 0.93f, profile[ring].Z);
        }, inkedRing: 10);
    }
}

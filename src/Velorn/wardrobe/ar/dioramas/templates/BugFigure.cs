/*
 * Models the bug as one solid, joined from shell, limbs, feelers and a hat for its kind, with two
 * faces laid on the shell as decals. The parts common to the kinds are built once, as static
 * fields, and Build adds the hat. Diorama's clip finds "Bug", "Sly" and "Gleeful" by name, so
 * these names must stay as they are there.
 */
using Velorn.Engine.Solids;
using static Velorn.Core.Screens.Ui;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Wardrobe.Ar.Landmarks;
using static Velorn.Wardrobe.Paints;

namespace Velorn.Wardrobe.Ar;

/// <summary>The 3D bug: 3 tall, on the origin and facing -z, with a face "Sly" and a hidden one "Gleeful".</summary>
static class BugFigure
{
    /// <summary>
    /// Turned before it is moved, so that a feeler leans about its foot. The ball's centre drops
    /// from 0.9 to about 0.78, and on a base at 2 its top comes to 2.98.
    /// </summary>
    public static readonly Shape Feelers =
        (Post(0.035f, 0.85f, 5).Painted(Ink) + Ball(0.2f, 8).At(0, 0.9f).Painted(Yellow)).Turned(z: -30).At(0.5f, 0).Paired();

    static readonly Shape Shell = Box(2.3f, 1.8f, 1.9f, 0.85f, steps: 3).At(0, 1.25f).Painted(Violet).Glossy();
    /// <summary>
    /// Static fields are set in the order in which they are written, so Shell must stand above
    /// these.
    /// </summary>
    static readonly Shape Eyes = Shell.Sticker(0, 1.5f, 1.5f, 0.85f, cells: 8), Mouth = Shell.Sticker(0, 0.92f, 1, 0.52f);

    static readonly Shape Limbs =
        (Post(0.06f, 0.6f, 4).At(0.3f, 0, -0.3f) + Post(0.06f, 0.7f, 4).At(0.7f, 0, 0.1f)).Paired().Painted(Ink)
        + Egg(0.75f, 0.3f, 0.08f, 8).At(0.8f, 0).Turned(z: 25).At(0.3f, 1.4f, 0.8f).Paired().Painted(Ice);

    public static Node Build(BugKind kind) =>
        Part("Bug", Shell + Limbs + Feelers.At(0, 2) + Hat(kind)).Where<Solid>(bug => bug.Ink = 0.06f).Holding(
            Group("Sly", Decal("Eyes", "bug_eyes_sly", Eyes), Decal("Mouth", "bug_mouth_smirk", Mouth)),
            Group("Gleeful", Decal("Eyes", "bug_eyes_laugh", Eyes), Decal("Mouth", "bug_mouth_laugh", Mouth)).Hidden());

    /// <summary>
    /// The shell's top is at 1.25 + 0.9 = 2.15, and the hats are set at about that height.
    /// </summary>
    static Shape Hat(BugKind kind) => kind switch
    {
        BugKind.Pirate =>
            (Egg(1.08f, 0.42f, 0.9f, 12).At(0, 2.1f) + Egg(0.4f, 0.18f, 0.12f, 6).Turned(z: -30).At(1.3f, 1.95f)).Painted(Red),
        BugKind.Snow => Egg(0.68f, 0.8f, 0.68f, 10).At(0, 2.15f).Painted(Teal)
            + (Ring(0.66f, 0.16f, 10).At(0, 2.15f) + Ball(0.24f, 8).At(0, 3.05f)).Painted(White),
        BugKind.King => Shape.Joined(Post(0.5f, 0.4f, 10), Cone(0.2f, 0.6f, 5).At(0, 0.25f, -0.38f).Around(5)).At(0, 2.1f)
            .Painted(Yellow).Glossy()
            + Cone(1.4f, 2, 10).Scaled(1, 1, 0.5f).At(0, 0.25f, 0.7f).Painted(Red),
        _ => Shape.Empty,
    };
}

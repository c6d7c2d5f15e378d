/*
 * Describes the hero's movements as keyframes on named joints and ties each one to a character
 * state. The controller is built once from four clips, and its "state" value picks the clip whose
 * name equals the state's name. Keys are pairs of time in seconds and value, some with an easing,
 * and the joint names must match those that Figure gives its nodes. Idle is the one clip that
 * loops, so its keyed tracks end at 8 seconds on the value they began with; otherwise the pose
 * would jump at the seam. Arms and Laughs bundle tracks that have to run together.
 */
using Velorn.Stages;

namespace Velorn.Wardrobe;

/// <summary>The 3D hero's animations, one for each state that it knows.</summary>
static class FigureClips
{
    /// <summary>
    /// The fold starts from a controller that holds the clips and adds one rule per state. The rule
    /// finds its clip by the state's name, so renaming a clip or a state breaks the link without a
    /// compile error.
    /// </summary>
    public static readonly AnimatorController Controller =
        new[] { CharacterState.Spawn, CharacterState.Idle, CharacterState.InteractionTouch, CharacterState.Despawn }.Aggregate(
            new AnimatorController(Spawn(), Idle(), Touch(), Despawn()),
            (controller, state) => controller.When("state", (int)state, state.ToString()));

    // Springs up out of nothing with a twirl, lands, and throws its arms wide.
    static Clip Spawn() => new Clip("Spawn", 1.4f).CrossFade(0)
        .Scale("Hop", (0, 0.05f), (0.35f, 1, Easing.Out)).Scale("Shadow", (0, 0.05f), (0.55f, 1))
        .MoveY("Hop", (0, 0), (0.3f, 1.3f, Easing.Out), (0.55f, 0, Easing.In))
        .TurnY("Hop", (0, -360), (0.55f, 0, Easing.Out))
        .ScaleY("Hop", (0.5f, 1), (0.63f, 0.84f), (0.8f, 1.05f), (0.95f, 1))
        .Arms((0, 60), (0.45f, 70), (0.63f, 10), (0.82f, 95), (1.1f, 85), (1.35f, 0))
        .Turn("Head", (0.6f, 0), (0.9f, 7), (1.35f, 0))
        .TurnX("Tails", (0, 0), (0.5f, -12), (0.7f, 8), (1, 0))
        .Laughs(0.65f, 1.2f);

    // Breathes, looks about, and waves once in a while.
    static Clip Idle() => new Clip("Idle", 8).Loop().CrossFade(0.2f)
        .Swing("Chest", Channel.Y, 0, -0.06f, times: 4)
        .Swing("Tails", Channel.Turn, -2.5f, 2.5f, times: 4).Swing("Tail", Channel.TurnY, -9, 9, times: 5)
        .Swing("ArmL", Channel.Turn, 0, 6, times: 4)
        .Turn("ArmR", (0, 0), (0.8f, 3), (1.15f, 92), (1.4f, 62), (1.65f, 96), (1.9f, 62), (2.15f, 94), (2.7f, 0), (5, 6), (8, 0))
        .TurnY("ArmR", (0, 0), (0.8f, 0), (1.15f, 25), (2.15f, 25), (2.7f, 0), (8, 0))
        .Turn("Chest", (0, 0), (0.8f, 0), (1.3f, 4), (2.2f, 4), (2.8f, 0), (8, 0))
        .Turn("Head", (0, 0), (0.8f, 0), (1.3f, 7), (2.2f, 6), (3, 0), (5.2f, -4), (6.5f, 3), (8, 0))
        .TurnY("Head", (0, 0), (3.8f, 0), (4.3f, 22), (5.1f, 22), (5.8f, -20), (6.6f, -20), (7.2f, 0), (8, 0));

    // Ducks, leaps for joy, and shakes with giggles.
    static Clip Touch() => new Clip("InteractionTouch", 1.8f)
        .ScaleY("Hop", (0, 1), (0.16f, 0.84f), (0.3f, 1.08f), (0.6f, 1), (0.76f, 0.87f), (0.92f, 1))
        .MoveY("Hop", (0.18f, 0), (0.44f, 1.2f, Easing.Out), (0.7f, 0, Easing.In))
        .Scale("Shadow", (0.18f, 1), (0.44f, 0.7f), (0.7f, 1))
        .Arms((0, 0), (0.16f, -8), (0.38f, 95), (0.62f, 80), (0.85f, 10), (1, 30), (1.15f, 10), (1.3f, 30), (1.7f, 0))
        .Turn("LegL", (0.2f, 0), (0.44f, 22), (0.68f, 0)).Turn("LegR", (0.2f, 0), (0.44f, 22), (0.68f, 0))
        .Turn("Chest", (0.8f, 0), (0.95f, 6), (1.1f, -6), (1.25f, 5), (1.4f, -4), (1.65f, 0))
        .Turn("Head", (0.8f, 0), (1, 7), (1.15f, -7), (1.3f, 6), (1.45f, -4), (1.7f, 0))
        .TurnX("Tails", (0, 0), (0.3f, 8), (0.65f, -12), (0.9f, 6), (1.2f, 0))
        .Swing("Tail", Channel.TurnY, 0, 18, times: 5)
        .Laughs(0.1f, 1.6f);

    /// <summary>
    /// Figure and shadow shrink over the same 0.6 seconds, so no shadow is left behind. InBack
    /// swells a little before it shrinks.
    /// </summary>
    static Clip Despawn() => new Clip("Despawn", 0.6f)
        .Scale("Hop", (0, 1), (0.6f, 0, Easing.InBack)).Scale("Shadow", (0, 1), (0.6f, 0, Easing.InBack))
        .TurnY("Hop", (0, 0), (0.6f, 360, Easing.In));

    /// <summary>
    /// The left shoulder is mirrored, so the same keys on both arms raise them evenly to either
    /// side.
    /// </summary>
    static Clip Arms(this Clip clip, params Keyframe[] keys) => clip.Turn("ArmL", keys).Turn("ArmR", keys);

    /// <summary>
    /// The two faces switch at the same moments, so exactly one is showing: Laughs(0.65f, 1.2f)
    /// smiles until 0.65, laughs until 1.2 and then smiles again. The key at 0 resets a face left
    /// over from a clip that was cut short.
    /// </summary>
    static Clip Laughs(this Clip clip, float from, float until) =>
        clip.Show("Laughing", (0, false), (from, true), (until, false)).Show("Smiling", (0, true), (from, false), (until, true));
}

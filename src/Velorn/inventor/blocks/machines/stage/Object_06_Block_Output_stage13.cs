/*
 * Needs both its servo arm and its propeller for success; either alone gives a failure of its own.
 */
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The crocodile's toothbrush: a servo arm opens the mouth and a propeller scrubs.</summary>
public sealed class Object_06_Block_Output_stage13 : StageMachine
{
    public enum eAnimType { None, success, failure, failure_1 }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success, Servo | Propeller),
        Reaction.Named(eAnimType.failure, Propeller),
        Reaction.Named(eAnimType.failure_1, Servo),
    ];

    /// <summary>
    /// With a single variant, SetType stores A whatever letter it is given.
    /// </summary>
    public override IReadOnlyList<Variant> Variants { get; } = [new("A", "A_B_Idle", OutputSlot.A, OutputSlot.B)];

    public override bool IsServo(OutputSlot slot) => slot is OutputSlot.A;
}

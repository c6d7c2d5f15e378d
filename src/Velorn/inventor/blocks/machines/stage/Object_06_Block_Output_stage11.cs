/*
 * Lets a servo arm in slot A or B and a propeller in A_2 or B_2 drive the airship. Letters A and B
 * fix only the arm, while C to F pair it with a propeller.
 */
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The whale airship. The place of its servo arm is chosen first, then that of its propeller.</summary>
public sealed class Object_06_Block_Output_stage11 : StageMachine
{
    public enum eAnimType { None, success, sevo, motor }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success, Servo | Propeller),
        Reaction.Named(eAnimType.motor, Propeller),
        new(eAnimType.sevo, Servo, "servo"),
    ];

    /// <summary>
    /// While a variant is unfinished OutputsInUse is empty, so even a powered arm meets no rule. D,
    /// for example, puts the arm in A and the propeller in B_2.
    /// </summary>
    public override IReadOnlyList<Variant> Variants { get; } =
    [
        new("A", "A_idle", OutputSlot.A) { IsUnfinished = true },
        new("B", "B_idle", OutputSlot.B) { IsUnfinished = true },
        new("C", "A1_B1_idle", OutputSlot.A, OutputSlot.A_2),
        new("D", "A1_B2_idle", OutputSlot.A, OutputSlot.B_2),
        new("E", "A2_B1_idle", OutputSlot.B, OutputSlot.A_2),
        new("F", "A2_B2_idle", OutputSlot.B, OutputSlot.B_2),
    ];

    public override bool IsServo(OutputSlot slot) => slot is OutputSlot.A or OutputSlot.B;
}

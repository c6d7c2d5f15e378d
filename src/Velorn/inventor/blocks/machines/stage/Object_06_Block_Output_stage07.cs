/*
 * Tells its two servo arms apart, so that both together give success and the one in slot B alone
 * gives failure.
 */
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The weightlifting mouse, who needs a servo arm under each end of the bar.</summary>
public sealed class Object_06_Block_Output_stage07 : StageMachine
{
    public enum eAnimType { None, success, failure }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success, Servo | SecondServo),
        Reaction.Named(eAnimType.failure, SecondServo),
    ];

    public override IReadOnlyList<Variant> Variants { get; } = [new("A", IdleState, OutputSlot.A, OutputSlot.B)];

    public override bool IsServo(OutputSlot slot) => true;

    /// <summary>
    /// Both outputs are servo arms, so the slot decides. A alone gives Servo, which meets no rule
    /// and leaves the choice as it was.
    /// </summary>
    protected override Powered KindOf(MotorBlock output) => output.Base == objOutput_B ? SecondServo : Servo;
}

/*
 * Plays its one reaction when the servo arm in use, in slot A or B, has power.
 */
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>A machine driven by one servo arm.</summary>
public sealed class Object_06_Block_Output_stage05 : StageMachine
{
    public enum eAnimType { None, success }

    public override IReadOnlyList<Reaction> Rules { get; } = [Reaction.Named(eAnimType.success, Servo)];

    public override IReadOnlyList<Variant> Variants => Variant.Either;

    protected override float? SettleSeconds => 0.5f;
    /// <summary>
    /// A stored letter that matches no variant falls back to the last, B, so a reset never leaves
    /// the machine without one.
    /// </summary>
    protected override Variant StoredVariant => base.StoredVariant ?? Variants[^1];

    public override bool IsServo(OutputSlot slot) => true;
}

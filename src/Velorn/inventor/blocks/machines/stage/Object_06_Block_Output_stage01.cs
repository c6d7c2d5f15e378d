/*
 * Plays its one reaction when the propeller in use, in slot A or B, has power.
 */
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>A machine driven by one propeller.</summary>
public sealed class Object_06_Block_Output_stage01 : StageMachine
{
    public enum eAnimType { None, success }

    public override IReadOnlyList<Reaction> Rules { get; } = [Reaction.Named(eAnimType.success, Propeller)];

    public override IReadOnlyList<Variant> Variants => Variant.Either;

    /// <summary>
    /// With no delay, SetType poses the parts at once instead of starting a timed routine.
    /// </summary>
    protected override float? SettleSeconds => null;

    public override bool IsServo(OutputSlot slot) => false;
}

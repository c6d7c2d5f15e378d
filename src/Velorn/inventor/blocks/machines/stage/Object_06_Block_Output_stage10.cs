using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The giant flower: a propeller waters it and a bulb is its sun.</summary>
public sealed class Object_06_Block_Output_stage10 : StageMachine
{
    public enum eAnimType { None, success, motor }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success, Propeller | Bulb),
        Reaction.Named(eAnimType.motor, Propeller),
    ];

    public override IReadOnlyList<Variant> Variants => Variant.Either;

    public override bool IsServo(OutputSlot slot) => false;

    // The can pours as soon as its propeller turns, whether or not a switch is touched.
    protected override void Choose(Node field)
    {
        base.Choose(field);
        Base.SetPowerOnOff(Watch(field).HasFlag(Propeller));
    }
}

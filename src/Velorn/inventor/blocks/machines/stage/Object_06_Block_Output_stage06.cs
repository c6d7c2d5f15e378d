using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The cuckoo clock: a propeller turns its hands and a servo arm opens its door.</summary>
public sealed class Object_06_Block_Output_stage06 : StageMachine
{
    public enum eAnimType { None, success, sevo, motor }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success, Servo | Propeller),
        Reaction.Named(eAnimType.motor, Propeller),
        new(eAnimType.sevo, Servo, "servo"),
    ];

    public override IReadOnlyList<Variant> Variants => Variant.EitherAndSecond;

    public override bool IsServo(OutputSlot slot) => slot is OutputSlot.A or OutputSlot.B;
}

using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The flying saucer: a propeller lights it up, a servo arm lowers its claw and a bulb is its beam.</summary>
public sealed class Object_06_Block_Output_stage15 : StageMachine
{
    public enum eAnimType { None, success, sevo, motor, led, motorSevo, motorLed }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success, Servo | Propeller | Bulb) with { Parameters = ["motor", "led", "servo"] },
        Reaction.Named(eAnimType.motorSevo, Servo | Propeller) with { Parameters = ["motor", "servo"] },
        Reaction.Named(eAnimType.motorLed, Propeller | Bulb) with { Parameters = ["motor", "led"] },
        Reaction.Named(eAnimType.motor, Propeller),
        new(eAnimType.sevo, Servo, "servo"),
        Reaction.Named(eAnimType.led, Bulb),
    ];

    public override IReadOnlyList<Variant> Variants => Variant.EitherAndSecond;

    public override bool IsServo(OutputSlot slot) => slot is OutputSlot.A_2;
}

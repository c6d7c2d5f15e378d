using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The tin dancer: a bulb lights its heart, a servo arm waves its arms and a propeller lifts it.</summary>
public sealed class Object_06_Block_Output_robo_03 : ReactionMachine
{
    public enum eAnimType { None, success1, success2, success3, success4, success5, success6, success7 }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Numbered(eAnimType.success7, Bulb | Servo | Propeller),
        Reaction.Numbered(eAnimType.success6, Bulb | Servo),
        Reaction.Numbered(eAnimType.success5, Bulb | Propeller),
        Reaction.Numbered(eAnimType.success4, Servo | Propeller),
        Reaction.Numbered(eAnimType.success2, Bulb),
        Reaction.Numbered(eAnimType.success3, Servo),
        Reaction.Numbered(eAnimType.success1, Propeller),
    ];

    public void SetAnim(params ReadOnlySpan<bool> successes) => SetNumbered(successes);
}

using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The robot puppy: a servo arm wags its tail and a propeller whirls its ears.</summary>
public sealed class Object_06_Block_Output_robo_04 : ReactionMachine
{
    public enum eAnimType { None, success1, success2, success3 }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Numbered(eAnimType.success3, Servo | Propeller),
        Reaction.Numbered(eAnimType.success1, Servo),
        Reaction.Numbered(eAnimType.success2, Propeller),
    ];

    public void SetAnim(params ReadOnlySpan<bool> successes) => SetNumbered(successes);
}

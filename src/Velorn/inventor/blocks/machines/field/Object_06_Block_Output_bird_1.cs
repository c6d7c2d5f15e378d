using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The clockwork hen: a bulb wakes her, a servo arm flaps her wing, and with a speaker too she lays.</summary>
public sealed class Object_06_Block_Output_bird_1 : ReactionMachine
{
    public enum eAnimType { None, success1, success2, success3 }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.success3, Bulb | Servo | Speaker),
        Reaction.Named(eAnimType.success1, Bulb),
        Reaction.Named(eAnimType.success2, Servo),
    ];
}

using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The biscuit muncher: a propeller rolls its eyes and a servo arm works its jaw.</summary>
public sealed class Object_06_Block_Output_Maker : ReactionMachine
{
    public enum eAnimType { None, all_move, eye_move, jaw_move }

    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Named(eAnimType.all_move, Propeller | Servo),
        Reaction.Named(eAnimType.eye_move, Propeller),
        Reaction.Named(eAnimType.jaw_move, Servo),
    ];
}

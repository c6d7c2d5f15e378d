using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The robot that a propeller lifts clean out of its trousers.</summary>
public sealed class Object_06_Block_Output_robot_1 : ReactionMachine
{
    public enum eAnimType { None, success }

    public override IReadOnlyList<Reaction> Rules { get; } = [Reaction.Named(eAnimType.success, Propeller)];
}

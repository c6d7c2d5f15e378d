using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>Shows the workshop's look of a block or the night city's, once, when the block wakes.</summary>
public sealed class LookSwitch(Node first, Node second) : Component
{
    protected override void OnWake() => (first.Active, second.Active) = (!BlockBase.SecondLook, BlockBase.SecondLook);
}

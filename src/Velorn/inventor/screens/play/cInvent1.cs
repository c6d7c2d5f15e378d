/*
 * Fades the goals in as one step, with nothing after them.
 */
namespace Velorn.Inventor.Screens;

/// <summary>The workshop's goal panel.</summary>
public sealed class cInvent1 : GoalPanel
{
    protected override IEnumerable<Wait> RevealGoals()
    {
        yield return FadeIn(tranBlockInfo);
    }
}

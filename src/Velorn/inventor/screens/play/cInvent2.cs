/*
 * Writes the time limit as a whole number before the goal panel opens. The reveal then fades in
 * the goals with the clock's board, waits half a second, and only then fades in the number.
 */
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The night city's goal panel, which also shows the time limit.</summary>
public sealed class cInvent2 : GoalPanel
{
    public Node objTime = null!;
    public TEVTextMesh textTime = null!;

    public override void Open(int stage)
    {
        textTime.Text = $"{TEVGameManager.Instance.Inventor2Time:N0}";
        objTime.Active = textTime.Node.Active = false;
        base.Open(stage);
    }

    protected override IEnumerable<Wait> RevealGoals()
    {
        yield return FadeIn(tranBlockInfo, objTime);
        yield return Wait.Seconds(0.5f);
        yield return FadeIn(textTime.Node);
        yield return Wait.Seconds(0.2f);
    }
}

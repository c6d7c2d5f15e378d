using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;

namespace Velorn.Core.Content;

/// <summary>The screen after the last stage, which leads back to the menu or, in a classroom, to the stages.</summary>
public sealed class EndingVideoUIHandler : Component
{
    [Template(UIManager.ScreenFolder + nameof(GameState.EndingVideo))]
    static Node Build() => new Node("EndingVideo").With(new EndingVideoUIHandler());

    protected override void OnFirstFrame() => Run(LeadOn());

    static IEnumerable<Wait> LeadOn()
    {
        yield return Wait.Seconds(0.2f);
        if (SaveStore.AcademyMode)
            DataManager.Instance.GetGameFlowManager.GoToStageSelector();
        else
            DataManager.Instance.GetGameFlowManager.GoToMainMenu();
    }
}

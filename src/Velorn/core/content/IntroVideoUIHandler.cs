using Velorn.Core.Flow;
using Velorn.Core.Screens;

namespace Velorn.Core.Content;

/// <summary>The screen after the connection, which leads on to the choice of a hero.</summary>
public sealed class IntroVideoUIHandler : Component
{
    [Template(UIManager.ScreenFolder + nameof(GameState.IntroVideo))]
    static Node Build() => new Node("IntroVideo").With(new IntroVideoUIHandler());

    protected override void OnFirstFrame() => Run(LeadOn());

    static IEnumerable<Wait> LeadOn()
    {
        yield return Wait.Seconds(1.3f);
        DataManager.Instance.GetGameFlowManager.GoToCharacterSelection();
    }
}

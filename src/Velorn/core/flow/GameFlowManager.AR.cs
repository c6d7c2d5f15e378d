using Velorn.Core.Screens;
using Velorn.Stages;
using Velorn.Wardrobe.Ar;

namespace Velorn.Core.Flow;

// The way into the AR mode, by its tutorial when that is due.
public sealed partial class GameFlowManager
{
    public void GoToAR()
    {
        GlobalUtilities.Instance.PostARSoulutionAwake();
        // Reading it creates it.
        _ = GlobalUtilities.Instance._EffectManager;
        UpdateGameState(GameState.AR);
    }

    public void GoToARTutorial(bool skipTutorial)
    {
        if (!skipTutorial)
        {
            UIManager.Instance.ChangeUIARTutorial();
            return;
        }

        UnLoadCurrentScene(false);
        if (Stages._StageState != StageState.None)
            Stages.GoToStageNone();
        UpdateGameState(GameState.AR);
    }

    /// <summary>The AR state's entry routine. Whoever ends the tutorial runs it on a component of their own.</summary>
    public IEnumerable<Wait> PostAR(bool skipTutorial)
    {
        Log.Write($"_debug_ PostAR, {skipTutorial}");
        if (!skipTutorial)
        {
            UIManager.Instance.ChangeUIARTutorial();
            yield break;
        }

        UnLoadCurrentScene(false);
        yield return Wait.NextFrame;
        Log.Write("_debug_ load arMode.");
        Scenes.Load((int)VelornScene._ARMode, additive: true);
        yield return Wait.NextFrame;
        UIManager.Instance.ChangeUIState(GameState.AR);
    }

    public void ARGoToMainMenu() => AR2DUIHandler.Instance?.OnClickDoneButton();
}

using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using Velorn.Inventor.Toolkit;
using Velorn.Stages;

namespace Velorn.Core.Flow;

// The way into the inventor and, by the back key, out of it.
public sealed partial class GameFlowManager
{
    /// <summary>The screen camera's own depth, while it stands in front of the inventor's.</summary>
    float cameraDepth = 1;

    public static bool IsInventorOpen => SaveStore.GetMaxClearedStageId() == StageManager.MAX_STAGE_ID || SaveStore.AcademyMode;

    static Camera ScreenCamera => DataManager.Instance.GetInputManager.uiCam!;

    public void Inventor()
    {
        if (IsInventorOpen)
        {
            Run(LoadingInventor());
            return;
        }

        DialogHandler.Instance.Show1ButtonDlg("You can play after clear all 20 Velorn stages.", null);
        DialogHandler.Instance.Illustrate("icon_lock");
    }

    /// <summary>Does what the back button of the inventor's frontmost screen does.</summary>
    public void BackInventorL()
    {
        var screens = TEVSceneManager.Instance.UIScene.Alive()?.Node;

        // The maker comes first, since after a test run the engine's panel is a part of it.
        if (screens?.GetBelow<UI_MakerMode>() is { } maker)
            maker.OnBackClick();
        else if (TEVGameManager.Instance.modulePanel.Alive() is { } panel)
            panel.OnBackClick();
        else if (screens?.GetBelow<UI_InvStage>() is { } stageSelect)
            stageSelect.OnBackClick();
        else if (screens?.GetBelow<UI_StageResult>() is { } result)
            result.OnNextStageClick();
        else
            screens?.GetBelow<UI_CustomTool>()?.OnBackClick();
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased && _GameState == GameState.Inventor && !UIManager.Instance.GetAcademyLock())
            DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ReturnQuestion, BackInventorL, null);
    }

    IEnumerable<Wait> LoadingInventor()
    {
        var load = Scenes.LoadInBackground((int)VelornScene._Inventor, additive: true);
        GlobalUtilities.Instance.loadingIndicator.Active = true;
        Device.System.IsBusy = true;
        yield return Wait.Until(() => load.IsDone);
        UpdateGameState(GameState.Inventor);
    }

    IEnumerable<Wait> PostInventor()
    {
        yield return Wait.NextFrame;
        UIManager.Instance.ChangeUIState(GameState.Inventor);

        // Dialogs and warnings belong to the main scene, and must draw over the inventor.
        cameraDepth = ScreenCamera.Depth;
        if (TEVSceneManager.Instance.m_camer is { } inventorCamera)
            ScreenCamera.Depth = inventorCamera.Depth + 1;
        Device.System.IsBusy = false;
        GlobalUtilities.Instance.loadingIndicator.Active = false;
        Run(_HideIndicator());
    }

    // Some systems show their busy indicator late.
    static IEnumerable<Wait> _HideIndicator()
    {
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.Seconds(1);
            Device.System.IsBusy = false;
        }
    }

    void GiveCameraDepthBack() => (ScreenCamera.Depth, cameraDepth) = (cameraDepth, 1);
}

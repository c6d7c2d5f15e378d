/*
 * Switches the stage screen between the tray and play panels, the clear panel and the movie,
 * driven by StageManager's state event. OnChangedStageState hands a state to ChangeUI at once,
 * except StageClear, which PostStageClear holds back. One UI camera serves them all, and LookAt
 * moves it to what should be seen. OnRegistered comes before any of this, as it sets stageManager
 * and subscribes.
 */
using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Tray.Panels;

namespace Velorn.Stages.Screens;

/// <summary>The root of the stage screen. It switches its three panels and the movie by the stage's state.</summary>
public sealed class Stage2DUIHandler(
    ModuleTrayUIHandler moduleTrayUIHandler, StagePlayUIHandler stagePlayUIHandler, StageClearUIHandler stageClearUIHandler)
    : SceneSingleton<Stage2DUIHandler>
{
    public const string MovieTemplate = "Prefabs/Screens/Stage2DMovie";

    StageManager stageManager = null!;
    Camera? _2d_UI_Camera;

    public void OnChangedStageState(StageState state)
    {
        if (state == StageState.StageClear)
            Run(PostStageClear());
        else
            ChangeUI(state);
        if (state == StageState.StageMovie)
            Play2DMovie();
    }

    public void ChangeUI(StageState state)
    {
        switch (state)
        {
            case StageState.None:
                HidePanels();
                break;
            case StageState.StageMovie:
                Run(MovieUI());
                break;
            case StageState.StageReady:
                Run(ReadyUI());
                break;
            // Only passes the state on and activates nothing, so it relies on ReadyUI having shown
            // both panels before.
            case StageState.StageStart or StageState.StagePlay:
                stagePlayUIHandler.ChangedStageState(state);
                moduleTrayUIHandler.ChangedStageStatus(state);
                break;
            case StageState.StageClear:
                moduleTrayUIHandler.Node.Active = false;
                stageClearUIHandler.Node.Active = true;
                stagePlayUIHandler.ChangedStageState(state);
                LookAt(stageClearUIHandler.Node);
                break;
        }
    }

    public void Play2DMovie() => LookAt(Node.Add(Template.Build(MovieTemplate)));

    public void OnClickSkpTutorial()
    {
    }

    protected override void OnRegistered()
    {
        stageManager = DataManager.Instance.GetStageManager;
        HidePanels();
        StageManager.OnChangedStageState += OnChangedStageState;
    }

    protected override void OnSuperfluous() => Node.Destroy();

    protected override void OnFrame()
    {
        if (Input.BackReleased && stageManager._StageState == StageState.StageReady)
            DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ReturnQuestion, stagePlayUIHandler.OnClickBackButton);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this handler after its node is gone.
    /// </summary>
    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    IEnumerable<Wait> PostStageClear()
    {
        // While there is no stage info the pattern fails too, so the wait goes on instead of
        // throwing.
        yield return Wait.Until(() => stageManager.CurrentStageInfo is { CutSceneClearDone: true });
        yield return Wait.Seconds(1);
        // Goes straight to ChangeUI, because OnChangedStageState would start this wait over again.
        ChangeUI(StageState.StageClear);
    }

    /// <summary>
    /// Switches no panel. The movie comes from Play2DMovie, which OnChangedStageState calls after
    /// ChangeUI, so ChangeUI(StageMovie) alone shows none.
    /// </summary>
    static IEnumerable<Wait> MovieUI() => [Wait.NextFrame];

    IEnumerable<Wait> ReadyUI()
    {
        stagePlayUIHandler.Node.Active = true;
        stagePlayUIHandler.ChangedStageState(StageState.StageReady);
        stageClearUIHandler.Node.Active = false;
        moduleTrayUIHandler.Node.Active = true;
        moduleTrayUIHandler.ChangedStageStatus(StageState.StageReady);
        LookAt(stagePlayUIHandler.Node);

        var mainCamera = DataManager.Instance.GetInputManager.mainCam!;
        // The main camera gets no target to follow while it is placed at the stage's start.
        mainCamera.Node.Need<SmoothCamera>().Target = null;
        mainCamera.Node.WorldPosition = stageManager.CurrentStageInfo!.cameraInfo.start.WorldPosition;
        mainCamera.Enabled = true;
        yield break;
    }

    /// <summary>
    /// Moves the camera and not the panel: x and y come from the panel, while the camera keeps its
    /// own z. The camera is looked up at the first call and then kept.
    /// </summary>
    void LookAt(Node panel)
    {
        _2d_UI_Camera ??= DataManager.Instance.GetInputManager.uiCam ?? Scenes.Find("2D_UI_Camera")!.Need<Camera>();
        var eye = _2d_UI_Camera.Node;
        eye.WorldPosition = panel.WorldPosition.XY().WithZ(eye.WorldPosition.Z);
    }

    void HidePanels() =>
        moduleTrayUIHandler.Node.Active = stagePlayUIHandler.Node.Active = stageClearUIHandler.Node.Active = false;
}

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

    public void OnChangedStageState(StageState state)
    {
        if (state == StageState.StageClear)
            Run(PostStageClear());
        else
            ChangeUI(state);
        if (state == StageState.StageMovie)
            Play2DMovie();
    }

    // Every panel lies at the root's origin, so the screen camera has nowhere to move.
    public void ChangeUI(StageState state)
    {
        switch (state)
        {
            case StageState.None:
                HidePanels();
                break;
            case StageState.StageReady:
                ReadyUI();
                break;
            case StageState.StageStart or StageState.StagePlay:
                stagePlayUIHandler.ChangedStageState(state);
                moduleTrayUIHandler.ChangedStageStatus(state);
                break;
            case StageState.StageClear:
                moduleTrayUIHandler.Node.Active = false;
                stageClearUIHandler.Node.Active = true;
                stagePlayUIHandler.ChangedStageState(state);
                break;
        }
    }

    public void Play2DMovie() => Node.Add(Template.Build(MovieTemplate));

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

    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    IEnumerable<Wait> PostStageClear()
    {
        yield return Wait.Until(() => stageManager.CurrentStageInfo is { CutSceneClearDone: true });
        yield return Wait.Seconds(1);
        ChangeUI(StageState.StageClear);
    }

    void ReadyUI()
    {
        stagePlayUIHandler.Node.Active = true;
        stagePlayUIHandler.ChangedStageState(StageState.StageReady);
        stageClearUIHandler.Node.Active = false;
        moduleTrayUIHandler.Node.Active = true;
        moduleTrayUIHandler.ChangedStageStatus(StageState.StageReady);

        var mainCamera = DataManager.Instance.GetInputManager.mainCam!;
        mainCamera.Node.Need<SmoothCamera>().Target = null;
        mainCamera.Node.WorldPosition = stageManager.CurrentStageInfo!.cameraInfo.start.WorldPosition;
        mainCamera.Enabled = true;
    }

    void HidePanels() =>
        moduleTrayUIHandler.Node.Active = stagePlayUIHandler.Node.Active = stageClearUIHandler.Node.Active = false;
}

/*
 * Ties the AR scene's trackables and cameras to the shared managers. One frame after it is enabled
 * it saves the input manager's cameras and puts the AR ones in their place, and disabling restores
 * them. Its first frame registers the node with ARManager and destruction withdraws it.
 * GoToStageScene is called by name from a stage model below it.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Wardrobe.Ar;

/// <summary>The root of the trackables: registers them, lends the input the AR cameras, and opens a model's stage.</summary>
public sealed class ARTrackableHandler : Component
{
    /// <summary>Keeps the shell's dialogs in front of the AR screen.</summary>
    const float DialogDepth = 5;

    Camera? backUpMainCam, backUpUICam;
    float backUpUICamDepth = 1;
    bool hasSwapped;

    public void GoToStageScene(int stageId)
    {
        // Only the next stage is marked: with stage 3 the highest cleared, opening stage 4 sets
        // doneAR, while replaying stage 2 leaves the save alone.
        if (stageId == SaveStore.GetMaxClearedStageId() + 1)
        {
            var record = SaveStore.GetStageSaveData(stageId);
            record.doneAR = true;
            SaveStore.SetStageSaveData(stageId, record);
        }

        DataManager.Instance._ARManager.RemoveAllActiveTrackables();
        DataManager.Instance.GetGameFlowManager.GoToStage2D(stageId);
    }

    protected override void OnEnable() => Run(SwappingCameras());

    protected override void OnFirstFrame() => Register(Node);

    protected override void OnDisable()
    {
        Stop(nameof(SwappingCameras));
        // When disabled before the swap there is no backup yet, and restoring would set both
        // cameras to null.
        if (!hasSwapped)
            return;
        hasSwapped = false;
        backUpUICam?.Depth = backUpUICamDepth;
        var input = DataManager.Instance.GetInputManager;
        (input.mainCam, input.uiCam) = (backUpMainCam, backUpUICam);
    }

    protected override void OnDestroy() => Register(null);

    static void Register(Node? root)
    {
        if (DataManager.IsRegistered)
            DataManager.Instance._ARManager.ARSceneLoaded(root is not null, root);
    }

    IEnumerable<Wait> SwappingCameras()
    {
        yield return Wait.NextFrame;
        if (!DataManager.IsRegistered)
            yield break;
        var input = DataManager.Instance.GetInputManager;
        (backUpMainCam, backUpUICam, backUpUICamDepth, hasSwapped) = (input.mainCam, input.uiCam, input.uiCam?.Depth ?? 1, true);
        var view = AR2DUIHandler.Instance?.Node.GetBelow<SensorCam>()?.Node
            ?? GlobalUtilities.Instance.ARSolutionObj?.Find("ArCamera");
        input.mainCam = view?.Get<Camera>();
        // Done before uiCam is replaced, so that the depth goes to the shell's camera and not to
        // the AR one.
        input.uiCam?.Depth = DialogDepth;
        input.uiCam = Scenes.Find("AR_UI/Camera")?.Get<Camera>() ?? input.uiCam;
    }
}

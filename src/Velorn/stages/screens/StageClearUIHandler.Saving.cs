using Velorn.Core.Content;
using Velorn.Core.Save;

namespace Velorn.Stages.Screens;

// The stage's record, and everything that a clear opens.
public sealed partial class StageClearUIHandler
{
    /// <summary>The hints stay until a stage beyond this one has been cleared.</summary>
    const int LastGuidedStage = 2;

    // In one write, so that a stage is never cleared with the next one still closed.
    public void SaveData() => SaveStore.Together(() =>
    {
        SaveRecord(stageManager.currentStageId);
        var highest = SaveStore.GetMaxClearedStageId();
        if (highest > LastGuidedStage)
            SaveStore.ShowTutorialAR = SaveStore.ShowTutorialMainMenu = false;
        if (SaveStore.CertificatedState == 0 && AreAllStagesCleared())
            SaveStore.CertificatedState = 1;
        if (stageManager.currentStageId < StageManager.MAX_STAGE_ID)
            StageRecords.Open(stageManager.currentStageId + 1);
        if (OpensUnseenSong(highest))
            SaveStore.ShowCodingSongNewLabel = true;
    });

    static bool AreAllStagesCleared() =>
        Enumerable.Range(1, StageManager.MAX_STAGE_ID).All(id => SaveStore.GetStageSaveData(id).cleared);

    static bool OpensUnseenSong(int highestCleared)
    {
        var seen = Math.Max(SaveStore.OpenedSongStageIndex, 0);
        return CodingSongData.Table.list.Exists(song => song.openCondition > seen && song.openCondition <= highestCleared);
    }

    void SaveRecord(int stageId)
    {
        var record = SaveStore.GetStageSaveData(stageId);
        record.grade = Math.Max(record.grade, grade);
        record.acquiredCubeItemIndexList = stageManager.CurrentStageInfo!.GetAcquiredCubeItemIndexList();
        record.cleared = true;
        SaveStore.SetStageSaveData(stageId, record);
    }
}

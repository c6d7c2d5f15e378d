using Velorn.Core.Save;

namespace Velorn.Stages.Screens;

/// <summary>Changes to the saved stage records that several screens make.</summary>
public static class StageRecords
{
    /// <summary>Opens a stage for play; one that is open already is not written again.</summary>
    public static void Open(int stageId)
    {
        var record = SaveStore.GetStageSaveData(stageId);
        if (record.doneAR)
            return;
        record.doneAR = true;
        SaveStore.SetStageSaveData(stageId, record);
    }
}

namespace Velorn.Stages;

/// <summary>The saved record of one coding stage.</summary>
public sealed class StageSaveData(int stageId)
{
    public int stageId = stageId;

    /// <summary>The stage is open for play.</summary>
    public bool doneAR;

    public bool cleared;

    /// <summary>The item points whose cubes earlier clears have collected.</summary>
    public List<int> acquiredCubeItemIndexList = [];

    /// <summary>The most stars so far.</summary>
    public int grade;

    public StageSaveData() : this(StageManager.UNDEFINED_STAGE_ID)
    {
    }

    /// <summary>A copy that shares the list of cubes.</summary>
    public StageSaveData(StageSaveData other) : this(other.stageId) =>
        (doneAR, cleared, acquiredCubeItemIndexList, grade) =
            (other.doneAR, other.cleared, other.acquiredCubeItemIndexList, other.grade);
}

namespace Velorn.Stages;

/// <summary>The stage controller.</summary>
public sealed class StageManager : Component
{
    public const int UNDEFINED_STAGE_ID = 0;

    public static int MAX_STAGE_ID => 20;

    public int currentStageId { get; set; }

    public int TryCount { get; set; }

    public StageState _StageState { get; private set; }

    public StageData.Attribute? GetStageData(int id) => null;

    public StageData.Attribute? GetCurrentStageData() => GetStageData(currentStageId);

    public void InstantiateStage() { }

    public void GoToStageMovie() => _StageState = StageState.StageMovie;

    public void GoToStageReady() => _StageState = StageState.StageReady;

    public void GoToStageNone() => _StageState = StageState.None;
}

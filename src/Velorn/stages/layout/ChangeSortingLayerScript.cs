using Velorn.Core.Screens;

namespace Velorn.Stages;

/// <summary>Changes a node's place in the drawing order once the hero is far enough along in a certain state.</summary>
public sealed class ChangeSortingLayerScript : SetSortingLayer
{
    public int change_sortingLayer;
    public int change_orderInLayer;
    public int triggerMovePoint;
    public CharacterState triggerState;

    bool updateSortingLayer;

    protected override void OnWake() => StageManager.OnChangedStageState += OnChangedStageState;

    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    // The hero is asked for each time, because Retry after a clear brings a new one.
    protected override void OnFrame()
    {
        if (updateSortingLayer && InPlay.Hero is { } hero && hero.MovePointIndex >= triggerMovePoint
            && hero.GetCurrentState() == triggerState)
            (Node.SortingLayer, Node.Order) = (change_sortingLayer, change_orderInLayer);
    }

    void OnChangedStageState(StageState state)
    {
        StopAll();
        updateSortingLayer = false;
        if (state == StageState.StageReady)
            (Node.SortingLayer, Node.Order) = (baseSortingLayer, baseOLrderInLayer);
        else if (state == StageState.StagePlay)
            Run(PostStagePlay());
    }

    IEnumerable<Wait> PostStagePlay()
    {
        yield return Wait.Frames(5);
        updateSortingLayer = true;
    }
}

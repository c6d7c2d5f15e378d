namespace Velorn.Stages;

/// <summary>The child plans with the whole way in view; once the program runs, this moves in close to the hero.</summary>
public sealed class StageZoom : Component
{
    /// <summary>The half height at which the scenery has the size it was drawn in.</summary>
    public const float CloseUp = 14.4f;

    const float Seconds = 1.3f;

    protected override void OnWake() => StageManager.OnChangedStageState += OnChangedStageState;

    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    void OnChangedStageState(StageState state)
    {
        StopAll();
        if (state == StageState.StagePlay && InPlay.MainCamera is { HalfHeight: > CloseUp } camera && InPlay.Hero is { } hero)
            Run(MoveIn(camera, new(camera.View.Min.X, hero.Node.Y)));
    }

    /// <summary>Shrinks the view about a point, and leaves the following camera free to move it meanwhile.</summary>
    static Wait MoveIn(Camera camera, Vector2 pivot)
    {
        var wide = camera.HalfHeight;
        return Ease.Over(Seconds, t =>
        {
            var size = float.Lerp(wide, CloseUp, t);
            camera.Node.XY = pivot + (camera.Node.XY - pivot) * size / camera.HalfHeight;
            camera.HalfHeight = size;
        }, Easing.InOut);
    }

    [Scene(2, "2DStage")]
    static Node[] StageScene() => [new Node("StageZoom").With(new StageZoom())];
}

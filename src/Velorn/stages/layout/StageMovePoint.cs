namespace Velorn.Stages;

/// <summary>The hero's way: its children are the move points in order. Operating a target may shift some of them.</summary>
public sealed class StageMovePoint : Component
{
    /// <summary>A cell of the stages' grid: one step across, one step up.</summary>
    public static readonly Vector2 Cell = new(9, 6);

    const int RampartStage = 18, CratePoint = 7;

    public List<OffsetMovePoint> offsetMovePointList = [];
    public float stageGridOffsetX, stageGridOffsetY;

    List<Vector3> movePointPosition = [];

    /// <summary>The last point lies beyond the goal; the one before it is the goal.</summary>
    public List<Node> MovePointList { get; private set; } = [];

    public void Reset()
    {
        foreach (var (point, position) in MovePointList.Zip(movePointPosition))
            point.Position = position;
    }

    /// <summary>Applies the shifts that wait for the hero to be at this point in its present state.</summary>
    public void MovePointToOffset(int currentMovePoint)
    {
        var isHeldBack = InPlay.Controller.currentStageId == RampartStage && currentMovePoint == CratePoint
            && InPlay.Stage.actionConsumeHandler.ActionConsumerList is [{ Done: false }, ..];
        if (currentMovePoint <= -2 || isHeldBack)
            return;
        foreach (var row in offsetMovePointList)
        {
            if (row.activateMovePoint == currentMovePoint && row.state == InPlay.Hero?.GetCurrentState())
                row.targetMovePoint.WorldPosition += (Cell * new Vector2(row.OffsetXPoint, row.OffsetYPoint)).WithZ();
        }
    }

    protected override void OnWake()
    {
        MovePointList = [.. Node.Children];
        movePointPosition = MovePointList.ConvertAll(point => point.Position);
    }

    /// <summary>A shift of one move point by whole cells.</summary>
    public sealed record OffsetMovePoint(
        CharacterState state, int activateMovePoint, Node targetMovePoint, int OffsetXPoint, int OffsetYPoint);
}

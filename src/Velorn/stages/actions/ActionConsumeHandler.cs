namespace Velorn.Stages;

/// <summary>A stage's table of the things that the Action block operates.</summary>
public sealed class ActionConsumeHandler : Component
{
    public List<Data> ActionConsumerList { get; } = [];

    public Data? GetActionConsumer(int movePoint)
    {
        foreach (var row in ActionConsumerList)
        {
            if (row.correctMovePoint == movePoint)
                return row;
        }

        return null;
    }

    public void Reset()
    {
        foreach (var row in ActionConsumerList)
        {
            row.Done = false;
            row.target.Reset();
        }
    }

    protected override void OnWake() => ActionConsumerList.ForEach(row => row.targetParentObject.Add(row.target.Node));

    /// <summary>A target, the move point that the Action entry must aim at, and the operation that it wants.</summary>
    public sealed record Data(ActionConsumer target, Node targetParentObject, int correctMovePoint, SelectActionUI.Type type)
    {
        public SelectActionUI.Type OperationType => type;

        /// <summary>The target has been operated in this try.</summary>
        public bool Done { get; set; }
    }
}

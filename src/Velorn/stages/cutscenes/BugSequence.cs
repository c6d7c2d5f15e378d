namespace Velorn.Stages;

/// <summary>A stage author's notes on where the bug stops along the way. The game does not read them.</summary>
public sealed class BugSequence : Component
{
    public List<Data> list = [];

    /// <summary>One stop.</summary>
    public sealed record Data(int activateSeqGrid, Node holdPoint, Node interactionObject);
}

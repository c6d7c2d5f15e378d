namespace Velorn.Stages;

/// <summary>A stage author's notes on which prop is operated when. The game does not read them.</summary>
public sealed class StageInteractionData : Component
{
    public List<Data> list = [];

    /// <summary>One prop.</summary>
    public sealed record Data(AnimatorObject target, int activateSeq, SelectActionUI.Type type, Node triggerPoint);
}

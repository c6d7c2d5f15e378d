namespace Velorn.Stages.Tutorial;

/// <summary>Keeps the moving pieces of the AR card at hand.</summary>
public sealed class Tutorial_ARMode : Component
{
    public Node? hand, trans_panel, stageImage;

    protected override void OnWake() =>
        (hand, trans_panel, stageImage) = (Node.Find("hand"), Node.Find("bg/trans_panel"), Node.Find("stageImage"));
}

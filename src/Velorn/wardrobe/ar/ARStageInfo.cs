namespace Velorn.Wardrobe.Ar;

/// <summary>Asks for its stage once the stage model has played to its end.</summary>
public sealed class ARStageInfo : Component
{
    public int StageId { get; set; }

    public void OnClickStartCutScene() { }

    protected override void OnWake() => Run(Playing());

    IEnumerable<Wait> Playing()
    {
        yield return Wait.Seconds(2);
        var animator = Node.GetBelow<Animator>();
        yield return Wait.Until(() => animator is not { NormalizedTime: < 1 });
        Node.SendUpwards(nameof(ARTrackableHandler.GoToStageScene), StageId);
    }
}

namespace Velorn.Inventor.Toolkit;

/// <summary>Scales a node, its own unless it is given another. Switched off, it leaves the node at its plain size.</summary>
public sealed class TEVTweenScale : TEVTween<Vector3>
{
    Vector3 actionFrom, actionTo;

    public Node trans { get => field ??= Node; set; }

    /// <summary>Swells and shrinks for as long as it is enabled, which at first it is not.</summary>
    public static TEVTweenScale Pulse(float size, float seconds) =>
        new() { from = Vector3.One, to = new(size, size, 1), playTime = seconds, actionType = eType.Pingpong, Enabled = false };

    public override void StartAction()
    {
        (actionFrom, actionTo, trans.Scale) = (from, to, from);
        base.StartAction();
    }

    public void Reset() => (timer, delayTimer, trans.Scale) = (0, 0, from);

    protected override void Show(float t) => trans.Scale = Vector3.Lerp(actionFrom, actionTo, t);

    protected override void TurnBack() => (actionFrom, actionTo) = (actionTo, actionFrom);

    protected override void OnDisable()
    {
        base.OnDisable();
        trans.Scale = Vector3.One;
    }
}

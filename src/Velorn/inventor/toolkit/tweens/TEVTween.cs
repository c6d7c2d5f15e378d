namespace Velorn.Inventor.Toolkit;

/// <summary>A linear change that a template lays down. It starts whenever it is enabled.</summary>
public class TEVTween : Component
{
    /// <summary>What follows a pass: the end, the way back, or (also for none) the same pass again.</summary>
    public enum eType { None, One, Pingpong, Loop }

    public eType actionType { get; set; } = eType.One;
    public float playTime { get; set; }
    public float delayTime { get; set; }
    public bool startAction { get; set; } = true;

    public virtual void StartAction() => Run(Action());

    public virtual void StopAction() => Stop(nameof(Action));

    protected virtual IEnumerable<Wait> Action()
    {
        yield return Wait.Seconds(delayTime);
    }

    protected override void OnEnable()
    {
        if (startAction)
            StartAction();
    }

    protected override void OnDisable() => StopAction();
}

/// <summary>The passes of a tween from one value to another.</summary>
public abstract class TEVTween<T> : TEVTween where T : struct
{
    /// <summary>Keeps a sum of frame times that falls a hair short from costing a whole frame.</summary>
    const float Slack = 1e-4f;

    public T from { get; set; }
    public T to { get; set; }

    /// <summary>Whether it is running.</summary>
    public bool action { get; private set; }

    protected float timer { get; set; }
    protected float delayTimer { get; set; }

    public override void StopAction()
    {
        action = false;
        base.StopAction();
    }

    /// <summary>Shows the value at a share of the current pass.</summary>
    protected abstract void Show(float t);

    protected virtual void TurnBack() => (from, to) = (to, from);

    protected override IEnumerable<Wait> Action()
    {
        for ((action, timer, delayTimer) = (true, 0, 0); action;)
        {
            if (delayTimer + Slack < delayTime)
                delayTimer += Time.Delta;
            else
                Advance();
            yield return Wait.NextFrame;
        }
    }

    void Advance()
    {
        timer += Time.Delta;
        var hasArrived = timer + Slack >= playTime;
        Show(hasArrived ? 1 : timer / playTime);
        if (!hasArrived)
            return;
        (timer, action) = (0, actionType != eType.One);
        if (actionType == eType.Pingpong)
            TurnBack();
    }
}

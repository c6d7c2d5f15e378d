/*
 * Animates a node without a routine. Creating a tween applies its start value and enters it in the
 * current world's TweenList, whose Advance moves each tween on and then drops the finished ones.
 * The chained setters only change fields, so they belong right after creation, before the first
 * advance. Cancelling merely sets a flag, which keeps it possible while the list is being walked.
 */
namespace Velorn.Engine.Timing;

/// <summary>
/// A change of a node that runs by itself, hidden or not, until it ends, is cancelled or the node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly Action<float> apply;
    readonly float seconds;
    readonly Easing easing;
    /// <summary>
    /// Negative while a delay from After is still running.
    /// </summary>
    double elapsed;
    int legs = 1;
    bool turnsBack;
    Action? ended;

    Tween(Node node, float seconds, Action<float> apply, Easing easing)
    {
        (Node, this.seconds, this.apply, this.easing) = (node, Math.Max(seconds, 1e-4f), apply, easing);
        // Shows the start value at once, even if a delay follows.
        apply(0);
        World.Current.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    internal Node Node { get; }

    public static Tween Over(Node node, float seconds, Action<float> apply, Easing easing = Easing.Linear) =>
        new(node, seconds, apply, easing);

    public static Tween Scale(Node node, float from, float to, float seconds, Easing easing = Easing.Linear) =>
        Over(node, seconds, t => node.Scale = new(float.Lerp(from, to, t)), easing);

    public static Tween Alpha(Node node, float from, float to, float seconds, Easing easing = Easing.Linear) =>
        Over(node, seconds, t => node.Alpha = float.Lerp(from, to, t), easing);

    public static Tween Position(Node node, Vector2 from, Vector2 to, float seconds, Easing easing = Easing.Linear) =>
        Over(node, seconds, t => node.XY = Vector2.Lerp(from, to, t), easing);

    /// <summary>Cancels every tween of the node, leaving it as it stands.</summary>
    public static void Cancel(Node node) => World.Current.Tweens.Cancel(node);

    /// <summary>
    /// Actions given to Then do not run for a cancelled tween.
    /// </summary>
    public void Cancel() => IsDone = true;

    /// <summary>Holds the start value for a while first.</summary>
    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Repeat(int times = Forever)
    {
        legs = times;
        return this;
    }

    /// <summary>Goes there and back; each way counts as a leg.</summary>
    public Tween PingPong(int legCount = Forever)
    {
        turnsBack = true;
        return Repeat(legCount);
    }

    public Tween Then(Action action)
    {
        ended += action;
        return this;
    }

    internal void Advance(float delta)
    {
        IsDone |= Node.IsGone;
        elapsed += delta;
        if (IsDone || elapsed < 0)
            return;
        // Counted in legs. With 0.5 seconds and PingPong(2), 0.6 seconds elapsed gives 1.2: leg 1,
        // t 0.2, turned to 0.8.
        var progress = (elapsed + Clock.Slack) / seconds;
        IsDone = progress >= legs;
        // The end is pinned to t = 1 of the last leg, so an overshooting frame still lands
        // exactly; after PingPong(2) that turns into 0, the start.
        var leg = IsDone ? legs - 1 : (int)progress;
        var t = IsDone ? 1 : (float)(progress - leg);
        // Turning comes before easing, so the way back retraces the same curve.
        apply(easing.At(turnsBack && leg % 2 == 1 ? 1 - t : t));
        if (IsDone)
            World.Current.Guard(ended);
    }
}

/// <summary>The tweens of one world.</summary>
sealed class TweenList
{
    readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Cancel(Node node)
    {
        foreach (var tween in running)
        {
            if (tween.Node == node)
                tween.Cancel();
        }
    }

    public void Advance()
    {
        // Game time, so tweens slow down with the time scale.
        var delta = Time.Delta;
        // The count is taken beforehand because a callback may add tweens; those first advance on
        // the next call.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance(delta);
        running.RemoveAll(static tween => tween.IsDone);
    }
}

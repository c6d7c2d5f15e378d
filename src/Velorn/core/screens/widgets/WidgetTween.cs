namespace Velorn.Core.Screens;

/// <summary>A change that a template lays down once. It plays whenever its node is shown, and again on request.</summary>
public abstract class WidgetTween : Component
{
    Tween? playing;

    public float From { get; init; } = 1;

    public float To { get; init; } = 1;

    public float Seconds { get; init; } = 0.35f;

    public float Delay { get; init; }

    public Easing Easing { get; init; } = Easing.Out;

    /// <summary>Called when it has played forward to its end.</summary>
    public Action? Finished { get; init; }

    /// <summary>Replays every tween that is shown on or under the node.</summary>
    public static void ReplayAll(Node node)
    {
        foreach (var tween in node.AllBelow<WidgetTween>())
            tween.Replay();
    }

    /// <summary>Goes back to the start value at once, and plays from there.</summary>
    public void Replay() => Play(From, To).After(Delay).Then(() => Finished?.Invoke());

    /// <summary>Plays from the end value to the start value.</summary>
    public void PlayBack() => Play(To, From);

    protected abstract void Apply(float value);

    protected override void OnEnable() => Replay();

    protected override void OnDisable() => playing?.Cancel();

    Tween Play(float from, float to)
    {
        playing?.Cancel();
        return playing = Tween.Over(Node, Seconds, t => Apply(float.Lerp(from, to, t)), Easing);
    }
}

/// <summary>Fades its node.</summary>
public sealed class TweenAlphaEx : WidgetTween
{
    protected override void Apply(float value) => Node.Alpha = value;
}

/// <summary>Stretches the widget on its node to a height.</summary>
public sealed class TweenHeightEx : WidgetTween
{
    public TweenHeightEx() => From = To = 100;

    protected override void Apply(float value) => Node.Need<Widget>().Height = value;
}

/// <summary>Scales its node.</summary>
public sealed class TweenScale : WidgetTween
{
    /// <summary>The spring with which windows and buttons arrive.</summary>
    public static TweenScale PopIn(float from = 0.6f, float delay = 0) =>
        new() { From = from, Delay = delay, Easing = Easing.OutBack };

    protected override void Apply(float value) => Node.Scale = new(value);
}

/// <summary>Slides its node up or down.</summary>
public sealed class TweenRise : WidgetTween
{
    protected override void Apply(float value) => Node.Y = value;
}

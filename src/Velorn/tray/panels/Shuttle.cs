namespace Velorn.Tray.Panels;

/// <summary>A change that is played to either end on request, from wherever it stands.</summary>
public sealed class Shuttle(float seconds, Action<float> apply) : Component
{
    Tween? moving;
    float progress;

    /// <summary>Whether it was last sent to its far end.</summary>
    public bool IsForward { get; private set; }

    public Action? Finished { get; set; }

    public void Play(bool forward)
    {
        var from = progress;
        IsForward = forward;
        moving?.Cancel();
        moving = Tween.Over(Node, seconds, t => apply(progress = float.Lerp(from, forward ? 1 : 0, t)), Easing.InOut)
            .Then(() => Finished?.Invoke());
    }

    public void Rewind()
    {
        moving?.Cancel();
        IsForward = false;
        apply(progress = 0);
    }
}

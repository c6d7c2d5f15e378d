namespace Velorn.Engine.Animation;

/// <summary>
/// Keyframes for nodes under an <see cref="Animator"/>. A target is a node's name or a path of names, and "" is the
/// animator's own node. Keyframe times are seconds.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    public string Name => name;
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentException($"The clip {name} has no length.");
    public bool Loops { get; private set; }

    /// <summary>How long the pose before this clip takes to melt into it.</summary>
    public float FadeSeconds { get; private set; } = 0.12f;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip Loop(bool loops = true)
    {
        Loops = loops;
        return this;
    }

    /// <summary>Changes <see cref="FadeSeconds"/>; 0 cuts.</summary>
    public Clip CrossFade(float fadeSeconds)
    {
        FadeSeconds = fadeSeconds;
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, eventName));
        return this;
    }

    public Clip Keys(string target, Channel channel, params Keyframe[] keys) => With(new Track(target, channel, keys));

    public Clip Move(string target, params VectorKey[] keys) => Axes(target, Channel.X, keys);

    public Clip MoveX(string target, params Keyframe[] keys) => Keys(target, Channel.X, keys);

    public Clip MoveY(string target, params Keyframe[] keys) => Keys(target, Channel.Y, keys);

    public Clip MoveZ(string target, params Keyframe[] keys) => Keys(target, Channel.Z, keys);

    public Clip Turn(string target, params Keyframe[] keys) => Keys(target, Channel.Turn, keys);

    public Clip TurnX(string target, params Keyframe[] keys) => Keys(target, Channel.TurnX, keys);

    public Clip TurnY(string target, params Keyframe[] keys) => Keys(target, Channel.TurnY, keys);

    /// <summary>Turns about all three axes.</summary>
    public Clip Tumble(string target, params VectorKey[] keys) => Axes(target, Channel.TurnX, keys);

    /// <summary>Turns at an even pace through the whole clip.</summary>
    public Clip Spin(string target, float degrees, Channel axis = Channel.Turn) =>
        Keys(target, axis, (0, 0), (Seconds, degrees, Easing.Linear));

    /// <summary>Swings to and fro between two values, a whole number of times in the clip.</summary>
    public Clip Swing(string target, Channel channel, float from, float to, int times = 1) =>
        Keys(target, channel, [.. Enumerable.Range(0, 2 * times + 1)
            .Select(i => new Keyframe(Seconds * i / (2 * times), i % 2 == 0 ? from : to))]);

    public Clip Scale(string target, params Keyframe[] keys) => Keys(target, Channel.Scale, keys);

    public Clip ScaleX(string target, params Keyframe[] keys) => Keys(target, Channel.ScaleX, keys);

    public Clip ScaleY(string target, params Keyframe[] keys) => Keys(target, Channel.ScaleY, keys);

    public Clip ScaleZ(string target, params Keyframe[] keys) => Keys(target, Channel.ScaleZ, keys);

    /// <summary>Sets the opacity of the node and all below it.</summary>
    public Clip Fade(string target, params Keyframe[] keys) => Keys(target, Channel.Alpha, keys);

    public Clip Show(string target, params (float Time, bool Shown)[] keys) =>
        Keys(target, Channel.Shown, [.. keys.Select(key => new Keyframe(key.Time, key.Shown ? 1 : 0))]);

    /// <summary>Swaps the picture of the node's sprite or, where a skeleton has a slot of that name, its attachment.</summary>
    public Clip Picture(string target, params (float Time, string? Picture)[] keys)
    {
        Keyframe[] turns = [.. keys.Select((key, index) => new Keyframe(key.Time, index))];
        return With(new Track(target, Channel.Picture, turns, [.. keys.Select(key => key.Picture)]));
    }

    Clip Axes(string target, Channel first, VectorKey[] keys)
    {
        foreach (var axis in Enumerable.Range(0, 3).Where(axis => keys.Any(key => key.Value[axis] != 0)))
            Keys(target, first + axis, [.. keys.Select(key => new Keyframe(key.Time, key.Value[axis], key.Easing))]);
        return this;
    }

    Clip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

namespace Velorn.Engine.Animation;

/// <summary>One channel of one node through a clip.</summary>
sealed class Track
{
    readonly Keyframe[] keys;

    /// <param name="target">The node's name or path.</param>
    /// <param name="channel">What changes.</param>
    /// <param name="keys">In order of time.</param>
    /// <param name="pictures">For a picture track, the names that its values count through.</param>
    public Track(string target, Channel channel, Keyframe[] keys, string?[]? pictures = null)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"The {channel} keys of \"{target}\" are missing or out of order.");
        (Target, Channel, this.keys, Pictures) = (target, channel, keys, pictures);
    }

    public string Target { get; }
    public Channel Channel { get; }
    public string?[]? Pictures { get; }

    public float At(float time, bool loops)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        var from = keys[next - 1];
        if (next == keys.Length || Channel >= Channel.Shown)
            return from.Value;

        var to = keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Easing is { } easing)
            return float.Lerp(from.Value, to.Value, easing.At(t));
        var bend = (1 - t) * Tangent(next - 1, loops) - t * Tangent(next, loops);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + t * (1 - t) * span * bend;
    }

    // The harmonic mean of the slopes on both sides, and flat at a turning point: the curve never swings past a key.
    float Tangent(int key, bool loops)
    {
        var isEnd = key == 0 || key == keys.Length - 1;
        if (isEnd && !loops)
            return 0;
        var (before, after) = isEnd ? (Slope(keys.Length - 2), Slope(0)) : (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int key)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        return span > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
    }
}

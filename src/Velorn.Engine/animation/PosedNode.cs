namespace Velorn.Engine.Animation;

/// <summary>A node in an animator's hands. Only the channels that clips key are written, so code may drive the others.</summary>
sealed class PosedNode
{
    const int Blended = (int)Channel.Shown;
    const int Turns = 7 << (int)Channel.TurnX;

    readonly Node node;
    readonly Vector3 restPosition, restScale;
    readonly Quaternion restRotation;
    readonly float[] rest, values, fadeFrom = new float[Blended];

    // A bit for each channel: those of the playing clip, and those that are keyed or still on their way back to rest.
    int keyed, held;

    public PosedNode(Node node)
    {
        (this.node, restPosition, restRotation, restScale) = (node, node.Position, node.Rotation, node.Scale);
        rest = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1, node.Alpha, node.Active ? 1 : 0];
        values = [.. rest];
    }

    /// <summary>Remembers the present pose to fade from, and forgets what the last clip keyed.</summary>
    public void BeginClip()
    {
        Array.Copy(values, fadeFrom, Blended);
        keyed = 0;
    }

    public void Set(Channel channel, float value)
    {
        values[(int)channel] = value;
        keyed |= 1 << (int)channel;
    }

    /// <param name="weight">How far the cross-fade has come, from 0 to 1.</param>
    public void Apply(float weight)
    {
        held |= keyed;
        if (held == 0)
            return;
        if (weight < 1 || held != keyed)
            Blend(weight);
        if ((held & 7) != 0)
            node.Position = Keep(node.Position, restPosition + Axes(Channel.X), held);
        if ((held & Turns) != 0)
            node.Rotation = restRotation * Rotation();
        var scaled = Holds(Channel.Scale) ? 7 : held >> (int)Channel.ScaleX & 7;
        if (scaled != 0)
            node.Scale = Keep(node.Scale, restScale * Axes(Channel.ScaleX) * values[(int)Channel.Scale], scaled);
        if (Holds(Channel.Alpha))
            node.Alpha = values[(int)Channel.Alpha];
        if (Holds(Channel.Shown))
            node.Active = values[(int)Channel.Shown] != 0;
        if (weight >= 1)
            held = keyed;
    }

    static Vector3 Keep(Vector3 present, Vector3 posed, int axes) =>
        new((axes & 1) != 0 ? posed.X : present.X, (axes & 2) != 0 ? posed.Y : present.Y, (axes & 4) != 0 ? posed.Z : present.Z);

    void Blend(float weight)
    {
        for (var channel = 0; channel < values.Length; channel++)
        {
            if ((keyed & 1 << channel) == 0)
                values[channel] = rest[channel];
            if (channel >= Blended || weight >= 1)
                continue;
            var gap = fadeFrom[channel] - values[channel];
            // A wheel that has gone round must not unwind.
            if ((Turns & 1 << channel) != 0)
                gap = Numbers.Wrap(gap + 180, 360) - 180;
            values[channel] += gap * (1 - weight);
        }
    }

    Quaternion Rotation()
    {
        var degrees = Axes(Channel.TurnX);
        return degrees is { X: 0, Y: 0 }
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees.Z))
            : Numbers.Euler(degrees);
    }

    bool Holds(Channel channel) => (held & 1 << (int)channel) != 0;

    Vector3 Axes(Channel first) => new(values.AsSpan((int)first, 3));
}

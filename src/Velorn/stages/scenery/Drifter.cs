namespace Velorn.Stages.Scenery;

/// <summary>A flock of things that drift across a backdrop. Lengths are picture pixels from the view's middle.</summary>
public sealed record Drifter(string Picture, int Count, float Low, float High, float Speed)
{
    /// <summary>The width of the round that they fly, wide enough for a cloud to leave the view before it comes back.</summary>
    const float Round = 1560;

    public float Scale { get; init; } = 1;

    public float Opacity { get; init; } = 1;

    public float Fall { get; init; }

    public float Bob { get; init; }

    /// <summary>The share of its width that it loses at each beat of its wings.</summary>
    public float Flutter { get; init; }

    /// <summary>The share of its light that comes and goes.</summary>
    public float Twinkle { get; init; }

    /// <summary>Flies in front of the hills, and passes faster when the view moves.</summary>
    public bool InFront { get; init; }

    /// <summary>Where one of the flock is, and how it looks. It depends on the time alone, so nothing needs stepping.</summary>
    public (Vector2 Centre, Vector2 Scale, float Opacity) Pose(int index, int seed, float seconds, float viewX)
    {
        float Chance(int what) => Scatter.At(seed + what, index);
        float Swing(float rate) => MathF.Sin(seconds * rate + Chance(0) * MathF.Tau);

        var pace = 0.7f + 0.6f * Chance(1);
        var across = (index + 0.8f * Chance(2)) / Count * Round + Speed * pace * seconds - viewX * (InFront ? 0.5f : 0.04f);
        var up = Numbers.Wrap(Chance(3) * (High - Low) - Fall * pace * seconds, High - Low);
        var centre = new Vector2(Numbers.Wrap(across, Round) - Round / 2, Low + up + Bob * Swing(1.4f));
        var scale = Scale * pace * new Vector2(1 - Flutter * MathF.Abs(Swing(7)), 1);
        return (centre, scale, Opacity * (1 - Twinkle * MathF.Abs(Swing(pace))));
    }
}

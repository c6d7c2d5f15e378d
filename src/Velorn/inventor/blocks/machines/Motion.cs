namespace Velorn.Inventor.Blocks;

/// <summary>What one channel of one part of a machine does over and over: it holds, spins, swings or follows keys.</summary>
/// <param name="Every">The seconds of one round.</param>
/// <param name="Spin">Degrees a round.</param>
/// <param name="Swing">How far it goes to either side of <paramref name="Around"/>, or of its rest value.</param>
/// <param name="Keys">Pairs of a time in the round and a value.</param>
public sealed record Motion(
    string Part, Channel Channel, float Every = MachinePlan.LoopSeconds, float? Hold = null, float? Spin = null, float Swing = 0,
    float? Around = null, Vector2[]? Keys = null)
{
    static readonly float[] Quarters = [0, 1, 0, -1];

    public IEnumerable<Keyframe> KeysThrough(float seconds)
    {
        var rounds = (int)MathF.Round(seconds / Every);
        if (Hold is { } value)
            return [(0, value)];
        if (Spin is { } degrees)
            return [(0, 0), (seconds, degrees * rounds, Easing.Linear)];
        if (Keys is not null)
            return Enumerable.Range(0, rounds).SelectMany(KeysOfRound);
        var centre = Around ?? (Channel >= Channel.ScaleX ? 1 : 0);
        return Enumerable.Range(0, 4 * rounds + 1).Select(i => new Keyframe(i * Every / 4, centre + Swing * Quarters[i % 4]));
    }

    IEnumerable<Keyframe> KeysOfRound(int round) => Keys!.Select(key => new Keyframe((round + key.X / Every) * Every, key.Y));
}

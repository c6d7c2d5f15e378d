namespace Velorn.Dev.Content.Sound;

/// <summary>A chord symbol such as "C", "F#m" or "Bbmaj7": its root and its tones as semitones above the root.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public static Chord? Parse(string symbol) =>
        Pitch.TryParseLetter(symbol, out var root, out var kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new(root, intervals)
            : null;

    /// <summary>Every tone within the octave above a floor, so that one chord leads to the next by small steps.</summary>
    public int[] Voicing(int floor) => [.. Intervals.Select(interval => Pitch.Above(floor, Root + interval)).Order()];

    /// <summary>Degree 1, 3, 5 or 7, or an octave up 8, 10, 12 or 14, and so on. A triad's 7 is its octave.</summary>
    public int? Degree(int degree, int floor)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (degree < 1 || step % 2 == 1)
            return null;
        return Pitch.Above(floor, Root) + octaves * 12 + (step / 2 < Intervals.Length ? Intervals[step / 2] : 12);
    }

    /// <summary>The nearest tone of the chord that lies at least a third under a melody note.</summary>
    public int Under(int key) => Voicing(key - 14)[^1];
}

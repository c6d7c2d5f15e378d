namespace Velorn.Dev.Content.Sound;

/// <summary>Note names, MIDI keys and frequencies. Middle C is "C4", key 60.</summary>
public static class Pitch
{
    const string Letters = "C D EF G A B";

    public static double Hertz(int key) => 440 * Ratio(key - 69);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    public static bool TryParse(string name, out int key)
    {
        key = 0;
        if (!TryParseLetter(name, out var semitone, out var rest) || rest is not [>= '0' and <= '8' and var octave])
            return false;
        key = (octave - '0' + 1) * 12 + semitone;
        return true;
    }

    /// <summary>Reads the letter and its sharp or flat from the front of a note's or a chord's name.</summary>
    public static bool TryParseLetter(string name, out int semitone, out string rest)
    {
        (semitone, rest) = (0, name);
        if (name is not [>= 'A' and <= 'G', ..])
            return false;
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone = Letters.IndexOf(name[0]) + accidental;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return true;
    }

    /// <summary>The lowest key, from <paramref name="floor"/> up, that has the same letter as <paramref name="key"/>.</summary>
    public static int Above(int floor, int key) => floor + ((key - floor) % 12 + 12) % 12;
}

namespace Velorn.Dev.Content.Sound;

/// <summary>A piece of music with its sections played out: every note of every part, timed in seconds.</summary>
public sealed record Score(IReadOnlyList<ScorePart> Parts, IReadOnlyList<Passage> Passages, double BarSeconds, bool Loops)
{
    /// <summary>Up to the last bar line. A score that does not loop rings on for one second more.</summary>
    public double Seconds => Passages[^1].End;

    public static Score Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static Score Parse(string text, string fileName = "score") => ScoreSheet.Read(text, fileName).Arrange();

    public IReadOnlyList<Note> NotesOf(string part) => Parts.Single(candidate => candidate.Name == part).Notes;
}

/// <summary>One player. <c>Level</c> is in decibels against the other parts; <c>Pan</c> runs from -1, left, to 1.</summary>
public sealed record ScorePart(string Name, Instrument Instrument, double Level, double Pan, IReadOnlyList<Note> Notes);

/// <summary>One playing of a section.</summary>
public sealed record Passage(string Section, double Start, double End);

/// <summary>A note, in seconds from the start. <c>Key</c> is a MIDI key and <c>Force</c> runs from 0 to 1.</summary>
public readonly record struct Note(double Start, double Length, int Key, double Force);

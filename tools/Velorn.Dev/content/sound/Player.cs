namespace Velorn.Dev.Content.Sound;

/// <summary>A score's "part" line. Chords are voiced from <c>Floor</c> up; a note sounds for <c>Hold</c> of its length.</summary>
sealed record Player(string Name, Instrument Instrument, double Level, double Pan, int Floor, double Hold)
{
    public static Player Read(SourceLine line) =>
        Pitch.TryParse(line.Option("from") ?? "C4", out var floor)
            ? new(line.Word(0), Instrument.On(line, 1),
                line.Number("level", 0), line.Number("pan", 0), floor, line.Number("hold", 0.9))
            : throw line.Error("'from' takes a note, such as E2");
}

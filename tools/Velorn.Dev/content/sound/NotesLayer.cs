/*
 * Parses the words of its line into timed notes in the constructor, has them recorded on the first
 * stroke, and resamples that one recording for each stroke, so a higher stroke is also a shorter
 * one.
 */
namespace Velorn.Dev.Content.Sound;

/// <summary>A few notes on a sampled instrument: <c>notes marimba C5 E5 . G5+C6 step=0.08</c>.</summary>
sealed class NotesLayer : Layer
{
    readonly Instrument instrument;
    readonly List<Note> notes = [];
    readonly Curve bend;
    readonly double ring;
    Wave? played;

    public NotesLayer(SourceLine line) : base(line)
    {
        instrument = Instrument.On(line, 0);
        bend = line.Curve("bend", 0);
        ring = line.Number("ring", 0.6);
        var step = line.Number("step", 0.08);
        var hold = line.Number("hold", ring);
        // Numbered before the dots are dropped, so that a rest still takes up its step: in "C5 .
        // E5" the last note starts at 2 * 0.08 = 0.16 s.
        foreach (var (index, word) in line.Words.Skip(1).Index().Where(word => word.Item != "."))
        {
            foreach (var name in word.Split('+'))
            {
                // An "x" passes with the key 0 that TryParse leaves behind.
                if (!Pitch.TryParse(name, out var key) && (name != "x" || instrument.DrumKey is null))
                    throw line.Error($"'{name}' is not a note");
                notes.Add(new(index * step, hold, key, 0.72));
            }
        }
        if (notes.Count == 0)
            throw line.Error("there are no notes after the instrument");
    }

    /// <summary>Repeats and bends replay the one recording faster or slower, like a tape.</summary>
    protected override Wave Stroke(double ratio, Random random)
    {
        if (played is null)
        {
            played = FluidSynth.Play(instrument, notes).ToMono();
            played.FadeOutBy(notes[^1].Start + ring, ring * 0.7);
        }

        var tape = played.Samples;
        var samples = new List<float>();
        // The bend is in semitones and is read by place on the tape. The head stops short of the
        // last sample because the blend reads one beyond it.
        for (var head = 0.0; head < tape.Length - 1; head += ratio * Pitch.Ratio(bend.At(head / tape.Length)))
            samples.Add(float.Lerp(tape[(int)head], tape[(int)head + 1], (float)(head % 1)));
        return new(1, [.. samples]);
    }
}

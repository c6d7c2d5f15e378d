namespace Velorn.Dev.Content.Sound;

/// <summary>Turns the written bars of one playing of a section into timed notes, over that section's chords.</summary>
sealed class Arranger
{
    const double StrumSeconds = 0.011;

    /// <summary>In bars. Keeps a step that begins on a chord change from being rounded to just before it.</summary>
    const double Nudge = 1e-6;

    readonly List<Chord[]> chords;
    readonly double barSeconds;
    readonly int beats;
    readonly double swing;

    public Arranger(List<SourceLine> chordLines, double start, double barSeconds, int beats, double swing)
    {
        chords = [.. Bars(chordLines).Select(bar => Array.ConvertAll(bar.Steps, symbol =>
            Chord.Parse(symbol) ?? throw bar.Line.Error($"'{symbol}' is not a chord")))];
        (Start, this.barSeconds, this.beats, this.swing) = (start, barSeconds, beats, swing);
    }

    public double Start { get; }

    public double End => Start + chords.Count * barSeconds;

    /// <summary>The notes of a part's lines, or with <paramref name="underneath"/> a second voice below them.</summary>
    public IEnumerable<Note> Play(List<SourceLine> lines, Player player, bool underneath = false)
    {
        foreach (var step in Steps(lines).Where(step => step.Text != "."))
        {
            var (start, end) = (Seconds(step.From), Seconds(step.To));
            var symbol = step.Text.TrimEnd('!', '?');
            var keys = symbol.Split('+').SelectMany(name => Keys(name, step, player)).ToArray();
            var stagger = symbol is "d" or "u" ? StrumSeconds : 0;
            for (var i = 0; i < keys.Length; i++)
            {
                var key = underneath ? ChordAt(step.From).Under(keys[i]) : keys[i];
                yield return new(start + i * stagger, (end - start) * player.Hold, key, Force(step));
            }
        }
    }

    /// <summary>The section's steps, with holds joined to the step before. Short lines repeat to fill it.</summary>
    List<Step> Steps(List<SourceLine> lines)
    {
        var bars = Bars(lines);
        if (bars.Count == 0 || chords.Count % bars.Count != 0)
            throw lines[0].Error($"{bars.Count} bars do not fill a section of {chords.Count}");

        var steps = new List<Step>();
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var (line, written) = bars[bar % bars.Count];
            if (written.Length % beats != 0 && beats % written.Length != 0)
                throw line.Error($"the {written.Length} steps of '{string.Join(' ', written)}' do not fit {beats} beats");
            var whole = new Step(line, "", bar, bar + 1);
            foreach (var step in whole.Divide(written).SelectMany(step => step.Divide(step.Text.Split(','))))
            {
                if (step.Text != "-")
                    steps.Add(step);
                else if (steps.Count > 0)
                    steps[^1] = steps[^1] with { To = step.To };
            }
        }
        return steps;
    }

    IEnumerable<int> Keys(string name, Step step, Player player)
    {
        var chord = ChordAt(step.From);
        return name switch
        {
            "x" when player.Instrument.DrumKey is { } key => [key],
            "x" or "d" => chord.Voicing(player.Floor),
            "u" => chord.Voicing(player.Floor).OrderDescending(),
            ">" => [Pitch.Above(player.Floor, ChordAt(step.To).Root) - 1],
            "5_" => [chord.Degree(5, player.Floor)!.Value - 12],
            _ when Pitch.TryParse(name, out var key) => [key],
            _ when int.TryParse(name, out var degree) && chord.Degree(degree, player.Floor) is { } key => [key],
            _ => throw step.Line.Error($"'{name}' is not a note, a chord tone or a stroke"),
        };
    }

    Chord ChordAt(double position)
    {
        var bar = chords[(int)(position + Nudge) % chords.Count];
        return bar[(int)((position + Nudge) % 1 * bar.Length)];
    }

    /// <summary>Swing makes the middle of each beat late; at 1 it falls on the last of three triplets.</summary>
    double Seconds(double position)
    {
        var beat = position * beats;
        var late = swing / 3 * (0.5 - Math.Abs(beat % 1 - 0.5));
        return Start + (beat + late) * barSeconds / beats;
    }

    /// <summary>A player leans on the bar line and the beats, and no two strokes are quite alike.</summary>
    double Force(Step step)
    {
        var beat = (step.From + Nudge) % 1 * beats;
        var lean = beat < 0.01 ? 0.76 : beat % 1 < 0.01 ? 0.71 : 0.65;
        var mark = step.Text[^1] switch { '!' => 0.14, '?' => -0.18, _ => 0 };
        return lean + mark + 0.025 * Math.Sin(Seconds(step.From) * 97);
    }

    static List<(SourceLine Line, string[] Steps)> Bars(List<SourceLine> lines) =>
    [
        .. from line in lines
           from bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.RemoveEmptyEntries)
           select (line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>A written step and the stretch that it lasts, in bars from the section's start.</summary>
    sealed record Step(SourceLine Line, string Text, double From, double To)
    {
        public IEnumerable<Step> Divide(string[] texts)
        {
            var length = (To - From) / texts.Length;
            return texts.Select((text, i) => new Step(Line, text, From + i * length, From + (i + 1) * length));
        }
    }
}

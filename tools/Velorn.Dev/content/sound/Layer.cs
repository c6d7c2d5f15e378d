namespace Velorn.Dev.Content.Sound;

/// <summary>One line of an effect's recipe: a stroke of sound, played once or many times.</summary>
abstract class Layer(SourceLine line)
{
    readonly double start = line.Number("at", 0);
    readonly double level = line.Number("level", 0);
    readonly int times = (int)line.Number("times", 1);
    readonly Curve every = line.Curve("every", 0.1);
    readonly Curve gains = line.Curve("gains", 1);
    readonly Curve steps = line.Curve("steps", 0);
    readonly double scatter = line.Number("scatter", 0);
    readonly double detune = line.Number("detune", 0);

    public static Layer Read(SourceLine line)
    {
        Layer layer = line.Keyword switch
        {
            "notes" => new NotesLayer(line),
            "tone" => new ToneLayer(line),
            "voice" => new VoiceLayer(line),
            "noise" => new NoiseLayer(line),
            _ => throw line.Error($"'{line.Keyword}' is not a kind of layer"),
        };
        line.RejectUnreadOptions();
        return layer;
    }

    public void AddTo(Wave mix, double semitones, Random random)
    {
        var strokes = Wave.Silence(1);
        var time = 0.0;
        for (var i = 0; i < times; i++)
        {
            var progress = times == 1 ? 0 : (double)i / (times - 1);
            var ratio = Pitch.Ratio(semitones + steps.At(progress) + detune * (2 * random.NextDouble() - 1));
            strokes.Add(Stroke(ratio, random), time + scatter * random.NextDouble(), gains.At(progress));
            time += every.At(progress);
        }
        // Measured, so that a level means the same for a hiss as for a bell.
        mix.Add(strokes, start, Wave.Gain(level - Loudness.Loudest(strokes)));
    }

    /// <summary>One stroke, in mono, with its frequencies multiplied by <paramref name="ratio"/>.</summary>
    protected abstract Wave Stroke(double ratio, Random random);
}

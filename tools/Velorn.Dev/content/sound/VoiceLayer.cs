namespace Velorn.Dev.Content.Sound;

/// <summary>A wordless syllable that moves through vowels: <c>voice uau pitch=400&gt;600&gt;450 for=0.5</c>.</summary>
sealed class VoiceLayer : PitchedLayer
{
    /// <summary>The three resonances of a child's mouth for each vowel; "m" is a hum.</summary>
    static readonly Dictionary<char, double[]> Vowels = new()
    {
        ['a'] = [1050, 1600, 3300],
        ['e'] = [680, 2400, 3400],
        ['i'] = [420, 3000, 3700],
        ['o'] = [640, 1100, 3200],
        ['u'] = [430, 950, 3100],
        ['m'] = [280, 420, 2600],
    };

    static readonly double[] Widths = [170, 220, 300];
    static readonly double[] Weights = [1, 0.75, 0.25];

    readonly Curve[] resonances;
    readonly double size;

    public VoiceLayer(SourceLine line) : base(line, usualShape: "hold")
    {
        var vowels = line.Word(0).Select(v => Vowels.GetValueOrDefault(v) ?? throw line.Error($"'{v}' is not a vowel")).ToArray();
        resonances = [.. Weights.Select((_, i) => new Curve([.. vowels.Select(vowel => vowel[i])]))];
        size = line.Number("size", 1);
    }

    protected override double Strength(int harmonic, double hertz, double progress)
    {
        // A high voice has few harmonics. The first is always kept, or it would drop out between two resonances.
        var strength = harmonic == 1 ? 0.45 : 0;
        for (var i = 0; i < resonances.Length; i++)
        {
            var distance = (hertz * size - resonances[i].At(progress)) / Widths[i];
            strength += Weights[i] / (1 + distance * distance);
        }
        return strength / Math.Pow(harmonic, 0.6);
    }
}

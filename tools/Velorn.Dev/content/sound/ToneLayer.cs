/*
 * Gives PitchedLayer the strength of each harmonic: a fixed recipe chosen by the first word after
 * the keyword, dulled around and above a brightness that may move during the tone.
 */
namespace Velorn.Dev.Content.Sound;

/// <summary>Pops, boings, whistles and motors: <c>tone round pitch=300&gt;900 for=0.1</c>.</summary>
sealed class ToneLayer(SourceLine line) : PitchedLayer(line, usualShape: "pluck")
{
    readonly Curve brightness = line.Curve("bright", 2000);

    readonly Func<int, double> colour = line.Word(0) switch
    {
        "pure" => harmonic => harmonic == 1 ? 1 : 0,
        "round" => harmonic => 1 / Math.Pow(harmonic, 2.3),
        "hollow" => harmonic => harmonic % 2 / (double)harmonic,
        "buzz" => harmonic => 1.0 / harmonic,
        var other => throw line.Error($"a tone is pure, round, hollow or buzz, not '{other}'"),
    };

    /// <summary>
    /// A harmonic at the brightness itself is halved, and one at twice that falls to 1 / 9. The
    /// first is exempt, so a low brightness cannot mute the pitch.
    /// </summary>
    protected override double Strength(int harmonic, double hertz, double progress) =>
        colour(harmonic) / (harmonic == 1 ? 1 : 1 + Math.Pow(hertz / brightness.At(progress), 3));
}

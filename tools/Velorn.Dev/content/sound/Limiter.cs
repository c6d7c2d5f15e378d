namespace Velorn.Dev.Content.Sound;

/// <summary>Turns a wave down just around its highest peaks, smoothly enough not to be heard.</summary>
static class Limiter
{
    const double AttackSeconds = 0.003;

    public static void Hold(Wave wave, double ceiling, double releaseSeconds, bool loops)
    {
        var gains = new double[wave.Frames];
        Array.Fill(gains, 1);
        for (var i = 0; i < wave.Samples.Length; i++)
            gains[i / wave.Channels] = Math.Min(gains[i / wave.Channels], ceiling / Math.Abs(wave.Samples[i]));

        Spread(gains, releaseSeconds, loops);
        Array.Reverse(gains);
        Spread(gains, AttackSeconds, loops);
        Array.Reverse(gains);

        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] *= (float)gains[i / wave.Channels];
    }

    /// <summary>Lets each dip recover gradually. A loop is walked twice, so that a dip carries across its seam.</summary>
    static void Spread(double[] gains, double seconds, bool loops)
    {
        var recovery = 1 / (seconds * Wave.Rate);
        for (var i = 1; i < gains.Length * (loops ? 2 : 1); i++)
            gains[i % gains.Length] = Math.Min(gains[i % gains.Length], double.Lerp(gains[(i - 1) % gains.Length], 1, recovery));
    }
}

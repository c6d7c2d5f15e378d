namespace Velorn.Dev.Content.Sound;

/// <summary>How loud a wave sounds, in LUFS, by the weighting of ITU-R BS.1770.</summary>
public static class Loudness
{
    const int SlicesPerSecond = 100;

    /// <summary>Over the whole wave, leaving out its pauses: the measure for music.</summary>
    public static double Overall(Wave wave)
    {
        var blocks = Powers(wave, 0.4).Where(power => ToLufs(power) > -70).DefaultIfEmpty(1e-7).ToArray();
        var gate = blocks.Average() / 10;
        return ToLufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>Of the loudest moment, about as long as the ear takes to judge one: the measure for effects.</summary>
    public static double Loudest(Wave wave) => ToLufs(Powers(wave, 0.15).Max());

    static double ToLufs(double power) => -0.691 + 10 * Math.Log10(power);

    static IEnumerable<double> Powers(Wave wave, double window)
    {
        const int SliceFrames = Wave.Rate / SlicesPerSecond;
        var width = (int)Math.Round(window * SlicesPerSecond);
        var slices = new double[Math.Max(width, wave.Frames / SliceFrames + 1)];
        for (var channel = 0; channel < wave.Channels; channel++)
        {
            var head = new Biquad(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
            var rumble = new Biquad(1, -2, 1, -1.99004745483398, 0.99007225036621);
            for (var frame = 0; frame < wave.Frames; frame++)
            {
                var weighted = rumble.Next(head.Next(wave.Samples[frame * wave.Channels + channel]));
                slices[frame / SliceFrames] += weighted * weighted / SliceFrames;
            }
        }
        return Enumerable.Range(0, slices.Length - width + 1).Select(first => slices[first..(first + width)].Average());
    }
}

namespace Velorn.Dev.Content.Sound;

/// <summary>The short echo of a small room, which sets synthesised and sampled layers in one place.</summary>
static class Room
{
    const double Seconds = 0.7;
    const double Damping = 0.45;

    // In frames. They share no factor, so that the echoes never pile up into a note.
    static readonly int[] Walls = [1123, 1277, 1423, 1559, 1699, 1847];
    static readonly int[] Diffusers = [241, 373, 557];

    public static Wave Echo(Wave dry)
    {
        var wet = new float[dry.Frames + Wave.FramesIn(Seconds)];
        foreach (var wall in Walls)
        {
            var line = new double[wall];
            var feedback = Wave.Gain(-60 * wall / (Seconds * Wave.Rate));
            var dull = 0.0;
            for (var i = 0; i < wet.Length; i++)
            {
                dull = double.Lerp(line[i % wall], dull, Damping);
                wet[i] += (float)(dull / Walls.Length);
                line[i % wall] = (i < dry.Frames ? dry.Samples[i] : 0) + dull * feedback;
            }
        }
        foreach (var diffuser in Diffusers)
        {
            var line = new float[diffuser];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % diffuser];
                line[i % diffuser] = wet[i] + delayed / 2;
                wet[i] = delayed - line[i % diffuser] / 2;
            }
        }
        return new(1, wet);
    }
}

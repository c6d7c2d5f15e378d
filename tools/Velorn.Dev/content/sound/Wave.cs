namespace Velorn.Dev.Content.Sound;

/// <summary>Sound in memory: 48 kHz samples, the channels interleaved.</summary>
public sealed class Wave(int channels, float[] samples)
{
    public const int Rate = 48000;

    public int Channels => channels;

    public float[] Samples { get; private set; } = samples;

    public int Frames => Samples.Length / channels;

    public double Seconds => (double)Frames / Rate;

    public float Peak => Samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static Wave Silence(int channels, double seconds = 0) => new(channels, new float[FramesIn(seconds) * channels]);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Mixes another wave in, growing as needed. A mono wave goes to every channel.</summary>
    public void Add(Wave other, double atSeconds = 0, double gain = 1)
    {
        var first = FramesIn(atSeconds);
        if (first + other.Frames > Frames)
            Resize(first + other.Frames);
        for (var frame = 0; frame < other.Frames; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                var sample = other.Samples[frame * other.Channels + channel % other.Channels];
                Samples[(first + frame) * channels + channel] += (float)(sample * gain);
            }
        }
    }

    public void Scale(double gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= (float)gain;
    }

    public void LowPass(double hertz) => Filter(() => Biquad.LowPass(hertz));

    public void HighPass(double hertz) => Filter(() => Biquad.HighPass(hertz));

    public Wave ToMono() => new(1, [.. Samples.Chunk(channels).Select(frame => frame.Average())]);

    /// <summary>Makes a seamless loop: whatever rings on past the end is laid over the start, where it would be heard.</summary>
    public void FoldInto(double seconds)
    {
        var loop = new float[FramesIn(seconds) * channels];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        Samples = loop;
    }

    /// <summary>Ends the wave after at most so many seconds, fading over the last <paramref name="fade"/> of them.</summary>
    public void FadeOutBy(double seconds, double fade)
    {
        Resize(Math.Min(Frames, FramesIn(seconds)));
        var fading = Math.Min(Samples.Length, FramesIn(fade) * channels);
        for (var i = 0; i < fading; i++)
            Samples[^(i + 1)] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fading));
    }

    /// <summary>Drops the end, from where it is too faint to be heard beside the rest.</summary>
    public void TrimTail()
    {
        const double Fade = 0.03;
        var faint = Peak * Gain(-44);
        var last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > faint) / channels;
        FadeOutBy((double)last / Rate + Fade, Fade);
    }

    void Filter(Func<Biquad> create)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var filter = create();
            for (var i = channel; i < Samples.Length; i += channels)
                Samples[i] = (float)filter.Next(Samples[i]);
        }
    }

    void Resize(int frames)
    {
        var resized = Samples;
        Array.Resize(ref resized, frames * channels);
        Samples = resized;
    }
}

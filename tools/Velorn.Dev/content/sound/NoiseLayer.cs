namespace Velorn.Dev.Content.Sound;

/// <summary>Air, water and scraping: noise through a moving band, <c>noise band=400&gt;2000 narrow=2 for=0.3</c>.</summary>
sealed class NoiseLayer(SourceLine line) : SynthLayer(line, usualShape: "pluck")
{
    const double RingSeconds = 0.05;

    readonly Curve band = line.Curve("band", 1000);
    readonly double narrowness = line.Number("narrow", 1.2);

    protected override Wave Stroke(double ratio, Random random)
    {
        // Shaped before it is filtered, and left to ring, so that a steady layer meets itself when its loop is folded.
        var envelope = Envelope();
        var samples = new float[Frames + Wave.FramesIn(RingSeconds)];
        Resonator first = new(), second = new();
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = band.GlideAt((double)i / Frames) * ratio;
            // A higher band is a wider one and would be louder for it.
            var noise = i < Frames ? (2 * random.NextDouble() - 1) * envelope[i] / Math.Sqrt(hertz) : 0;
            var tuning = Math.Tan(Math.PI * hertz / Wave.Rate);
            samples[i] = (float)second.Next(first.Next(noise, tuning, narrowness), tuning, narrowness);
        }
        return new(1, samples);
    }

    /// <summary>A state-variable band-pass filter, which stays stable while its frequency moves.</summary>
    sealed class Resonator
    {
        double bandState;
        double lowState;

        public double Next(double input, double tuning, double narrowness)
        {
            var passed = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / narrowness));
            bandState = 2 * passed - bandState;
            lowState += 2 * tuning * passed;
            return passed;
        }
    }
}

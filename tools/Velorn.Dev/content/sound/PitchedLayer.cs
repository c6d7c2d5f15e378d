/*
 * Adds up sine waves at whole multiples of one moving pitch. Stroke first has Frequencies work out
 * the pitch of every frame, then sums the harmonics, weighted by the derived class through
 * Strength, and shapes the sum with the envelope from SynthLayer. Both loops carry a running count
 * of cycles, so the frames have to be taken in order.
 */
namespace Velorn.Dev.Content.Sound;

/// <summary>A gliding, wobbling pitch built up from its harmonics, which keeps it free of aliasing.</summary>
abstract class PitchedLayer(SourceLine line, string usualShape) : SynthLayer(line, usualShape)
{
    const double HighestHertz = 9000;
    /// <summary>
    /// Reached before HighestHertz when the pitch is under 150 Hz.
    /// </summary>
    const int MostHarmonics = 60;

    readonly Curve pitch = line.Curve("pitch", 440);
    readonly Curve wobble = line.Curve("wobble", 0);
    readonly Curve wobbleRate = line.Curve("rate", 7);

    protected override Wave Stroke(double ratio, Random random)
    {
        var envelope = Envelope();
        var frequencies = Frequencies(ratio);
        var samples = new float[Frames];
        var cycles = 0.0;
        for (var i = 0; i < Frames; i++)
        {
            var sum = 0.0;
            for (var harmonic = 1; harmonic <= MostHarmonics && harmonic * frequencies[i] < HighestHertz; harmonic++)
            {
                var hertz = harmonic * frequencies[i];
                // Full up to 6750 Hz, half at 7875 and nothing at 9000, so that a harmonic does
                // not click when a glide takes it over the limit.
                var fade = Math.Min(1, 4 * (1 - hertz / HighestHertz));
                sum += fade * Strength(harmonic, hertz, (double)i / Frames) * Math.Sin(Math.Tau * harmonic * cycles);
            }
            samples[i] = (float)(sum * envelope[i]);
            // Summed frame by frame, since time multiplied by a gliding frequency would make the
            // phase jump.
            cycles += frequencies[i] / Wave.Rate;
        }
        return new(1, samples);
    }

    protected abstract double Strength(int harmonic, double hertz, double progress);

    double[] Frequencies(double ratio)
    {
        var frequencies = new double[Frames];
        var wobbles = 0.0;
        for (var i = 0; i < Frames; i++)
        {
            var progress = (double)i / Frames;
            frequencies[i] = pitch.GlideAt(progress) * ratio * Pitch.Ratio(wobble.At(progress) * Math.Sin(Math.Tau * wobbles));
            wobbles += wobbleRate.At(progress) / Wave.Rate;
        }
        if (!IsSteady)
            return frequencies;

        // Retuned by a hair to a whole number of cycles, so that the loop ends in the phase in which it began.
        var cycles = frequencies.Sum() / Wave.Rate;
        // For example, 443 Hz for 0.2 s is 88.6 cycles, so every frame is scaled by 89 / 88.6.
        return Array.ConvertAll(frequencies, hertz => hertz * Math.Round(cycles) / cycles);
    }
}

/*
 * Filters one channel sample by sample; the two fields carry history between Next calls, so each
 * channel needs its own instance, fed in order.
 */
namespace Velorn.Dev.Content.Sound;

/// <summary>A second-order filter for one channel.</summary>
sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    double first;
    double second;

    public static Biquad LowPass(double hertz) => Butterworth(hertz, 1);

    public static Biquad HighPass(double hertz) => Butterworth(hertz, -1);

    public double Next(double input)
    {
        var output = b0 * input + first;
        // Takes the old second before the next line replaces it.
        first = b1 * input - a1 * output + second;
        second = b2 * input - a2 * output;
        return output;
    }

    static Biquad Butterworth(double hertz, int side)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Wave.Rate);
        var alpha = sin / Math.Sqrt(2);
        // At 0 Hz, side 1 gives a gain of 1 and side -1 gives 0.
        var edge = (1 - side * cos) / 2 / (1 + alpha);
        return new(edge, side * 2 * edge, edge, -2 * cos / (1 + alpha), (1 - alpha) / (1 + alpha));
    }
}

namespace Velorn.Dev.Content.Sound;

/// <summary>A value that moves through evenly spaced points as its progress goes from 0 to 1.</summary>
public sealed class Curve(params double[] points)
{
    public double At(double progress)
    {
        var (from, to, share) = Around(progress);
        return double.Lerp(from, to, share);
    }

    /// <summary>For frequencies: moves by equal musical steps, and rounds the corners as a throat does.</summary>
    public double GlideAt(double progress)
    {
        var (from, to, share) = Around(progress);
        if (points.Length > 2)
            share = share * share * (3 - 2 * share);
        return from * Math.Pow(to / from, share);
    }

    (double From, double To, double Share) Around(double progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}

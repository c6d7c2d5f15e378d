namespace Velorn.Stages;

/// <summary>A smooth path through some points, one cubic Bézier curve from each to the next.</summary>
public sealed class BezierSpline(params Vector2[] points)
{
    /// <param name="t">From 0 at the first point to 1 at the last.</param>
    public Vector2 GetPoint(float t)
    {
        var along = Numbers.Clamp01(t) * (points.Length - 1);
        var i = Math.Min((int)along, points.Length - 2);
        var (u, v) = (along - i, 1 - (along - i));
        var (from, to) = (points[i], points[i + 1]);
        return v * v * v * from + 3 * v * v * u * (from + Handle(i)) + 3 * v * u * u * (to - Handle(i + 1)) + u * u * u * to;
    }

    public Vector2 GetDirection(float t)
    {
        const float Nudge = 0.001f;
        var middle = Math.Clamp(t, Nudge, 1 - Nudge);
        return Vector2.Normalize(GetPoint(middle + Nudge) - GetPoint(middle - Nudge));
    }

    /// <summary>Points at even steps of the parameter, both ends included.</summary>
    public IEnumerable<Vector2> Sample(int steps) => Enumerable.Range(0, steps + 1).Select(i => GetPoint((float)i / steps));

    Vector2 Handle(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 6;
}

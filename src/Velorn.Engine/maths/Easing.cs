namespace Velorn.Engine.Maths;

/// <summary>How a motion spends its time.</summary>
public enum Easing
{
    Linear,
    In,
    Out,
    InOut,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,

    /// <summary>Holds the first value and jumps at the end.</summary>
    Step,
}

/// <summary>The curves of <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    const float Overshoot = 1.70158f;

    /// <summary>How far the motion has come at time <paramref name="t"/>, both from 0 to 1.</summary>
    public static float At(this Easing easing, float t) => t <= 0 ? 0 : t >= 1 ? 1 : easing switch
    {
        Easing.In => t * t,
        Easing.Out => t * (2 - t),
        Easing.InOut => t * t * (3 - 2 * t),
        Easing.InBack => Back(t),
        Easing.OutBack => 1 - Back(1 - t),
        Easing.InOutBack => t < 0.5f ? Back(2 * t) / 2 : 1 - Back(2 - 2 * t) / 2,
        Easing.OutBounce => Bounce(t),
        Easing.OutElastic => 1 - MathF.Pow(2, -9 * t) * MathF.Cos(t * 6.5f * MathF.PI),
        Easing.Step => 0,
        _ => t,
    };

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three rebounds, each half as long as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, half) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (x - peak) * (x - peak);
    }
}

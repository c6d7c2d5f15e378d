namespace Velorn.Engine.Timing;

/// <summary>
/// The game's clock. Every frame is equally long, and a slow display draws fewer of them, so the same inputs give the
/// same run on every machine.
/// </summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds of one frame, whatever the time scale.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    static Clock Clock => World.Current.Clock;

    /// <summary>The game seconds of this frame, or of this fixed step while one runs.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game seconds since the launch.</summary>
    public static double Now => Clock.Now;

    /// <summary>Seconds since the launch, whatever the time scale.</summary>
    public static double RealNow => (double)Clock.Frame / FramesPerSecond;

    public static long Frame => Clock.Frame;

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    /// <summary>The seconds of one fixed physics step.</summary>
    public static float FixedStep { get => Clock.FixedStep; set => Clock.FixedStep = value; }

    /// <summary>How far this frame lies between the last fixed step and the next, for drawing a body without judder.</summary>
    public static float StepBlend => Clock.StepBlend;
}

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class Clock
{
    /// <summary>Absorbs rounding, so that a wait of a whole number of frames never takes one more.</summary>
    public const double Slack = 1e-5;

    float frameDelta = Time.FrameLength;
    double unstepped;

    public float Delta { get; private set; } = Time.FrameLength;
    public double Now { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;
    public float StepBlend => Numbers.Clamp01((float)(unstepped / FixedStep));

    public void BeginFrame()
    {
        Frame++;
        Delta = frameDelta = Time.FrameLength * Scale;
        Now += (double)Scale / Time.FramesPerSecond;
        unstepped += frameDelta;
    }

    /// <summary>Whether another fixed step fits into this frame.</summary>
    public bool BeginStep()
    {
        var fits = unstepped + Slack >= FixedStep;
        if (fits)
            unstepped -= FixedStep;
        Delta = fits ? FixedStep : frameDelta;
        return fits;
    }
}

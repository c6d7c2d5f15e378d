namespace Velorn.Engine.Timing;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>After the next fixed step's physics.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested now and then once a frame; no time passes if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps as a part of this routine; they are stopped with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until another routine has ended, and then at once.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Until work on another thread has ended, well or badly, and at least until the next frame.</summary>
    public static Wait For(Task work) => new(WaitKind.Work, subject: work);

    public static Wait Frames(int count) => For(Enumerable.Repeat(NextFrame, count));
}

/// <summary>The kinds of <see cref="Wait"/>.</summary>
enum WaitKind
{
    NextFrame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    Steps,
    Routine,
    Work,
}

/*
 * Drives nested iterators of waits as one piece of timed work. Step runs the innermost iterator
 * until Begin reports a wait that takes time; the scheduler then calls ResumeIfDue at each phase,
 * and IsDue decides whether to step again. The end, a stop or a survived fault leads to Stop and
 * Unwind, which dispose what is left on the stack.
 */
using System.Collections.Concurrent;

namespace Velorn.Engine.Timing;

/// <summary>Timed work that belongs to a component. When it is stopped, its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    /// <summary>On a virtual clock, the real time that outside work gets for each frame of the game's.</summary>
    static readonly TimeSpan WorkPerFrame = TimeSpan.FromSeconds(Time.FrameLength);

    static readonly ConcurrentDictionary<Type, string> Names = new();

    readonly World world;
    readonly Component owner;
    /// <summary>
    /// The innermost steps are on top; those below wait for them to run out.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> steps = new(2);
    List<Routine>? followers;
    Wait wait;
    double due;
    /// <summary>
    /// The frame in which the wait began, so that it cannot also end in that frame's main phase.
    /// </summary>
    long waitingSince;
    bool isStepping;

    internal Routine(World world, Component owner, IEnumerable<Wait> body, string name)
    {
        (this.world, this.owner, Name) = (world, owner, name);
        steps.Push(body.GetEnumerator());
        (owner.Routines ??= []).Add(this);
    }

    public string Name { get; }
    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        owner.Routines!.Remove(this);
        // A routine that stops itself runs on to its next wait, and is cleared away there.
        if (!isStepping)
            Unwind();
    }

    /// <summary>The name of the method that the steps were written as; the compiler calls their class &lt;Name&gt;d__1.</summary>
    internal static string NameOf(IEnumerable<Wait> body) => Names.GetOrAdd(body.GetType(), static type =>
        type.Name.StartsWith('<') ? type.Name[..type.Name.IndexOf('>')].TrimStart('<') : type.Name);

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // Step handles its own faults; this catch is for a condition that throws while IsDue tests
        // it.
        try
        {
            if (!IsDone && IsDue(phase))
                Step();
        }
        catch (Exception fault) when (world.Survives(fault))
        {
            Stop();
        }
    }

    /// <summary>Runs up to the next wait that takes time.</summary>
    internal void Step()
    {
        isStepping = true;
        try
        {
            while (!IsDone && steps.TryPeek(out var top))
            {
                // Exhausted inner steps are popped and their parent goes on in the same pass, so
                // nesting costs no frame.
                if (!top.MoveNext())
                    steps.Pop().Dispose();
                else if (!IsDone && Begin(top.Current))
                    return;
            }
        }
        catch (Exception fault) when (world.Survives(fault))
        {
        }
        finally
        {
            isStepping = false;
        }

        Stop();
        // Needed when the routine stopped itself while stepping: the Stop above then returns
        // early, with the iterators still on the stack.
        Unwind();
        followers?.ForEach(follower => follower.ResumeAfter(this));
    }

    /// <summary>
    /// Returns whether the routine must pause; false lets Step carry on at once.
    /// </summary>
    bool Begin(Wait next)
    {
        (wait, waitingSince) = (next, world.Clock.Frame);
        switch (next.Subject)
        {
            case IEnumerable<Wait> inner:
                steps.Push(inner.GetEnumerator());
                return false;
            case Func<bool> condition:
                return !condition();
            case Routine other:
                (other.followers ??= []).Add(this);
                return !other.IsDone;
            default:
                // The slack keeps rounding in the summed clock from costing an extra frame. Only
                // the two kinds of seconds read this value.
                due = (next.Kind == WaitKind.RealSeconds ? Time.RealNow : world.Clock.Now) + next.Length - Clock.Slack;
                return true;
        }
    }

    /// <summary>
    /// The order of the arms matters: the end of the frame and the physics step may come in the
    /// frame where the wait began, while the kinds below the third arm need a later one.
    /// </summary>
    bool IsDue(RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
        _ when phase != RoutinePhase.Frame || waitingSince == world.Clock.Frame => false,
        WaitKind.Seconds => world.Clock.Now >= due,
        WaitKind.RealSeconds => Time.RealNow >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        WaitKind.Work => HasEnded((Task)wait.Subject!),
        _ => true,
    };

    /// <summary>
    /// A virtual clock can outrun real work, so each test blocks for up to one frame's real time.
    /// </summary>
    bool HasEnded(Task work) => work.IsCompleted || world.Options.VirtualClock && Task.WaitAny([work], WorkPerFrame) == 0;

    void ResumeAfter(Routine ended)
    {
        // Followers are not taken off the list, so this one may have moved on to another wait.
        if (!IsDone && !isStepping && wait.Subject == ended)
            Step();
    }

    void Unwind()
    {
        while (steps.TryPop(out var step))
            world.Guard(step.Dispose);
    }
}

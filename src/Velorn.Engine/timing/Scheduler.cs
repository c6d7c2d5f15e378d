namespace Velorn.Engine.Timing;

/// <summary>The moments of a frame at which routines go on.</summary>
enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
sealed class Scheduler(World world)
{
    readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string name)
    {
        var routine = new Routine(world, owner, steps, name);
        if (owner is { IsGone: false, Node.IsShown: true })
        {
            running.Add(routine);
            routine.Step();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(phase);
        if (phase == RoutinePhase.EndOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }
}

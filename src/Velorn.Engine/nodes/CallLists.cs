/*
 * Decides which components get each per-frame call, and makes the calls. A component that starts
 * running is enlisted: first it waits in a queue until RunFirstFrames, then it joins the lists of
 * the recurring points it overrides. Stopping removes nothing at once; Run skips stopped
 * components and sweeps them out afterwards. The bits in Component.Listed mirror list membership,
 * so one that restarts before the sweep is not added twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velorn.Engine.Nodes;

/// <summary>The moments at which the engine calls a component; the first four recur.</summary>
enum CallPoint
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    FirstFrame,
    Wake,
    Enable,
    Disable,
    Destroy,
}

/// <summary>Keeps, for each recurring call point, only the running components that do something there.</summary>
sealed class CallLists(World world)
{
    /// <summary>
    /// The recurring points must stay first in the enum, since their values index the lists and
    /// number the bits.
    /// </summary>
    const int Recurring = (int)CallPoint.FirstFrame;

    static readonly ConcurrentDictionary<Type, int> Overrides = new();

    readonly List<Component>[] lists = [[], [], [], []];
    readonly Queue<Component> newcomers = new();

    /// <summary>Scratch room, used as a stack, for the components of a subtree that is being shown or hidden.</summary>
    public List<Component> Pending { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            newcomers.Enqueue(component);
            return;
        }

        // Overriding OnFrame and OnLateFrame gives 2 + 8 = 10; if Listed already holds 2, only 8
        // is missing.
        var missing = Overrides.GetOrAdd(component.GetType(), OverriddenPoints) & ~component.Listed;
        component.Listed |= missing;
        for (var point = 0; point < Recurring; point++)
        {
            if ((missing & 1 << point) != 0)
                lists[point].Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One that stopped while queued is queued again when it next starts; a duplicate entry
            // is dropped here.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            // Must precede Enlist, which would otherwise queue the component again.
            component.HadFirstFrame = true;
            Enlist(component);
            Call(component, CallPoint.FirstFrame);
        }
    }

    public void Run(CallPoint point)
    {
        var list = lists[(int)point];
        var anyStopped = false;
        // The count is fixed beforehand, so components enlisted during the pass wait for the next.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsRunning)
                Call(list[i], point);
            else
                anyStopped = true;
        }

        if (anyStopped)
            DropStopped(list, 1 << (int)point);
    }

    public void Call(Component component, CallPoint point)
    {
        try
        {
            switch (point)
            {
                case CallPoint.PhysicsStep: component.OnPhysicsStep(); break;
                case CallPoint.Frame: component.OnFrame(); break;
                case CallPoint.Animate: component.OnAnimate(); break;
                case CallPoint.LateFrame: component.OnLateFrame(); break;
                case CallPoint.FirstFrame: component.OnFirstFrame(); break;
                case CallPoint.Wake: component.OnWake(); break;
                case CallPoint.Enable: component.OnEnable(); break;
                case CallPoint.Disable: component.OnDisable(); break;
                case CallPoint.Destroy: component.OnDestroy(); break;
            }
        }
        catch (Exception fault) when (world.Survives(fault))
        {
        }
    }

    static void DropStopped(List<Component> list, int bit)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                list[kept++] = list[i];
            else
                list[i].Listed &= ~bit;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Enum names must match the method names after "On": a method not found yields null, which
    /// counts as overridden.
    /// </summary>
    static int OverriddenPoints(Type type) =>
        Enumerable.Range(0, Recurring)
            .Where(point => DeclaringType(type, $"On{(CallPoint)point}") != typeof(Component))
            .Sum(point => 1 << point);

    static Type? DeclaringType(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.DeclaringType;
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Velorn.Engine;

/// <summary>One running game: its scenes, its clock and its frame loop. A host makes one and calls <see cref="Frame"/>.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Action> doomed = [];
    readonly List<object?> slots = [];

    /// <param name="options">What the host lends the game.</param>
    /// <param name="content">The assemblies whose templates and scenes can be loaded.</param>
    public World(WorldOptions options, params Assembly[] content)
    {
        Options = options;
        Catalogues = [.. content.Select(Catalogue.Of)];
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Calls = new CallLists(this);
        Routines = new Scheduler(this);
        Enter();
    }

    /// <summary>The world that this thread is running.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public WorldOptions Options { get; }
    public DeviceSet Devices => Options.Devices;

    /// <summary>The one source of randomness.</summary>
    public Random Random { get; }

    public bool HasQuit { get; private set; }

    /// <summary>
    /// Raised in every fixed step after the components' own calls, for the physics to move and report contacts.
    /// </summary>
    public event Action? SteppingPhysics;

    /// <summary>Raised once, after every node has been destroyed.</summary>
    public event Action? Ended;

    internal Catalogue[] Catalogues { get; }
    internal Clock Clock { get; } = new();
    internal CallLists Calls { get; }
    internal Scheduler Routines { get; }
    internal SceneList SceneList { get; } = new();
    internal InputState InputState { get; } = new();
    internal TouchRouter TouchRouter { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal Compositor Compositor { get; } = new();
    internal Tidying Tidying { get; } = new();

    /// <summary>Makes this the world of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Runs one frame of <see cref="Time.FrameLength"/> seconds, and draws it when a list is given.</summary>
    public void Frame(DrawList? picture = null)
    {
        Enter();
        Clock.BeginFrame();
        DeliverDeviceEvents();
        SceneList.FinishLoading();
        Calls.RunFirstFrames();
        while (Clock.BeginStep())
        {
            Calls.Run(CallPoint.PhysicsStep);
            Guard(SteppingPhysics);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Calls.Run(CallPoint.Frame);
        Routines.Resume(RoutinePhase.Frame);
        // Again, so that what this frame created is never drawn before it has set itself up.
        Calls.RunFirstFrames();
        Tweens.Advance();
        Calls.Run(CallPoint.Animate);
        Calls.Run(CallPoint.LateFrame);
        if (picture is not null)
            Draw(picture);
        Routines.Resume(RoutinePhase.EndOfFrame);
        RunDestructions();
    }

    /// <summary>Draws the world as it stands, without advancing it.</summary>
    public void Draw(DrawList picture)
    {
        Enter();
        Compositor.Draw(picture);
        Tidying.AfterDrawing(picture.Atlas.HasRasterised);
    }

    /// <summary>Hands over a pointer or key event, which the next frame sees.</summary>
    public void Feed(InputEvent input) => InputState.Enqueue(input);

    /// <summary>Runs an action at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Pause(bool paused)
    {
        Enter();
        foreach (var component in Scenes.All<Component>().ToList())
            Guard(() => component.OnPause(paused));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => HasQuit = true;

    /// <summary>Reports faulty content. A player's game logs it and goes on; a strict one fails.</summary>
    public void Complain(string message)
    {
        if (Options.Strict)
            throw new InvalidOperationException(message);
        Options.Log(message);
    }

    public void Dispose()
    {
        Enter();
        HasQuit = true;
        foreach (var component in Scenes.All<Component>().ToList())
            Guard(component.OnQuit);
        SceneList.DestroyAll();
        Guard(Ended);
        Ended = null;
        Devices.Dispose();
    }

    /// <summary>An exception filter: logs the fault and says whether the game goes on.</summary>
    internal bool Survives(Exception fault)
    {
        if (!Options.Strict)
            Options.Log(fault.ToString());
        return !Options.Strict;
    }

    internal void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault) when (Survives(fault))
        {
        }
    }

    internal void AtFrameEnd(Action destruction) => doomed.Add(destruction);

    internal T Slot<T>(int index) where T : class, new()
    {
        while (slots.Count <= index)
            slots.Add(null);
        return (T)(slots[index] ??= new T());
    }

    void DeliverDeviceEvents()
    {
        // Counted first: a message that answers with another must not keep the frame from ending.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard(action);
        InputState.BeginFrame();
        try
        {
            TouchRouter.Route(InputState);
        }
        catch (Exception fault) when (Survives(fault))
        {
        }
    }

    void RunDestructions()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i]();
        doomed.Clear();
    }
}

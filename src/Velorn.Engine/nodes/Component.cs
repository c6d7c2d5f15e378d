namespace Velorn.Engine.Nodes;

/// <summary>A piece of behaviour on a node. The engine calls it at fixed points of the frame and runs its routines.</summary>
public abstract class Component : IMortal
{
    bool enabled = true;
    bool isAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame calls, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Node is { IsShown: true })
                Refresh();
        }
    }

    /// <summary>Enabled, on a shown node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>One bit for each <see cref="CallPoint"/> whose list holds this component.</summary>
    internal int Listed { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>Starts a routine and runs its first step at once. On a hidden node nothing starts.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps, Routine.NameOf(steps));

    /// <summary>Runs a single wait, such as an <see cref="Ease"/>, beside whatever else is going on.</summary>
    public Routine Run(Wait wait, string name = "") => World.Current.Routines.Start(this, [wait], name);

    /// <summary>Ends every copy of the routine that was written as the method of that name.</summary>
    public void Stop(string routineName) => StopWhere(routineName);

    public void StopAll() => StopWhere(null);

    /// <summary>Takes this component off its node at the end of the frame. It gets no more calls but its last two.</summary>
    public void Remove()
    {
        Enabled = false;
        World.Current.AtFrameEnd(() =>
        {
            End();
            Node.ComponentList.Remove(this);
        });
    }

    /// <summary>Once, when the node is first shown, enabled or not.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame call and after everything loaded with it has woken.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's routines: the time for animations to pose their nodes.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After all animation, just before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, if the component ever woke.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Brings the component in step with its node and its own switch.</summary>
    internal void Refresh()
    {
        var calls = World.Current.Calls;
        if (Node.IsShown && !IsGone && !isAwake)
        {
            isAwake = true;
            calls.Call(this, CallPoint.Wake);
        }

        var isShown = Node.IsShown && !IsGone;
        if (IsRunning != (isShown && enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
                calls.Enlist(this);
            calls.Call(this, IsRunning ? CallPoint.Enable : CallPoint.Disable);
        }

        if (!Node.IsShown || IsGone)
            StopAll();
    }

    internal void End()
    {
        if (IsGone)
            return;
        IsGone = true;
        Refresh();
        if (isAwake)
            World.Current.Calls.Call(this, CallPoint.Destroy);
    }

    void StopWhere(string? name)
    {
        // Backwards, because a routine that ends leaves the list.
        for (var i = (Routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < Routines!.Count && (name is null || Routines[i].Name == name))
                Routines[i].Stop();
        }
    }
}

/*
 * Appends callback names to a list owned by the test, so probes given the same list show their
 * calls in one common order.
 */
namespace Velorn.Tests.Engine;

/// <summary>A component that writes down the calls it gets.</summary>
sealed class Probe(List<string> calls, string name = "") : Component
{
    /// <summary>
    /// Runs inside OnWake after the note, letting a test assert on the state at that moment.
    /// </summary>
    public Action? Waking { get; init; }
    public Action? EachFrame { get; init; }

    public void Greet(int times) => Note($"greet{times}");

    protected override void OnWake()
    {
        Note("wake");
        Waking?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// No separator is added, so a prefix brings its own, as in "a.".
    /// </summary>
    void Note(string call) => calls.Add(name + call);
}

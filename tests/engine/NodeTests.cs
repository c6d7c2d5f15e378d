/*
 * Checks the life of nodes and components: the order of their callbacks, parenting, destruction,
 * messages and faults. xUnit builds a new instance for each test, so the game and the call list
 * start afresh, and Dispose closes the game. Tests spawn nodes carrying a Probe, advance frames,
 * then compare the joined notes in Calls with an expected sequence.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Velorn.Desktop;

namespace Velorn.Tests.Engine;

public sealed class NodeTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    readonly List<string> calls = [];

    string Calls => string.Join(' ', calls);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllWakeBeforeAnyRunsAndAHiddenNodeSleepsOn()
    {
        // One frame lasts 1/60 second here, so a step of 1/120 gives exactly two "a.step" notes. B
        // is disabled and only wakes; C is hidden and gets no call.
        Time.FixedStep = 1f / 120;
        Template.Spawn(new Node("A").With(new Probe(calls, "a.")).Holding(
            new Node("B").With(new Probe(calls, "b.") { Enabled = false }),
            new Node("C").With(new Probe(calls, "c.")).Hidden()));
        game.Frames();

        Assert.Equal("a.wake a.enable b.wake a.first a.step a.step a.frame a.late", Calls);
    }

    [Fact]
    public void ACopyWakesBeforeItIsParentedAndKeepsItsLocalPlace()
    {
        var parent = Template.Spawn(new Node("Parent").At(10, 0).Scaled(2).Turned(90));
        var child = new Node("Child").At(1, 0);
        child.Attach(new Probe(calls) { Waking = () => Assert.Null(child.Parent) });
        Template.Spawn(child, parent);
        // The child's (1, 0) is doubled to (2, 0), turned 90 degrees to (0, 2), then moved by the
        // parent's 10 to (10, 2).
        Assert.True(Vector3.Distance(new(10, 2, 0), child.WorldPosition) < 1e-4);

        child.SetParent(null, keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new(10, 2, 0), child.Position) < 1e-4);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsGone()
    {
        var probe = new Probe(calls);
        var node = Template.Spawn(new Node("A").Holding(new Node("B").With(probe)));
        node.Destroy();
        Assert.NotNull(probe.Alive());
        // The doomed node still gets its whole first frame; the two further frames add no notes,
        // which shows that it went at the end of that one.
        game.Frames(3);

        Assert.Equal("wake enable first frame late disable destroy", Calls);
        Assert.Null(probe.Alive());
        Assert.Null(Scenes.Find("B"));
    }

    [Fact]
    public void AMessageClimbsToEveryHandlerThatTakesIt()
    {
        var top = Template.Spawn(new Node("A").With(new Probe(calls)).Holding(new Node("B")));
        calls.Clear();
        top.Child("B").SendUpwards("Greet", 2);
        // Greet takes an int, so the string finds no handler and passes without an exception or a
        // note.
        top.Child("B").SendUpwards("Greet", "twice");
        Assert.Equal("greet2", Calls);
    }

    [Fact]
    public void AFaultEndsAStrictRunButAPlayersGameLogsItAndGoesOn()
    {
        Node Faulty() => new Node("A").With(new Probe([]) { EachFrame = () => throw new FormatException() }, new Probe(calls));
        Template.Spawn(Faulty());
        Assert.Throws<FormatException>(() => game.Frames());
        Assert.Throws<InvalidOperationException>(() => new Sprite { Picture = "no_such_picture" });
        Assert.Throws<InvalidOperationException>(() => Sound.Play("no_such_sound"));

        var log = new List<string>();
        // The world made here receives the next Spawn. Its faulty probe comes first, so "frame"
        // from the second probe proves that the exception was logged and did not cut the frame
        // short.
        using var lenient = new World(new WorldOptions { ResourceFolder = Folders.Resources, DataFolder = "", Log = log.Add });
        calls.Clear();
        Template.Spawn(Faulty());
        lenient.Frame();
        Assert.Contains("frame", calls);
        Assert.Contains("FormatException", Assert.Single(log));
    }

    [Fact]
    public void NoClassLevelFieldCanCarryAValueFromOneGameIntoTheNext()
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Assert.Empty(
            from type in typeof(VelornGame).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(Statics)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}");
    }
}

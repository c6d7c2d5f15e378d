/*
 * Checks when routines resume, end and clean up, and where eases and tweens land. The Waits helper
 * notes the frame number at its start and after each wait, and "end" when it finishes or is
 * stopped. A game second is 60 frames at normal scale, which is how the expected numbers are
 * reckoned.
 */
namespace Velorn.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    /// <summary>
    /// Field initialisers run in textual order, so the game must stand above this line for Spawn to
    /// have a world.
    /// </summary>
    readonly Component owner = Template.Spawn(new Node("Owner")).Attach(new Probe([]));
    readonly List<string> notes = [];

    string Notes => string.Join(' ', notes);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WaitsEndOnTheirFrameAndAFollowerGoesOnAtOnce()
    {
        owner.Run(Waits(Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.Until(() => true)));
        game.Wait(1);
        owner.Run(Waits(Wait.For(owner.Run(Wait.Frames(3)))));
        game.Wait(1);
        // Run goes to the first wait at once, hence 0. Half a second from frame 1 ends at 31, and
        // a condition already true costs no frame. The outer routine resumes on frame 63, the same
        // frame its inner one ends.
        Assert.Equal("0 1 1 31 31 end 60 63 end", Notes);
    }

    [Fact]
    public void TheTimeScaleStretchesGameSecondsOnly()
    {
        Time.Scale = 0.5f;
        owner.Run(Waits(Wait.Seconds(1), Wait.RealSeconds(1)));
        game.Wait(4);
        // At half scale one game second takes 120 frames; the real second adds 60.
        Assert.Equal("0 120 180 end", Notes);
    }

    [Theory]
    [InlineData("name", "0 0 end end")]
    [InlineData("hide", "0 0 end end")]
    [InlineData("destroy", "0 0 end end")]
    [InlineData("disable", "0 0 2 end 2 end")]
    public void EveryCopyEndsAndCleansUpUnlessOnlyTheComponentIsDisabled(string how, string expected)
    {
        owner.Run(Waits(Wait.Frames(2)));
        owner.Run(Waits(Wait.Frames(2)));
        owner.Stop(how == "name" ? nameof(Waits) : "Other");
        owner.Node.Active = how != "hide";
        owner.Enabled = how != "disable";
        if (how == "destroy")
            owner.Node.DestroyNow();
        // Showing the node again must not revive routines that hiding it ended.
        owner.Node.Active = true;
        game.Frames(5);
        Assert.Equal(expected, Notes);
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait()
    {
        owner.Run(StopsItself());
        game.Frames(5);
        Assert.Equal("after", Notes);

        IEnumerable<Wait> StopsItself()
        {
            yield return Wait.NextFrame;
            // StopAll cannot break into running code, so "after" is noted and the routine is
            // dropped at its next yield.
            owner.StopAll();
            notes.Add("after");
            yield return Wait.NextFrame;
            notes.Add("too far");
        }
    }

    [Fact]
    public void EasesAndTweensLandExactly()
    {
        var node = owner.Node;
        owner.Run(Ease.Position(node, new(10, 4), 0.5f, Easing.OutBack));
        Tween.Alpha(node, 0.2f, 1, 0.1f).After(0.3f).PingPong(2).Then(() => notes.Add($"{Time.Frame}"));
        game.Wait(0.3);
        Assert.True(node.X > 10, "It should be overshooting.");
        game.Wait(0.1);
        Assert.Equal(1, node.Alpha, 0.01);
        game.Wait(1);
        // The tween waits 0.3 seconds, then rises and falls for 0.1 each, so it ends at 0.5
        // seconds, frame 30, with alpha back at 0.2.
        Assert.Equal((new Vector2(10, 4), 0.2f, "30"), (node.XY, node.Alpha, Notes));
    }

    IEnumerable<Wait> Waits(params Wait[] waits)
    {
        try
        {
            notes.Add($"{Time.Frame}");
            foreach (var wait in waits)
            {
                yield return wait;
                notes.Add($"{Time.Frame}");
            }
        }
        finally
        {
            // Stopping a routine disposes its iterator, which runs this block even when waits are
            // left.
            notes.Add("end");
        }
    }
}

/*
 * Tries a delayed activation, a three-picture button and a frame-rate label in an otherwise empty
 * game. Each test shows its nodes through the Playthrough, moves time or the pointer on and then
 * reads the nodes. xUnit makes a new instance for each case, so each has a Playthrough of its own.
 */
using Velorn.Core.Screens;

namespace Velorn.Tests.Core;

/// <summary>The small components that templates share.</summary>
public sealed class WidgetTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADelayedTargetAppearsUnlessItsComponentWasDisabledMeanwhile(bool interrupted)
    {
        var target = game.Show(new Node("Target"));
        var delay = game.Show(new Node("Delay")).Attach(new DelayComponentActivate(target, delay: 2));
        game.Wait(1.9);
        Assert.False(target.Active);
        // When interrupted, the component goes off and on again with no frame between, and that
        // alone must cancel the wait. Otherwise both lines set true, and the target appears on
        // time: 1.9 + 0.2 is past 2.
        delay.Enabled = !interrupted;
        delay.Enabled = true;
        game.Wait(0.2);
        Assert.Equal(!interrupted, target.Active);
    }

    [Theory]
    [InlineData(false, "Up")]
    [InlineData(true, "Down")]
    public void AButtonShowsOneOfItsThreePictures(bool staysDown, string afterSlidingOff)
    {
        var (up, down, off, item) = (new Node("Up"), new Node("Down"), new Node("Off"), new Touchable { Size = new(100) });
        var states = new StateUpDownButton { upStateGO = up, downStateGO = down, disableStateGO = off };
        states.InternalSetUseOnReleaseInsteadOfOnUp(staysDown);
        var button = game.Show(new Node("Button").With(item, states).Holding(up, down, off));
        // Assert.Single also fails when two pictures show at once, or none.
        string Shown() => Assert.Single(button.Children, child => child.Active).Name;

        game.Press("Button");
        Assert.Equal("Down", Shown());
        game.MoveTo(new(10, 10));
        Assert.Equal(afterSlidingOff, Shown());
        game.Release();
        Assert.Equal("Up", Shown());
        item.Interactable = false;
        game.Frames();
        Assert.Equal("Off", Shown());
    }

    [Fact]
    public void TheFrameRateIsTheSameInSlowMotion()
    {
        var label = new Label();
        game.Show(new Node("Fps").With(label, new FpsDisplay()));
        Time.Scale = 0.5f;
        game.Wait(1.1);
        // A rate taken from scaled time would be off by a factor of two.
        Assert.Equal("FrameRate = 60.00", label.Text);
    }
}

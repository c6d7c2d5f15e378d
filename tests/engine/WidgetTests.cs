/*
 * Checks buttons, scroll views, toggles and scrollbars through simulated pointer input. Tests show
 * a small screen, then tap or drag by node name or by pixel, and Counter buttons add to the shared
 * clicks field. Named taps throw when the target cannot be reached, while taps at a pixel go ahead
 * regardless.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAPressAndAReleaseOnAnOpenButtonIsAClick()
    {
        var screen = game.Show(Group("Screen", Counter("Go").At(200, 100).As(out Button button), Cover("Cover").Hidden()));
        game.Tap("Go");
        Assert.Equal(["ui_press"], game.Machine.SoundsPlayed);
        // Pressing on the button and releasing elsewhere, or the reverse, must leave the count at
        // one.
        game.Drag(game.Aim("Go"), new(10, 10));
        game.Drag(new(10, 10), game.Aim("Go"));

        screen.Child("Cover").Active = true;
        Assert.Contains("covered", Assert.Throws<StepFailedException>(() => game.Tap("Go")).Message);
        // The button's own middle, (640 + 200, 360 - 100), tapped by pixel to show that the cover
        // really stops the click.
        game.Tap(840, 260);
        (screen.Child("Cover").Active, button.Interactable) = (false, false);
        Assert.Contains("disabled", Assert.Throws<StepFailedException>(() => game.Tap("Go")).Message);
        game.Tap(840, 260);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ClicksQuickerThanAFrameAllCount()
    {
        game.Show(Counter("Go"));
        foreach (var kind in new[] { InputKind.Press, InputKind.Release, InputKind.Press, InputKind.Release })
            game.World.Feed(new(kind, new(640, 360)));
        // The whole burst is queued before a frame runs; the pointer's later position must not
        // cancel the clicks.
        game.World.Feed(new(InputKind.Move, new(0, 0)));
        game.Frames(5);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonsClipsThemAndSpringsBack()
    {
        var content = Group("Content", Enumerable.Range(0, 5).Select(i => Counter($"Item{i}").At(i * 300, 0)));
        var view = new ScrollView(content) { Size = new(400, 200), ContentLength = 1600 };
        game.Show(Group("List", content).With(view, new Panel { Size = view.Size }));
        Assert.False(game.CanTap("Item1"));

        game.Drag(game.Aim("Item0"), new(-2000, 360));
        game.Wait(2);
        // Content of 1600 in a view of 400 can scroll 1200. The drag pulls well beyond that, and
        // the wait lets it spring back. No click counts, since the drag took over the press.
        Assert.Equal((0, 1200), (clicks, view.Offset));
        game.Tap("Item4");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OneToggleOfAGroupIsOnAndAScrollbarFollowsThePointer()
    {
        var group = new List<Toggle>();
        Node Choice(string name) => new Node(name).With(new Toggle { Group = group, Size = new(80) });
        var bar = new Scrollbar(new Node("Thumb"), new(-100, 0), new(100, 0)) { Size = new(240, 60) };
        game.Show(Group("Screen", Choice("A").At(-300, 0), Choice("B").At(300, 0), new Node("Bar").With(bar)));

        game.Play("tap A\ntap B\ntap B\ndrag 640 360 690 100");
        // The second tap on B must not switch it off.
        Assert.Equal([false, true], group.Select(toggle => toggle.IsOn));
        // Moving 50 pixels right puts the thumb at 50 on a track from -100 to 100, which is 150 /
        // 200. The pointer also leaves the bar vertically and is still followed.
        Assert.Equal(0.75f, bar.Value, 0.001);
    }

    Node Counter(string name) => Button(name, Palette.Green, () => clicks++);
}

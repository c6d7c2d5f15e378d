/*
 * Plays a stage of battery, switch and bulb, side by side in row 4, once for each kind of switch,
 * and checks what touching the switch does to the bulb. Reach builds the stage, lays two forward
 * moves and runs them, so that a test begins with the switch ready for touch. The tests then work
 * the handle with the finger and read Bulb, which is looked up in the running scene at each use,
 * so Reach has to come first.
 */
using Velorn.Dev.Inventor;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Tests.Inventor;

public sealed class SwitchTests : IDisposable
{
    readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    static Object_05_Block_Output_Bulb Bulb => Scenes.First<SwitchBlock>()!.Node.Parent!.GetBelow<Object_05_Block_Output_Bulb>()!;
    static Vector2 Handle => InventorSteps.PointOf(1, 4);

    [Fact]
    public void AButtonPowersWhileItIsHeldAndEndsTheTryEvenIfTheFingerSlidesOff()
    {
        Reach(BlockIds.ButtonSwitch, "Bulb");
        game.Press(Handle);
        game.Wait(2);
        Assert.Equal((true, eGameType.InGameButtonCheck), (Bulb.onOff, TEVGameManager.Instance.GameType));

        // The finger is 200 units off the handle when it lifts, so the bulb must go out without
        // the release landing on the button.
        game.MoveTo(Handle + new Vector2(0, -200));
        game.Release();
        Assert.False(Bulb.onOff);
        game.AwaitEnd();
        Assert.True(InventorSteps.OutcomeNow(0).Cleared);
    }

    [Fact]
    public void AToggleFlipsAtEveryClickAndStopsPulsing()
    {
        var toggle = Reach(BlockIds.ToggleSwitch, "Bulb");
        // Waits until the pulse is seen, or the later check for a scale of exactly one could pass
        // though no pulse had begun.
        game.Until(() => toggle.Node.Scale.X > 1.02f, seconds: 2);
        game.Tap(Handle);
        Assert.Equal((true, Vector3.One), (Bulb.onOff, toggle.Node.Scale));
        game.Tap(Handle);
        Assert.False(Bulb.onOff);
    }

    [Fact]
    public void ASliderSetsTheLevelAndIsBackAtNoughtForTheNextTry()
    {
        var slider = (Object_03_Block_Input_SlideSwitch)Reach(BlockIds.SlideSwitch, "BulbRed");
        game.Press(Handle);
        Assert.Equal(0.5, Bulb.Light.Alpha, 0.01);
        game.MoveTo(Handle + new Vector2(200, 0));
        Assert.Equal(1, Bulb.Light.Alpha);

        game.Release();
        game.AwaitEnd();
        Assert.Equal((0, 0, false), (slider.value, slider.scrollBar.Value, slider.Control.Enabled));
    }

    /// <summary>Walks the hero from the battery over a switch to a bulb. The switch takes no touch before that.</summary>
    SwitchBlock Reach(string id, string goal)
    {
        game.OpenInventor(new StageDocument([new(BlockIds.Battery, 0, 4), new(id, 1, 4), new(BlockIds.Bulb, 2, 4)], [goal], []));
        game.CloseGoal();
        game.Lay("F F");
        game.Wait(0.3);
        Assert.False(game.CanTap("SwitchHandle"));
        game.RunProgram();
        return Scenes.First<SwitchBlock>()!;
    }
}

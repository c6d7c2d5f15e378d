using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Inventor.Screens;
using Velorn.Stages;

namespace Velorn.Desktop.Dock;

/// <summary>Shows the link in the dock's lamp, and dims the dock where no program is wanted. It works all the same.</summary>
sealed class DockLights(DockTray tray, Sprite lamp) : Component
{
    const float Resting = 0.35f;

    static bool IsProgramWanted => DataManager.Instance is { } hub && hub.GetGameFlowManager._GameState switch
    {
        GameState.Stage2D =>
            hub.GetStageManager._StageState is StageState.StageReady or StageState.StageStart or StageState.StagePlay,
        GameState.Inventor => UI_ModulePanel.IsOnScreen,
        _ => false,
    };

    protected override void OnWake() => Node.Alpha = 0;

    protected override void OnFrame()
    {
        var isInHand = Input.PressedWidget?.Node.IsUnder(Node) == true;
        var brightness = !DataManager.IsRegistered ? 0 : IsProgramWanted || isInHand ? 1 : Resting;
        Node.Alpha = Numbers.MoveTowards(Node.Alpha, brightness, 3 * Time.FrameLength);

        // Steady when linked, blinking while it waits, and an empty ring when off: never colour alone.
        var blinks = Time.RealNow % 1 < 0.5;
        lamp.Colour = tray.IsConnected ? Palette.Green.Face : tray.IsPlugged && blinks ? Palette.Yellow.Face : Palette.Cream.Face;
    }
}

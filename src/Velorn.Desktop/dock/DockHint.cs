using Velorn.Core.Flow;
using Velorn.Stages;
using Velorn.Tray;

namespace Velorn.Desktop.Dock;

/// <summary>Until a first piece is laid, a hand shows where they come from, by carrying one to the tray.</summary>
sealed class DockHint(DockTray tray, Node hand) : Component
{
    const float Patience = 2, Round = 3;

    static readonly Vector2 From = DockPlan.SupplyOf(ModuleToy.Forward).Home, To = DockPlan.PlaceOf(new(ModuleToy.Forward, 0));

    float waited;
    bool hasLaid;

    static bool IsStageWaiting =>
        DataManager.Instance is { GetGameFlowManager._GameState: GameState.Stage2D } hub
        && hub.GetStageManager._StageState == StageState.StageReady;

    protected override void OnFrame()
    {
        hasLaid |= tray.Layout.Pieces.Count > 0;
        waited = !hasLaid && IsStageWaiting && Input.PressedWidget is null ? waited + Time.FrameLength : 0;
        hand.Active = waited > Patience;
        if (!hand.Active)
            return;

        var moment = (waited - Patience) % Round;
        float Between(float start, float end) => Math.Clamp((moment - start) / (end - start), 0, 1);
        var way = (1 - MathF.Cos(Between(0.7f, 1.9f) * MathF.PI)) / 2;
        var lift = MathF.Sin(way * MathF.PI);
        hand.XY = Vector2.Lerp(From, To, way) + new Vector2(0, 40 * lift);
        hand.Scale = new(1 + 0.12f * lift);
        hand.Alpha = Between(0, 0.3f) - Between(2.4f, 2.7f);
    }
}

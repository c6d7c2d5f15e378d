/*
 * Watches the number of pieces on the tray from frame to frame to learn what the child has already
 * done, and plays a looping hand animation for what is still to be learnt. OnFrame decides whether
 * the hand shows, ChooseWay fixes its route once per showing, and Carry poses it for the current
 * moment.
 */
using Velorn.Core.Flow;
using Velorn.Stages;
using Velorn.Tray;

namespace Velorn.Desktop.Dock;

/// <summary>A hand that shows how to lay a block, and how to put one back, each until the child has done it once.</summary>
sealed class DockHint(DockTray tray, Node hand) : Component
{
    const float Patience = 2, Round = 3;

    Vector2 from, to;
    float waited;
    int count;
    bool hasLaid, hasTaken;

    /// <summary>The tray still holds what the last try or the last stage left on it.</summary>
    bool isLeftOver;

    static bool IsStageWaiting =>
        DataManager.Instance is { GetGameFlowManager._GameState: GameState.Stage2D } hub
        && hub.GetStageManager._StageState == StageState.StageReady;

    protected override void OnFrame()
    {
        var pieces = tray.Layout.Pieces;
        // These comparisons need the count of the frame before, so count is updated only after
        // them.
        hasLaid |= pieces.Count > count;
        hasTaken |= pieces.Count < count;
        isLeftOver = !IsStageWaiting || isLeftOver && pieces.Count == count;
        count = pieces.Count;

        var hasLesson = !hasLaid || !hasTaken && isLeftOver;
        // A press, or leaving the ready state, sets the wait back to zero, which also hides the
        // hand at once.
        waited = hasLesson && IsStageWaiting && Input.PressedWidget is null ? waited + Time.FrameLength : 0;
        var begins = waited > Patience && !hand.Active;
        hand.Active = waited > Patience;
        // The last piece exists here: a lesson with hasLaid set means the count has never dropped.
        if (begins)
            ChooseWay(hasLaid ? pieces[^1] : new(ModuleToy.Forward, 0));
        if (hand.Active)
            Carry((waited - Patience) % Round);
    }

    void ChooseWay(Piece piece)
    {
        var (supply, place) = (DockPlan.SupplyOf(piece.Toy), DockPlan.PlaceOf(piece));
        (from, to) = hasLaid ? (place, supply.Home) : (supply.Home, place);
        hand.Child("Ghost").Need<Sprite>().Picture = supply.Picture;
    }

    void Carry(float moment)
    {
        // Runs from 0 to 1 between two moments and is clamped outside them. At moment 1.3 the
        // travel is half done, so way is 0.5, lift is 1 and the hand is 40 above the straight
        // line.
        float Between(float start, float end) => Math.Clamp((moment - start) / (end - start), 0, 1);
        var way = (1 - MathF.Cos(Between(0.7f, 1.9f) * MathF.PI)) / 2;
        var lift = MathF.Sin(way * MathF.PI);
        hand.XY = Vector2.Lerp(from, to, way) + new Vector2(0, 40 * lift);
        hand.Scale = new(1 + 0.12f * lift);
        hand.Alpha = Between(0, 0.3f) - Between(2.4f, 2.7f);
    }
}

using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Desktop.Cameras;

namespace Velorn.Desktop.Cards;

/// <summary>Offers the cards for as long as the camera is on.</summary>
/// <param name="tracker">Whose table they are laid on.</param>
/// <param name="blocks">What the dock shows otherwise. None with a real tray: the rack then lies over the picture.</param>
sealed class CardRack(CardTracker tracker, Node? blocks) : Component
{
    const float Resting = 0.35f;

    Node? cards, toTable, toWebcam;
    GameState cameFrom;

    /// <summary>The child has come by the clear screen's shop button, or the tutorial has just shown the hero's card.</summary>
    public bool IsHeroWanted => cameFrom == GameState.Stage2D || SaveStore.ShowTutorialAR && SaveStore.LastClearedStageIndex == 2;

    // The first model stays for the rest of the visit, so another card would do nothing.
    static bool IsCardWanted => DataManager.Instance?._ARManager.GetActivatedTrackableCount() is not > 0;

    public void Choose(MarkerCard card, Node button)
    {
        if (!IsCardWanted)
        {
            Sound.Play("dock_spring");
            return;
        }

        Sound.Play("card_place");
        Tween.Scale(button, 1.25f, 1, 0.4f, Easing.OutBack);
        tracker.UseTable(card);
    }

    protected override void OnFrame()
    {
        if (DataManager.Instance?.GetGameFlowManager._GameState is { } state and not GameState.AR)
            cameFrom = state;
        if (tracker.IsOn != cards is not null)
            Swap();
        if (cards is null)
            return;
        cards.Alpha = Numbers.MoveTowards(cards.Alpha, IsCardWanted ? 1 : blocks is null ? 0 : Resting, 4 * Time.FrameLength);
        cards.Active = cards.Alpha > 0;
        toTable!.Active = tracker is { HasWebcam: true, ShowsTable: false };
        toWebcam!.Active = tracker is { HasWebcam: true, ShowsTable: true };
    }

    // Built anew for each visit, since the child has got further in between.
    void Swap()
    {
        cards?.Destroy();
        cards = tracker.IsOn ? Node.Add(RackTemplate.Cards(this, tracker, hasGround: blocks is null).Faded(0)) : null;
        (toTable, toWebcam) = (cards?.Find("UseTable"), cards?.Find("UseWebcam"));
        blocks?.Active = cards is null;
    }
}

using Velorn.Desktop.Cameras;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Cards;

/// <summary>Showing cards to the camera.</summary>
public static class CardSteps
{
    /// <summary>Taps a card in the dock, and waits until it lies on the table and has been read.</summary>
    [Step("card")]
    public static void ShowCard(this Playthrough game, string name)
    {
        game.TapWhenReady($"Card_{name}", seconds: 10);
        game.Wait(CardTracker.LostAfter);
    }
}

/*
 * Takes pictures of the game for two tours: one of the card table and the webcam's view, the other
 * of the stage models. Cards plays two games in turn, the first with cards tapped in the dock, the
 * second with a SuppliedWebcam whose picture is swapped between shots. Models keeps one game and
 * enters AR afresh for each card.
 */
using Velorn.Core.Flow;
using Velorn.Desktop.Cards;
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;

namespace Velorn.Dev.Cards;

/// <summary>The cards, the card table, the webcam and the stage models.</summary>
static class CardTour
{
    [Tour("cards")]
    static void Cards(Tour tour)
    {
        var webcam = new SuppliedWebcam();
        using (var game = tour.Launch())
        {
            tour.Keep("printed", PrintedCards.Overview(scale: 0.8f));
            game.Open(GameState.AR);
            Shot(game, "table");
            game.ShowCard("stage12");
            Shot(game, "refused");
            game.Tap("Done_Button");
            game.Tap("Card_character");
            tour.Strip(game, "laying", seconds: 0.8f);
            Shot(game, "character");
        }

        using (var game = tour.Launch(webcam.Setup))
        {
            game.ClearStages(11);
            webcam.View = new Photograph(1) { Blur = 3, Light = 0.8f }.Of(null);
            game.Open(GameState.AR);
            Shot(game, "webcam");
            // Seed 1 again draws the same clutter as the empty room, now sharp and at full light,
            // since Blur and Light are back at their defaults.
            webcam.View = new Photograph(1) { Turn = 12, Tilt = 15, Size = 220 }.Of(CardFace.Rasterise(MarkerCard.All[7], 1));
            Shot(game, "webcam-model");
            webcam.HasFailed = true;
            Shot(game, "camera-failure");
        }

        void Shot(Playthrough game, string name)
        {
            game.Wait(2);
            tour.Shot(game, name, withDock: true);
        }
    }

    [Tour("stage-models")]
    static void Models(Tour tour)
    {
        using var game = tour.Launch();
        game.ClearStages(20);
        foreach (var card in MarkerCard.All.Skip(1))
        {
            game.Open(GameState.AR);
            game.ShowCard(card.Target);
            var playing = game.Find("Diorama").Need<Animator>();
            if (card.Stage is 6 or 19)
                tour.Strip(game, $"{card.Target}-playing", seconds: 4.4f, frames: 12, area: new(190, 0, 900, 720));
            // Waiting for the animation's own progress, not for seconds, catches each model at
            // about the same point however long its animation lasts.
            game.Until(() => playing.NormalizedTime > 0.46f);
            tour.Shot(game, card.Target);
            game.UntilGame(GameState.Stage2D);
        }
    }
}

/*
 * Drives the character selection and the AR shop by touch and photographs what each touch leads
 * to. Each tour keeps a single game, so choices and purchases made for one shot remain in the
 * next, and moving a step changes the pictures after it. Moving scenes are recorded as strips
 * cropped to the middle of the screen.
 */
using Velorn.Core.Flow;
using Velorn.Dev.Cards;
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;

namespace Velorn.Dev.Wardrobe;

/// <summary>The character selection and the AR screen with its shop.</summary>
static class WardrobeTour
{
    static readonly Rect Middle = new(410, 0, 460, 720);

    [Tour("wardrobe-selection")]
    static void Selection(Tour tour)
    {
        using var game = tour.Launch();
        game.Open(GameState.CharacterSelection);
        game.Wait(2);
        tour.Shot(game, "boy");
        game.Tap("Gender_Female");
        tour.Strip(game, "entrance", seconds: 1.4f, area: Middle);
        tour.Strip(game, "idle", seconds: 8, area: Middle);
        game.Tap("Style_Hair01");
        game.Tap("Style_Skin01");
        tour.Shot(game, "girl");
        // This point lies on the centre line of Middle, which spans x from 410 to 870.
        game.Tap(640, 300);
        tour.Strip(game, "touch", seconds: 1.8f, area: Middle);
    }

    [Tour("wardrobe-shop")]
    static void Shop(Tour tour)
    {
        using var game = tour.Launch();
        // Gold is set before the shop opens, and the taps below draw on this one amount.
        game.SetGold(380);
        game.Open(GameState.AR);
        Shot("asking-for-a-card");
        game.ShowCard("stage9");
        Shot("stage-refused");
        game.TapWhenReady("Card_character");
        game.UntilVisible("hero_girl");
        tour.Strip(game, "arrival", seconds: 1.6f, area: Middle);
        Shot("character");
        Shot("shop", "Sprite_Item_Button");
        Shot("accessories", "Item_Accessory00", "Item_Accessory01");
        Shot("clothes", "Item_Fashion00");
        Shot("vehicle", "Item_Vehicle00");
        Shot("short-of-gold", "Item_Vehicle02");
        Shot("styles", "Done_Button", "Sprite_Character_Button", "Style_Hair02");

        void Shot(string name, params string[] taps)
        {
            // Taps run in the order given, each once its target is ready, and the wait follows the
            // last of them. Without taps the method just waits and shoots.
            Array.ForEach(taps, tap => game.TapWhenReady(tap));
            game.Wait(2);
            tour.Shot(game, name);
        }
    }
}

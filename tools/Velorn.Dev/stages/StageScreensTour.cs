/*
 * Photographs the screens around a coding stage in three chapters, each with a game of its own.
 * Within a chapter the steps build on one another: the save is changed, a screen is opened or
 * tapped, and Settled takes the picture once things have come to rest.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;
using Velorn.Stages;

namespace Velorn.Dev.Stages;

/// <summary>The screens around the coding stages: the map, the teacher's controls, the panels, the party and the hints.</summary>
static class StageScreensTour
{
    [Tour("selector")]
    static void Selector(Tour tour)
    {
        using var game = tour.Launch();
        game.Open(GameState.StageSelector);
        Settled(tour, game, "first-visit");
        // Stages 1 to 11 become cleared and 12 open. The selector is then opened afresh to be
        // pictured with that progress.
        game.ClearStages(11);
        game.Open(GameState.StageSelector);
        Settled(tour, game, "halfway");

        SaveStore.AcademyMode = true;
        game.Open(GameState.StageSelector);
        Settled(tour, game, "academy");
        game.Tap("Help");
        Settled(tour, game, "academy-guide");
        game.Tap("GuideSelect");
        foreach (var stage in (string[])["Stage_03", "Stage_07", "Stage_12"])
            game.Tap(game.Find(stage).Child("Locked_a"));
        Settled(tour, game, "academy-select");
        game.Play("tap Exit\ntap Step\ntap 2\ntap 4");
        Settled(tour, game, "academy-steps");
        game.Play("tap Save\ntap 640 700");
        Settled(tour, game, "academy-locked");
        // The press is not released here, so it lasts through both pictures: the first about 1.2
        // seconds in, the second after 1.2 + 2.4 + 1.2 = 4.8.
        game.Press("Lock");
        Settled(tour, game, "academy-unlocking");
        game.Wait(2.4);
        Settled(tour, game, "academy-unlocked");
    }

    [Tour("stage-screens")]
    static void Panels(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenCoding(3);
        game.Wait(1);
        Settled(tour, game, "empty-tray");
        game.Lay("F J2 [A B]3");
        Settled(tour, game, "loops");
        game.Tap(game.Find("TextPanel").Child("bg"));
        Settled(tour, game, "listing");
        game.TapPlay();
        game.UntilStage(StageState.StagePlay);
        Settled(tour, game, "running");
        // Back to StageReady means that the try ended without a clear. The program laid above must
        // therefore fail, or this wait would not be met.
        game.UntilStage(StageState.StageReady);
        game.Wait(1);
        Settled(tour, game, "debugging");

        game.Lay(CodingSteps.Solutions[3]);
        game.PlayTry();
        // PlayTry returns as soon as the stage is clear, so the party is awaited before the strip:
        // 16 views over 4 seconds, one each 0.25.
        game.UntilVisible("tweenController");
        tour.Strip(game, "party", seconds: 4, frames: 16);
        game.UntilClearIsPaid();
        Settled(tour, game, "clear");
    }

    [Tour("tutorials")]
    static void Tutorials(Tour tour)
    {
        using var game = tour.Launch();
        game.Open(GameState.Options);
        // Set after Open, since getting the game ready switches both tutorials off. For the same
        // reason the main menu is entered through the flow manager and not by another Open.
        SaveStore.ShowTutorialMainMenu = SaveStore.ShowTutorialAR = true;
        DataManager.Instance.GetGameFlowManager.GoToMainMenu();
        game.Wait(2);
        Settled(tour, game, "main-menu");
        for (var cleared = 0; cleared <= 2; cleared++)
        {
            // With 0 nothing is cleared and only stage 1 is opened, so the three rounds show the
            // card after none, one and two clears.
            game.ClearStages(cleared);
            game.TapWhenReady("AR");
            game.UntilVisible("btn_ok");
            game.Wait(2);
            Settled(tour, game, $"card-after-{cleared}");
            game.Tap("btn_back");
        }
    }

    static void Settled(Tour tour, Playthrough game, string name)
    {
        game.Wait(1.2);
        tour.Shot(game, name);
    }
}

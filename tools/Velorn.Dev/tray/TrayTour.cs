/*
 * Walks the game through its connection screen and then through a dock session, taking a named
 * shot at each station. One game instance carries its state from step to step: the tray is found,
 * unplugged, given a program and finally met again after a relaunch, so the order of the steps
 * decides what each shot shows.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Dev.Touring;

namespace Velorn.Dev.Driving;

/// <summary>The connection screen at each station, and the dock in use.</summary>
static class TrayTour
{
    [Tour("tray")]
    static void Visit(Tour tour)
    {
        using var game = tour.Launch();
        game.UntilGame(GameState.BluetoothConnection);
        game.Wait(2);
        tour.Shot(game, "scanning", withDock: true);
        game.UntilVisible("Connected");
        game.Wait(0.3);
        tour.Shot(game, "connected", withDock: true);
        game.Unplug();
        game.Wait(0.5);
        tour.Shot(game, "lost", withDock: true);
        game.Wait(1);
        tour.Shot(game, "reconnecting", withDock: true);

        // Fills three of the five slots: F and J under a chained loop of two at position 0, and A
        // under a loop of three at position 2.
        game.Lay("[F J]2 A3");
        game.Wait(1);
        game.Press("Supply_Fish");
        // The press is held until Release, so the dock shot catches the toy in mid-drag.
        game.MoveTo(new(700, 760));
        game.MoveTo(new(395, 765));
        game.Wait(0.5);
        tour.Shot(game, "dock", withDock: true);
        game.Release();
        game.Tap("Supply_Bird");
        tour.Strip(game, "dock-click", seconds: 0.3f, frames: 6, new Rect(0, 700, 1280, 180));

        SaveStore.CodingTrayAddress = "00:11:22:33:44:55";
        game.Machine.MemoryMegabytes = 512;
        game.Relaunch();
        game.UntilVisible("TopmostPopup");
        game.Wait(0.5);
        tour.Shot(game, "another-tray");
    }
}

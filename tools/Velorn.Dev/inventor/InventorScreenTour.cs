/*
 * Plays through the inventor's screens and takes pictures at chosen moments. Each tour launches
 * one game and keeps it to the end, so saved progress, the open stage and the mode carry over from
 * one picture to the next. The order of steps therefore matters: first-visit pictures must precede
 * the writing of results. Most moves go through the pointer as a player's would, while results and
 * the academy mode are written straight into the saved data. TapAndShoot is the shared step for
 * tapping through some buttons and photographing where they lead.
 */
using Velorn.Core.Save;
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;
using Velorn.Inventor.Engine;

namespace Velorn.Dev.Inventor;

/// <summary>The inventor's screens: stage select, academy, goals, play panel and results.</summary>
static class InventorScreenTour
{
    [Tour("inventor-select")]
    static void Select(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenInventorStages();
        tour.Shot(game, "first-visit");
        game.Tap("NextPage");
        tour.Shot(game, "city-first-visit");

        // Records stages 1 to 12 and 21 to 27 as cleared, with a mix of stars: stage 1 gets 2,
        // stage 2 gets 1 and stage 3 gets 3. It runs after the first-visit pictures and before the
        // pages are turned again.
        foreach (var stage in Enumerable.Range(1, 12).Concat(Enumerable.Range(21, 7)))
            TEVDataManager.Instance.StageDataInfo.SetStageClear(TEVGameManager.StageIdOf(stage), 3 - stage % 3, time: 0, day: "");
        game.Tap("PreviousPage");
        tour.Shot(game, "workshop");
        game.Tap("NextPage");
        tour.Shot(game, "city");

        // Set before the stage screen is opened again, so that it opens in this mode.
        SaveStore.AcademyMode = true;
        game.OpenInventorStages();
        tour.Shot(game, "academy");
        TapAndShoot(tour, game, "academy-guide", "Help");
        TapAndShoot(tour, game, "academy-steps", "GuideStep", "Step1", "Step3");
        TapAndShoot(tour, game, "academy-stages", "Exit", "PreviousPage", "Select", "button_stage_02", "button_stage_14");
        TapAndShoot(tour, game, "academy-locked", "Save", "Lock");
        // A press without a release: the pointer stays down for the 1.5 s and is still down when
        // the picture is taken.
        game.Press("Lock");
        game.Wait(1.5);
        tour.Shot(game, "academy-unlocking");
    }

    [Tour("inventor-goals")]
    static void Goals(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenInventor(4);
        // The strip starts straight after opening, with the goal not yet closed, since the intro
        // is what it films.
        tour.Strip(game, "intro", seconds: 2.4f, frames: 12);
        foreach (var stage in (int[])[1, 3, 6, 8, 10, 20, 21, 24, 33, 38])
        {
            game.OpenInventor(stage);
            game.Wait(3.5);
            tour.Shot(game, $"{stage:D2}");
        }
    }

    [Tour("inventor-play")]
    static void Play(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenInventor(4);
        game.CloseGoal();
        tour.Shot(game, "empty-tray");
        game.Lay("F2 [J A]3 B");
        TapAndShoot(tour, game, "listing", "ProgramText");

        foreach (var (name, stage, program) in new[] { ("skipped-switch", 3, "F J F"), ("waiting-switch", 7, "F F J J") })
        {
            game.OpenInventor(stage);
            game.Prepare(new(TrayCode.Of(program)));
            game.RunProgram();
            // A short wait catches the program while it is under way; a longer one would move the
            // picture to a later moment of the run.
            game.Wait(0.3);
            tour.Shot(game, name);
        }

        game.OpenInventor(15);
        game.CloseGoal();
        tour.Shot(game, "select-cell");
        game.Tap(InventorSteps.PointOf(3, 3));
        TapAndShoot(tour, game, "chosen", $"Choice_{BlockIds.ColourChip}Blue");

        // Visits only the puzzles that have cells to choose, and opens each afresh. Pictures are
        // numbered from 1 within a stage, as in "choice-15-2".
        foreach (var stage in Puzzle.Numbers.Where(stage => Puzzle.Numbered(stage).Stage.SelectCells.Count > 0))
        {
            game.OpenInventor(stage);
            game.CloseGoal();
            foreach (var (i, cell) in TEVGameManager.Instance.SelectCells.Index())
            {
                game.Tap(InventorSteps.PointOf(cell.posX, cell.posY));
                // With no buttons named, this only waits half a second and takes the picture.
                TapAndShoot(tour, game, $"choice-{stage:D2}-{i + 1}");
            }
        }

        game.OpenInventor(24);
        game.Prepare(new(TrayCode.Of("J F")));
        // Waits for four fifths of the stage's time and a little more, so a time of 30 would give
        // 24.2 s. The program is laid beforehand, ready to run in what remains.
        game.Wait(TEVGameManager.Instance.Inventor2Time * 0.8 + 0.2);
        tour.Shot(game, "countdown");
        game.RunProgram();
        game.Wait(0.2);
        tour.Shot(game, "unmet-goals");
    }

    [Tour("inventor-result")]
    static void Result(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenInventor(4);
        game.Try(Puzzle.Numbered(4).Solution!);
        tour.Strip(game, "party", seconds: 2, frames: 12);
        tour.Shot(game, "stars");
        game.Wait(1.5);
        tour.Shot(game, "buttons");

        game.OpenInventor(21);
        game.Try(Puzzle.Numbered(21).Solution!);
        game.Wait(2);
        tour.Shot(game, "first-time");
        // Stores a result of 75.9 for the stage before it is restarted, so that the second finish
        // has an earlier time beside it.
        TEVDataManager.Instance.StageDataInfo.SetStageClear(TEVGameManager.StageIdOf(21), stars: 1, time: 75.9f, day: "2024/3/7");
        game.TapWhenReady("RestartButton");
        game.Try(new(TrayCode.Of("F")));
        game.Prepare(Puzzle.Numbered(21).Solution!);
        // Lets game time pass between laying the solution and finishing with it.
        game.Wait(22);
        game.Finish(Puzzle.Numbered(21).Solution!);
        game.Wait(2);
        tour.Shot(game, "best-times");
    }

    /// <summary>
    /// Taps the buttons in turn, giving each two game seconds to become tappable, and takes one
    /// picture after the last. A button that never does fails the tour with the reason found by
    /// Aim.
    /// </summary>
    static void TapAndShoot(Tour tour, Playthrough game, string name, params string[] buttons)
    {
        foreach (var button in buttons)
            game.TapWhenReady(button, seconds: 2);
        game.Wait(0.5);
        tour.Shot(game, name);
    }
}

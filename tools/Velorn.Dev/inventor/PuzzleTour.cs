/*
 * Pictures the numbered puzzles before and after their stored solutions run, and films single
 * moves as strips. Workshop and City split the stage numbers at LastInventor1Stage and pass their
 * halves to Visit, which plays them one after another in a single playthrough. Moves opens a stage
 * afresh for each film.
 */
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Dev.Inventor;

/// <summary>Every inventor puzzle, waiting and solved, and the hero's moves and mishaps as strips.</summary>
static class PuzzleTour
{
    [Tour("puzzles-workshop")]
    static void Workshop(Tour tour) => Visit(tour, Puzzle.Numbers.Take(LastInventor1Stage));

    [Tour("puzzles-city")]
    static void City(Tour tour) => Visit(tour, Puzzle.Numbers.Skip(LastInventor1Stage));

    [Tour("puzzles-moves")]
    static void Moves(Tour tour)
    {
        using var game = tour.Launch();

        // Films from the moment at which the hero has finished so many moves, round the cell where it then stands.
        void Film(string name, int stage, string program, int movesBefore, float seconds)
        {
            game.OpenInventor(stage);
            game.Prepare(new(TrayCode.Of(program)));
            game.StartProgram();
            game.Wait(1);
            // A move counts when its play state has been seen and then its delay. Waiting for the
            // delay alone would count the same pause twice.
            for (var i = 0; i < movesBefore; i++)
            {
                game.Until(() => TEVGameManager.Instance.GameStatus == eGameStatus.InputModulePlay);
                game.Until(() => TEVGameManager.Instance.GameStatus == eGameStatus.InputModuleDelay);
            }

            game.Wait(0.5);
            var hero = TEVGameManager.Instance.player;
            var centre = InventorSteps.PointOf(hero.PosX + hero.Heading, hero.PosY);
            var size = new Vector2(480, 600);
            // The centre is kept 240 pixels from the sides and 300 from top and bottom, so the
            // strip stays inside the picture. A centre at x = 100 moves to 240.
            var area = Rect.Around(Vector2.Clamp(centre, size / 2, Screen.Size - size / 2), size);
            tour.Strip(game, name, seconds, frames: 12, area);
        }

        // Two moves are let pass, so the strip shows the third, J.
        Film("jump-over", 2, "F F J", 2, 1.8f);
        Film("jump-onto", 4, "F F J", 2, 2);
        Film("walk-down", 6, "F F", 1, 1.5f);
        Film("turntable", 11, "F F J", 2, 1);
        Film("lift", 12, "F F F", 2, 1.2f);
        Film("belt", 13, "F J", 1, 1.2f);
        Film("wagon", 14, "A J", 0, 3);
        Film("bump", 4, "F F F", 2, 2);
        Film("crash", 12, "F J", 1, 3);
        Film("fall", 2, "F F F", 2, 2);
        Film("animal", 1, "B", 0, 3.6f);
    }

    static void Visit(Tour tour, IEnumerable<int> stages)
    {
        using var game = tour.Launch();
        foreach (var stage in stages)
        {
            var solution = Puzzle.Numbered(stage).Solution!;
            game.OpenInventor(stage);
            // Empties the tray, so that no program from the stage before shows in the waiting
            // picture.
            game.Lay("");
            // These are the steps of Prepare, taken singly because the picture belongs between the
            // closed goal and the filled cells.
            game.CloseGoal();
            tour.Shot(game, $"{stage:D2}");
            game.FillCells(solution);
            game.Tray(solution.Tray);
            game.Wait(0.3);
            game.RunProgram();
            game.OperateSwitches(solution);
            game.Wait(TEVGameManager.Instance.IsInventor2 ? 2 : 1.4);
            tour.Shot(game, $"{stage:D2}-solved");
        }
    }
}

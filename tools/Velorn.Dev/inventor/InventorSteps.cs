using Velorn.Core.Flow;
using Velorn.Dev.Driving;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Dev.Inventor;

/// <summary>How a try of a puzzle ended.</summary>
/// <param name="Cell">Where the hero last stood.</param>
public sealed record Outcome(bool Cleared, (int X, int Y) Cell, double Seconds);

/// <summary>Playing the inventor's puzzles as a child does: by the screens' own buttons, the tray and the switches.</summary>
public static class InventorSteps
{
    static TEVGameManager Inventor => TEVGameManager.Instance;
    static Solution StoredSolution => Puzzle.Numbered(Inventor.STAGENUM).Solution!;
    static bool ShowsResult => Inventor.modulePanel?.stageResult.Node.IsShown == true;

    /// <summary>Enters the inventor afresh, and waits until its stage select has faded in.</summary>
    public static void OpenInventorStages(this Playthrough game)
    {
        game.Open(GameState.Inventor);
        game.Wait(1);
    }

    /// <summary>Opens a stage at its goal panel, with the stages before it cleared.</summary>
    [Step("open inventor")]
    public static void OpenInventor(this Playthrough game, int stage)
    {
        if (stage is < 1 or > LastStage)
            throw new StepFailedException($"The inventor's stages are 1 to {LastStage}.");
        game.EnterInventor();
        var saves = TEVDataManager.Instance.StageDataInfo;
        StoredSettings.Together(() =>
        {
            foreach (var id in Enumerable.Range(1, stage - 1).Select(StageIdOf).Where(id => saves.GetStageClear(id) == 0))
                saves.SetStageClear(id, stars: 1, time: 0, day: "");
        });
        Inventor.GameReady(stage);
        game.Frames();
    }

    /// <summary>Opens a stage that is in no stage file, in the place of the first one.</summary>
    public static void OpenInventor(this Playthrough game, StageDocument stage)
    {
        game.OpenInventor(1);
        Inventor.GameReady(stage);
        game.Frames();
    }

    /// <summary>Takes the open stage from its goal panel to where its stored solution only needs starting.</summary>
    [Step("prepare inventor")]
    public static void PrepareInventor(this Playthrough game) => game.Prepare(StoredSolution);

    /// <summary>Takes the open stage from its goal panel to its result screen.</summary>
    [Step("solve inventor")]
    public static void SolveInventor(this Playthrough game)
    {
        if (!game.Try(StoredSolution).Cleared)
            throw new StepFailedException("The stored solution did not clear the stage.");
    }

    /// <summary>One whole try, from the goal panel to the result screen or to the goal panel again.</summary>
    public static Outcome Try(this Playthrough game, Solution solution)
    {
        game.Prepare(solution);
        return game.Finish(solution);
    }

    /// <summary>The rest of a try that has been prepared.</summary>
    public static Outcome Finish(this Playthrough game, Solution solution)
    {
        var start = Time.Now;
        game.RunProgram();
        game.OperateSwitches(solution);
        game.AwaitEnd();
        return OutcomeNow(since: start);
    }

    /// <summary>Closes the goal panel, fills the select cells and lays the program.</summary>
    public static void Prepare(this Playthrough game, Solution solution)
    {
        game.CloseGoal();
        game.FillCells(solution);
        game.Tray(solution.Tray);
        game.Wait(0.3);
    }

    public static void FillCells(this Playthrough game, Solution solution)
    {
        foreach (var (i, cell) in Inventor.SelectCells.Index())
        {
            game.Tap(PointOf(cell.posX, cell.posY));
            game.TapWhenReady($"Choice_{solution.Choices?.ElementAtOrDefault(i) ?? cell.idList.FirstOrDefault()}", seconds: 5);
            // Closed again, since the box may lie over the next cell.
            game.Tap(PointOf(cell.posX, cell.posY));
        }

        if (Inventor.SelectCells.Count > 0)
            game.TapWhenReady("PlayButton", seconds: 5);
    }

    public static void CloseGoal(this Playthrough game)
    {
        game.TapWhenReady("GoalButton", seconds: 10);
        game.Wait(0.8);
    }

    /// <summary>Starts the program and lets it run until it has ended in any way.</summary>
    public static void RunProgram(this Playthrough game)
    {
        game.StartProgram();
        game.Until(() => Inventor.GameType != eGameType.InGamePlay, what: "the program to end");
    }

    public static void StartProgram(this Playthrough game)
    {
        game.Tap("StartButton");
        game.Until(() => Inventor.GameType == eGameType.InGamePlay, seconds: 5, what: "the program to start");
    }

    /// <summary>Operates the solution's switches, if the stage is waiting for that.</summary>
    public static void OperateSwitches(this Playthrough game, Solution solution)
    {
        if (Inventor.GameType != eGameType.InGameButtonCheck)
            return;
        game.Wait(0.3);
        var reached = Inventor.m_ActionBlockList.FindAll(block => block.Kind == BlockBase.eBlockType.InputButton);
        var chosen = reached.FindAll(block => solution.Touches?.Contains(new(block.X, block.Y)) == true);
        foreach (var block in chosen.DefaultIfEmpty(reached[0]))
        {
            var point = PointOf(block.X, block.Y);
            if (block.Id == BlockIds.SlideSwitch)
                game.Drag(point, point + new Vector2(50, 0));
            else
                game.Tap(block.Node);
        }
    }

    public static void AwaitEnd(this Playthrough game) =>
        game.Until(() => ShowsResult || Inventor.GameType == eGameType.InGameReady, what: "the try to end");

    public static Outcome OutcomeNow(double since) =>
        new(ShowsResult, (Inventor.player.PosX, Inventor.player.PosY), Time.Now - since);

    /// <summary>The picture pixel at the middle of a cell.</summary>
    public static Vector2 PointOf(int x, int y) =>
        Camera.Showing(Inventor.gameFieldBlock.Node)!.ToPicture(BlockBase.ConvertPositionBlockToScreen(x, y));

    public static void EnterInventor(this Playthrough game)
    {
        game.World.Enter();
        if (Scenes.First<TEVGameManager>() is { } running)
            running.ShowInvUI();
        else
            game.Open(GameState.Inventor);
    }
}

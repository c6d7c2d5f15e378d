/*
 * Checks the stage selector in academy mode, where stages are picked singly or by steps and the
 * choice is then locked. Classroom starts a playthrough with that mode on before the selector
 * opens, and each test disposes of the one it gets. The tests tap stages with TapStages and read
 * the result back with OpenStages, which lists the ids of the buttons named Unlocked in the order
 * of the stage list.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;

namespace Velorn.Tests.Stages;

public class AcademyTests
{
    [Fact]
    public void PickedStagesAreSavedInOrderAndOutliveTheLock()
    {
        using var game = Classroom();
        Assert.Equal(20, OpenStages(game).Count);
        game.Tap("Select");
        Assert.False(game.CanTap("Save"));
        // The second tap on 5 takes it out again. The save keeps the order of the taps, 7, 3, 12,
        // while the selector shows the same stages as 3, 7, 12.
        TapStages(game, 7, 5, 3, 12, 5);
        game.Tap("Save");
        Assert.Equal([7, 3, 12], SaveStore.GetAcademyStageList());
        Assert.False(game.CanTap("Locked_a"));

        game.Relaunch();
        game.Open(GameState.StageSelector);
        Assert.Equal([3, 7, 12], OpenStages(game));
        game.Tap("Step");
        Assert.Empty(OpenStages(game));
        game.Play("tap Exit\ntap Select");
        Assert.Equal([3, 7, 12], OpenStages(game));
        game.Tap("Exit");
        TapStages(game, 12);
        Assert.Equal((GameState.Stage2D, 12), (game.State, game.Stages.currentStageId));
    }

    [Fact]
    public void StepsGoOnAndOffWholeByAStageOrByTheirToggle()
    {
        using var game = Classroom();
        game.Tap("Step");
        TapStages(game, 6);
        game.Tap("4");
        // A tap on stage 6 brought in 5 to 9, which are step 2 and set its toggle. The toggle of
        // step 4 added 15 to 17.
        Assert.Equal([5, 6, 7, 8, 9, 15, 16, 17], OpenStages(game));
        Assert.True(game.Find("2").Need<Toggle>().IsOn);

        game.Tap("2");
        Assert.Equal([15, 16, 17], OpenStages(game));
        TapStages(game, 17);
        Assert.Empty(OpenStages(game));
        Assert.False(game.Find("4").Need<Toggle>().IsOn);
        game.Tap("Exit");
        Assert.Equal((20, false), (OpenStages(game).Count, UIManager.Instance.GetAcademyLock()));
    }

    [Fact]
    public void OnlyAFullHoldOpensTheLock()
    {
        using var game = Classroom();
        game.Play("tap Step\ntap 1\ntap Save\nback");
        Assert.Equal((false, false, false), (DialogHandler.Instance.IsShown, game.CanTap("btn_stageBack"), game.CanTap("Step")));
        game.Tap(640, 700);
        Assert.True(game.Within(0.5, () => game.IsVisible("Message")));

        // Three seconds are too short and leave the lock on, with the count gone two seconds
        // later. The hold of 3.4 seconds below is enough, so the limit lies between the two.
        Hold(game, seconds: 3);
        game.Wait(2);
        Assert.Equal((true, false), (UIManager.Instance.GetAcademyLock(), game.IsVisible("Count")));

        Hold(game, seconds: 3.4);
        Assert.False(UIManager.Instance.GetAcademyLock());
        game.TapWhenReady("btn_stageBack", seconds: 1.5);
        Assert.Equal(GameState.MainMenu, game.State);
    }

    static Playthrough Classroom()
    {
        var game = new Playthrough();
        game.GetReady();
        SaveStore.AcademyMode = true;
        game.Open(GameState.StageSelector);
        game.Wait(1);
        return game;
    }

    static List<int> OpenStages(Playthrough game) =>
        [.. game.Find("StageList").AllBelow<ButtonId>().Where(button => button.Node.Name == "Unlocked")
            .Select(button => button.Id)];

    /// <summary>
    /// Taps the one face of each stage that is active. Single throws if a stage shows no face or
    /// several, so a broken button fails here and not in a later check.
    /// </summary>
    static void TapStages(Playthrough game, params int[] stages)
    {
        foreach (var stage in stages)
            game.Tap(game.Find($"Stage_{stage:00}").Children.Single(face => face.Active));
    }

    static void Hold(Playthrough game, double seconds)
    {
        game.Press("Lock");
        game.Wait(seconds);
        game.Release();
    }
}

/*
 * Checks which stage buttons answer to taps, in ordinary play where clears open stages, and in
 * academy mode where a saved choice limits the class. Tappable probes the buttons by name, while
 * Buttons, Chosen and Pulsing read the state of the current stage screen. InAcademy prepares the
 * academy tests, and TapAll and Hold carry out their longer rows of taps and the press on the
 * lock. Relaunches in between show which results were really stored.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using Velorn.Stages;

namespace Velorn.Tests.Inventor;

/// <summary>Which stages can be tapped: by the stars won, and by the teacher's choice.</summary>
public sealed class StageSelectTests
{
    /// <summary>
    /// Found anew at each use, because a relaunch or a return from a stage may bring up another
    /// screen object.
    /// </summary>
    static List<InvStageButton> Buttons => Scenes.First<UI_InvStage>()!.stageButtonList;
    static IEnumerable<int> Chosen => Scenes.First<UI_InvStage>()!.checkedStageList.Order();
    static IEnumerable<int> Pulsing => Buttons.Where(button => button.tweenScale!.Enabled).Select(button => button.GetStageNum());
    static bool IsLocked => UIManager.Instance.GetAcademyLock();

    [Fact]
    public void AClearOpensTheNextStageAtOnceAndForGood()
    {
        using var game = new Playthrough();
        game.OpenInventorStages();
        Assert.Equal([1], Tappable(game));
        game.Tap("button_stage_01");
        // A failed try comes first, so the clear alone can be what opens stage 2.
        Assert.False(game.Try(new(TrayCode.Of("B"))).Cleared);
        Assert.True(game.Try(Puzzle.Numbered(1).Solution!).Cleared);

        // Before the party is over.
        game.Back();
        game.TapWhenReady("Yes_Button");
        game.Wait(1);
        Assert.Equal([1, 2], Tappable(game));

        game.Relaunch();
        game.OpenInventorStages();
        Assert.Equal([1, 2], Tappable(game));
        Assert.Equal([2], Pulsing);
        Assert.Equal(2, Buttons[0].spriteStarList.Count(star => star.Node.IsShown));

        game.Tap("NextPage");
        // The second page has its own first stages: 21 and 39 are open although nothing on that
        // page has been cleared.
        Assert.Equal([21, 39], Tappable(game));
        Assert.Equal([21], Pulsing);
        game.Tap("BackButton");
        game.Until(() => DataManager.Instance.GetGameFlowManager._GameState == GameState.MainMenu, seconds: 2);
    }

    [Fact]
    public void ASavedChoiceLocksTheClassInUntilTheLockIsHeld()
    {
        using var game = InAcademy();
        Assert.Equal(Enumerable.Range(1, 20), Tappable(game));
        game.Tap("Select");
        Assert.False(game.CanTap("Save"));
        // Stage 3 is tapped twice and so drops out again, which leaves 7 and 12.
        TapAll(game, "button_stage_07", "button_stage_03", "button_stage_12", "button_stage_03", "Save");
        Assert.Equal([7, 12], Tappable(game));
        game.Back();
        Assert.DoesNotContain(["BackButton", "NextPage", "Select", "Yes_Button"], game.CanTap);
        game.Tap(60, 60);
        Assert.True(game.IsVisible("Message"));

        // The lock keeps out of a stage's way, and is there again afterwards.
        game.Tap("button_stage_07");
        game.Prepare(Puzzle.Numbered(7).Solution!);
        Assert.False(game.CanTap("Lock"));
        game.Finish(Puzzle.Numbered(7).Solution!);
        game.UntilVisible("StagesButton");
        Assert.False(game.IsVisible("NextButton"));
        game.TapWhenReady("StagesButton");
        game.Wait(1);

        // Three seconds are just too short to open the lock, and 3.3 are enough.
        Hold(game, seconds: 3);
        Assert.True(IsLocked);
        Hold(game, seconds: 3.3);
        game.Wait(1.1);
        Assert.All(["BackButton", "NextPage", "Select"], name => Assert.True(game.CanTap(name)));

        game.Relaunch();
        game.OpenInventorStages();
        Assert.Equal([7, 12], Tappable(game));
        TapAll(game, "Select");
        // Choosing again starts from the saved stages; leaving and entering by steps starts from
        // none.
        Assert.Equal([7, 12], Chosen);
        TapAll(game, "Exit", "Step");
        Assert.Empty(Chosen);
    }

    [Fact]
    public void StepsGoOnAndOffAsAWholeAndEachPageKeepsItsOwn()
    {
        using var game = InAcademy();
        TapAll(game, "Help", "GuideStep", "Step2");
        Assert.False(game.IsVisible("Step5"));
        // A tap on a stage switches its whole step. Step4 brings 36 to 38, stage 39 brings 39 and
        // 40, and stage 22 brings step 1, which the tap on Step1 takes away again.
        TapAll(game, "Exit", "NextPage", "Step", "Step4", "button_stage_39", "button_stage_22", "Step1");
        Assert.Equal([36, 37, 38, 39, 40], Chosen);
        Assert.Equal([false, false, false, true, true], Scenes.First<InvAcademyMode>()!.invStepButtonList.Select(s => s.IsOn));

        TapAll(game, "Step5", "Save");
        Assert.Equal([36, 37, 38], Tappable(game));
        Assert.Equal(1, SaveStore.AcademyInventor2Mode);
        // Step2 on the first page was left through Exit without saving, and saving on the second
        // page must not store anything for the first.
        Assert.Empty(SaveStore.GetAcademyInventor1List() ?? []);
    }

    [Theory]
    [InlineData(true, 17)]
    [InlineData(false, 0)]
    public void ACircleGivesStarsInDevelopmentOnly(bool development, int starred)
    {
        using var game = new Playthrough(new() { Development = development });
        game.OpenInventorStages();
        game.Tap("NextPage");
        GestureEvents.CircleGesture(1);
        Assert.Equal(starred, Buttons.Count(button => button.m_starCount > 0));
        Assert.False(TEVDataManager.GetStageClear());
    }

    /// <summary>
    /// Academy mode is set once the game is ready but before the stage screen opens, so that the
    /// screen is built for it. The caller disposes of the game.
    /// </summary>
    static Playthrough InAcademy()
    {
        var game = new Playthrough();
        game.GetReady();
        SaveStore.AcademyMode = true;
        game.OpenInventorStages();
        return game;
    }

    /// <summary>
    /// Tries numbers 1 to 40, thus both pages, but a button on the page that is not showing cannot
    /// be tapped. In an open academy the first page therefore gives just 1 to 20.
    /// </summary>
    static List<int> Tappable(Playthrough game) => [.. Enumerable.Range(1, 40).Where(n => game.CanTap($"button_stage_{n:D2}"))];

    /// <summary>
    /// Waits up to a second for each name, since a tap may open a screen whose buttons are not
    /// ready at once.
    /// </summary>
    static void TapAll(Playthrough game, params string[] names) =>
        Array.ForEach(names, name => game.TapWhenReady(name, seconds: 1));

    static void Hold(Playthrough game, double seconds)
    {
        game.Press("Lock");
        game.Wait(seconds);
        game.Release();
    }
}

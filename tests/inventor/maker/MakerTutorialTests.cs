/*
 * Follows the maker's guided tutorials to a saved stage, or skips them at awkward moments, and
 * checks what remains afterwards. Choose opens the maker with tutorials switched on and taps New
 * and a choice; Begin does so on a fresh Playthrough, and a test can call Choose again after a
 * relaunch to see whether the guide returns. One more theory checks the palette's layout against
 * the points at which the tutorial's finger aims.
 */
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using static Velorn.Dev.Inventor.MakerSteps;

namespace Velorn.Tests.Inventor;

public class MakerTutorialTests
{
    /// <summary>
    /// A row holds the choice, the tutorial index reached at the end, a program that clears the
    /// stage, the stored blocks and the goals in their stored order.
    /// </summary>
    [Theory]
    [InlineData("FreeBuild", 13, "F J F", "Battery 1,3; ButtonSwitch 2,3; ColorBlue 4,3; Bulb 5,3", "BulbBlue Bulb")]
    [InlineData("Machine08", 15, "F F F J", "stage04 5,4; Battery 0,3; ToggleSwitch 1,4; SoundBird 2,4; Speaker 3,4",
        "Propeller SoundBird Speaker")]
    public void A_tutorial_leads_to_a_saved_stage_and_does_not_come_again(
        string choice, int steps, string program, string built, string goals)
    {
        using var game = Begin(choice);
        game.FollowTutorial();
        Assert.Equal(steps, Maker.makerTutorial.m_TutorialIndex);

        // After a failure the stage cannot be changed, and the guide says again what to do.
        Assert.False(game.TestStage("F"));
        Assert.False(game.CanTap("Cell_0_0") || game.IsVisible("Speech"));
        game.Wait(5);
        Assert.True(game.IsVisible("Speech"));

        Assert.True(game.TestStage(program));
        // Saving is the only way on, so a player cannot leave the tutorial without a stage in the
        // slot.
        Assert.False(game.CanTap("NextButton") || game.CanTap("RetryButton"));
        game.Tap("SaveButton");
        Assert.True(game.IsVisible("slot_1/Saved"));
        var stage = MakerTests.Stored(1);
        Assert.Equal(built, MakerTests.Describe(stage));
        Assert.Equal(goals.Split(' '), stage.Missions);

        game.Relaunch();
        Choose(game, choice);
        Assert.False(game.IsVisible("Tutorial"));
    }

    [Theory]
    [InlineData("FreeBuild", false)]
    [InlineData("Machine06", true)]
    public void Skipping_in_the_middle_of_an_animation_leaves_a_clean_chooser(string choice, bool byBackKey)
    {
        using var game = Begin(choice);
        // Stops at index 3, well before the end, so the skip comes while the guide is still at
        // work.
        while (Maker.makerTutorial.m_TutorialIndex < 3)
            game.TapWhenReady("Tutorial/Target", seconds: 5);
        // The back key asks a question first and the skip button does not, but both end with the
        // same OkButton.
        if (byBackKey)
            game.Back();
        game.TapWhenReady(byBackKey ? "Yes_Button" : "SkipButton", seconds: 5);
        game.TapWhenReady("OkButton", seconds: 5);
        game.Wait(4);

        // Only the flag of the skipped tutorial is set: FreeBuild expects (true, false) and
        // Machine06 expects (false, true).
        Assert.Equal((!byBackKey, byBackKey), (TEVDataManager.Instance.Inventor2TutorialBlock,
            TEVDataManager.Instance.Inventor2TutorialMaker));
        game.Tap(choice);
        Assert.False(game.IsVisible("Tutorial"));
        Assert.False(Maker.powerBlock);
        Assert.Empty(Maker.completionList);
    }

    [Fact]
    public void Skipping_during_the_run_ends_it()
    {
        using var game = Begin("FreeBuild");
        game.FollowTutorial();
        // Five steps keep the hero busy beyond the two seconds before the skip. The long wait
        // afterwards gives a run that was not stopped time to bring its buttons back.
        game.Lay("F F F F F");
        game.StartProgram();
        game.Wait(2);
        game.Tap("SkipButton");
        game.TapWhenReady("OkButton", seconds: 5);
        game.Wait(15);
        Assert.True(game.CanTap("FreeBuild"));
        Assert.False(game.IsVisible("Grid") || game.IsVisible("StartButton"));
    }

    /// <summary>
    /// The coordinates are world positions, allowed to be off by 0.01. Moving a palette button
    /// therefore means moving the finger's target too.
    /// </summary>
    [Theory]
    [InlineData(BlockIds.Battery, -4.89f, 3.4f)]
    [InlineData(BlockIds.ButtonSwitch, -4.89f, 3.4f)]
    [InlineData(BlockIds.ToggleSwitch, -2.32f, 3.4f)]
    [InlineData(BlockIds.Speaker, -4.89f, 3.4f)]
    [InlineData(BlockIds.SoundChip + "Bird", 0.26f, 3.4f)]
    [InlineData(BlockIds.Bulb, -2.32f, 0.826f)]
    [InlineData(BlockIds.ColourChip + "Blue", 2.84f, 0.826f)]
    public void The_palette_has_its_buttons_where_the_finger_points(string id, float x, float y)
    {
        using var game = new Playthrough();
        game.OpenMaker();
        Assert.InRange(Vector2.Distance(new(x, y), Maker.blockSelect.Node.Search(BlockIcons.ShortName(id))!.WorldPosition.XY()),
            0, 0.01f);
    }

    static Playthrough Begin(string choice)
    {
        var game = new Playthrough();
        Choose(game, choice);
        return game;
    }

    static void Choose(Playthrough game, string choice)
    {
        game.OpenMakerWithTutorials();
        game.Tap("NewButton");
        game.TapWhenReady(choice, seconds: 5);
    }
}

/*
 * Takes one child through the whole game in a single long test. The steps share one Playthrough
 * and its save, and each begins on the screen where the last one ended, so their order cannot be
 * changed freely. ComesBackAnotherDay is put between them to relaunch the game and check that
 * progress, gold and costume were kept; it ends in the main menu, where several steps start. Tap,
 * TurnsTo and BacksOut do the moving about.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Dev.Cards;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Stages;

namespace Velorn.Tests.Whole;

/// <summary>From an empty data folder to the end and back, by taps and tray bytes alone.</summary>
public sealed class WholeGameTests : IDisposable
{
    readonly Playthrough game = new(new Setup { FetchesVideos = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChildPlaysEverything()
    {
        MeetsTheHero();
        OpensTheFirstStageByItsCard();
        // Ends inside stage 6, whose clear screen has the button that Shops needs.
        ClearsStages(1, 6);
        Shops();
        ComesBackAnotherDay();
        HearsASong();
        // ClearsStages expects its first stage to be opening already, so stage 7 is chosen here.
        Tap("StageMode", "Stage_07");
        ClearsStages(7, 20);
        SeesTheEndingAndGetsTheMedal();
        ComesBackAnotherDay();
        SolvesPuzzles(1, 20);
        ComesBackAnotherDay();
        SolvesPuzzles(21, 38);
        SavesTheCertificate();
        MakesStages();
        ComesBackAnotherDay();
        GoesToSchool();
        StartsOver();
    }

    void MeetsTheHero()
    {
        game.UntilGame(GameState.IntroVideo);
        game.UntilGame(GameState.CharacterSelection);
        Tap("Gender_Female", "Style_Hair02", "Done");
        game.UntilGame(GameState.MainMenu);
        Assert.Equal((Gender.Girl, 252), (SaveStore.CharacterGender, SaveStore.CharacterHair));
    }

    void OpensTheFirstStageByItsCard()
    {
        Tap("MainMenu/AR", "btn_ok");
        game.ShowCard("stage1");
    }

    /// <summary>
    /// The first stage must have been opened by the caller. The last one is not left, because the
    /// shop and the ending both carry on from its clear screen.
    /// </summary>
    void ClearsStages(int first, int last)
    {
        for (var stage = first; stage <= last; stage++)
        {
            // Seeing the movie first makes sure that the readiness awaited next belongs to the
            // stage just opened.
            game.UntilStage(StageState.StageMovie);
            game.UntilStage(StageState.StageReady);
            Assert.Equal(stage, game.Stages.currentStageId);
            game.Lay(CodingSteps.Solutions[stage]);
            Assert.True(game.PlayTry());
            game.UntilClearIsPaid();
            Assert.Equal(3, SaveStore.GetStageSaveData(stage).grade);
            if (stage < last)
                Tap("btn_stageBack", $"Stage_{stage + 1:D2}");
        }
    }

    void Shops()
    {
        var gold = SaveStore.CharacterGold;
        Tap("btn_buy");
        game.ShowCard("character");
        Tap("Sprite_Item_Button", "Item_Fashion00");
        Assert.Equal(41, SaveStore.CurrentVelornCharacter);
        // Something must have been spent without going into debt; the exact price does not matter
        // here.
        Assert.InRange(SaveStore.CharacterGold, 0, gold - 1);
    }

    void HearsASong()
    {
        Assert.True(game.IsVisible("CodingSong/Background/New"));
        Tap("MainMenu/CodingSong", "Song04");
        game.Wait(10);
        // Ten seconds in, the song must still hold its button back, with no popup over the list.
        // The wait that follows ends when the song can be chosen again.
        Assert.False(game.CanTap("Song04") || game.IsVisible("TopmostPopup"));
        game.Until(() => game.CanTap("Song04"));
        BacksOut();
    }

    void SeesTheEndingAndGetsTheMedal()
    {
        Tap("btn_stageBack");
        game.UntilGame(GameState.EndingVideo);
        game.UntilGame(GameState.MainMenu);
        Tap("Next", "Next");
        Assert.Equal(2, SaveStore.CertificatedState);
    }

    /// <summary>
    /// Starts in the main menu and ends on the page of puzzles. The solutions come from the puzzles
    /// themselves, and a failure names the puzzle.
    /// </summary>
    void SolvesPuzzles(int first, int last)
    {
        Tap("MainMenu/Inventor");
        TurnsTo($"button_stage_{first:D2}");
        for (var stage = first; stage <= last; stage++)
        {
            TurnsTo($"button_stage_{stage:D2}");
            Tap($"button_stage_{stage:D2}");
            Assert.True(game.Try(Puzzle.Numbered(stage).Solution!).Cleared, $"Puzzle {stage}");
            Tap("StagesButton");
        }

        // Works both ways: the flag must be set once the last puzzle is solved, and must still be
        // unset when the run stops earlier.
        Assert.Equal(last == TEVGameManager.LastStage, TEVDataManager.GetStageClear());
    }

    void SavesTheCertificate()
    {
        BacksOut();
        DismissesTheCertificate();
        Tap("MainMenu/Options", "Sprite_Button_Certification", "Sprite_Button_Save");
        // GetFiles throws if the folder does not exist, so its creation is awaited first.
        game.Until(() => Directory.Exists(game.Machine.GalleryFolder));
        Assert.Single(Directory.GetFiles(game.Machine.GalleryFolder, "*.png", SearchOption.AllDirectories));
        ComesBackAnotherDay();
    }

    void MakesStages()
    {
        Tap("MainMenu/Inventor");
        TurnsTo("button_stage_39");
        Tap("button_stage_39");
        // Each round fills the next slot, first from an empty field and then from a ready machine.
        // The stage is tested with a program that clears it before it is saved, and the saved mark
        // must show in the expected slot.
        foreach (var (slot, choice, program) in new[] { (1, "FreeBuild", "F J F"), (2, "Machine08", "F F F J") })
        {
            Tap("NewButton", choice);
            game.FollowTutorial();
            Assert.True(game.TestStage(program));
            Tap("SaveButton");
            game.UntilVisible($"slot_{slot}/Saved");
        }
    }

    void GoesToSchool()
    {
        Tap("MainMenu/Options", "Sprite_Button_Academy", "AcademyPopup/Yes");
        BacksOut();
        Tap("StageMode", "Step", "2", "Save");
        game.Back();
        Assert.False(game.IsVisible("TopmostPopup"));
        // Sorted before comparing, so only the choice of stages counts and not the order in which
        // they were saved.
        Assert.Equal([5, 6, 7, 8, 9], SaveStore.GetAcademyStageList()!.Order());
        ComesBackAnotherDay();
    }

    void StartsOver()
    {
        Tap("MainMenu/Options", "Sprite_Button_Reset", "Yes_Button");
        // The reset is checked after a relaunch: the game must ask for a hero again, as on the
        // first day.
        game.Relaunch();
        game.UntilGame(GameState.CharacterSelection);
        Assert.Equal((0, 0, false), (SaveStore.GetMaxClearedStageId(), SaveStore.CharacterGold, SaveStore.AcademyMode));
        Assert.False(TEVDataManager.GetStageClear());
    }

    void ComesBackAnotherDay()
    {
        // Taken before the relaunch, to be compared with what the new session reads.
        var before = (SaveStore.GetMaxClearedStageId(), SaveStore.CharacterGold, SaveStore.CurrentVelornCharacter);
        game.Relaunch();
        game.UntilGame(GameState.IntroVideo);
        Tap("ButtonSkip");
        game.UntilGame(GameState.MainMenu);
        Assert.Equal(before, (SaveStore.GetMaxClearedStageId(), SaveStore.CharacterGold, SaveStore.CurrentVelornCharacter));
        DismissesTheCertificate();
    }

    /// <summary>
    /// The certificate may or may not come up after a launch, so its absence for two seconds is no
    /// failure.
    /// </summary>
    void DismissesTheCertificate()
    {
        if (game.Within(2, () => game.CanTap("Next")))
            Tap("Next");
    }

    /// <summary>
    /// Turns one page at most, and forward if it can, so the button must be on the page shown or on
    /// the one next to it. An arrow that can be tapped tells that the pages are ready.
    /// </summary>
    void TurnsTo(string stageButton)
    {
        game.Until(() => game.CanTap("NextPage") || game.CanTap("PreviousPage"));
        if (!game.IsVisible(stageButton))
            Tap(game.CanTap("NextPage") ? "NextPage" : "PreviousPage");
    }

    /// <summary>
    /// Back brings up a question, and Yes_Button answers it; this suits only screens that ask
    /// before leaving.
    /// </summary>
    void BacksOut()
    {
        game.Wait(1);
        game.Back();
        Tap("Yes_Button");
        game.UntilGame(GameState.MainMenu);
    }

    void Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            game.TapWhenReady(control, seconds: 15);
            game.Wait(0.3);
        }
    }
}

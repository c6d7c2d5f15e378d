/*
 * Plays the game from launch, menu or stage into its videos and checks where it goes when one
 * ends, is skipped or fails. Clips are installed under the names the game asks for before it gets
 * there, and the colour of a screenshot tells how far the clip has run. Music must be off during a
 * video and on again after it.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages;

namespace Velorn.Tests.Core;

/// <summary>The intro, the ending and the stages' movies, each played from a downloaded clip.</summary>
public sealed class VideoScreenTests : IDisposable
{
    readonly Playthrough game = new();

    /// <summary>
    /// These three are looked up on each use, so checks made after Relaunch read the current
    /// objects.
    /// </summary>
    static GameFlowManager Flow => DataManager.Instance.GetGameFlowManager;
    static bool IsMusicOn => DataManager.Instance.GetSoundManager.Music.Enabled;
    static bool IsSceneDrawn => DataManager.Instance.GetInputManager.mainCam!.Enabled;

    [Fact]
    public void TheFirstLaunchShowsTheIntroAndLaterOnesCanSkipToTheMenu()
    {
        Clips.Install("Intro.mp4");
        game.UntilGame(GameState.IntroVideo);
        game.Wait(1.2);
        Assert.Equal((false, false, false), (game.CanTap("ButtonSkip"), IsMusicOn, IsSceneDrawn));
        // Stands before the first Shot, because a red screenshot needs a decoded picture. Until
        // then the video has run for 1.2 seconds without decoding any.
        Assert.Equal(0, ((VirtualDecoder)Device.Get<IVideoDecoder>()).PicturesDecoded);
        Assert.Equal('R', Clips.ColourOf(game.Shot()));
        // Brings the intro to about 5.7 seconds, blue but not yet over; the next state must follow
        // within another half second.
        game.Wait(4.5);
        Assert.Equal(('B', GameState.IntroVideo), (Clips.ColourOf(game.Shot()), game.State));
        game.Until(() => game.State == GameState.CharacterSelection, seconds: 0.5);
        Assert.True(IsMusicOn);

        // With a gender saved, the second launch leads to the main menu instead of the character
        // selection.
        SaveStore.CharacterGender = Gender.Boy;
        game.Relaunch();
        game.TapWhenReady("ButtonSkip");
        game.Until(() => game.State == GameState.MainMenu, seconds: 0.1);
        Assert.True(IsMusicOn && IsSceneDrawn && DataManager.Instance.GetSoundManager.Music.IsPlaying);
    }

    [Theory]
    [InlineData(false, GameState.MainMenu)]
    [InlineData(true, GameState.StageSelector)]
    public void TheLastStageLeadsToTheEndingWhichCanBeSkippedAtOnce(bool academy, GameState next)
    {
        Clips.Install("Ending.mp4");
        game.OpenCoding(20);
        game.Lay(CodingSteps.Solutions[20]);
        Assert.True(game.PlayTry());
        game.UntilClearIsPaid();
        game.TapWhenReady("btn_stageBack");
        game.UntilGame(GameState.EndingVideo);
        game.Frames(4);
        // Set only when the ending is already playing, so the test also requires that the next
        // state is chosen as the video closes, not as it opens.
        SaveStore.AcademyMode = academy;
        Assert.Equal(('R', false), (Clips.ColourOf(game.Shot()), IsMusicOn));
        game.Tap("ButtonSkip");
        game.Until(() => game.State == next, seconds: 0.1);
        Assert.True(IsMusicOn);
    }

    [Fact]
    public void AStagesMoviePlaysUntilItsFirstClear()
    {
        Clips.Install("stage_02.mp4");
        Visit(2);
        // The skip button is still out of reach at about 1.8 seconds and must come within the next
        // 0.3.
        game.Wait(1.8);
        Assert.Equal((StageState.StageMovie, 'R', false),
            (game.StageState, Clips.ColourOf(game.Shot()), game.CanTap("btn_skip")));
        game.TapWhenReady("btn_skip", seconds: 0.3);
        game.Tap("btn_skip");
        game.Until(() => game.StageState == StageState.StageReady, seconds: 0.3);
        Assert.Equal((1, true), (game.Stages.TryCount, IsMusicOn));

        // Skipping did not count as a clear, so the movie plays again, this time to its end.
        Visit(2);
        game.Wait(Clips.Seconds - 0.5);
        Assert.Equal(StageState.StageMovie, game.StageState);
        game.Until(() => game.StageState == StageState.StageReady, seconds: 1);

        // Once the stage is cleared, the visit must be at StageReady within its three frames, with
        // no movie.
        game.ClearStages(2);
        Visit(2);
        Assert.Equal(StageState.StageReady, game.StageState);
    }

    [Fact]
    public void ClosingTheErrorDialogMovesOnAsIfTheVideoHadEnded()
    {
        // Without their last 100 bytes the clips are damaged, so each of the three videos ends in
        // the error dialog.
        foreach (var name in (string[])["Intro.mp4", "Ending.mp4", "stage_01.mp4"])
            Clips.Install(name, Clips.Sounding[..^100]);

        game.UntilGame(GameState.IntroVideo);
        CloseDialog();
        Assert.Equal(GameState.CharacterSelection, game.State);
        game.Open(GameState.EndingVideo);
        CloseDialog();
        Assert.Equal(GameState.MainMenu, game.State);
        SaveStore.AcademyMode = true;
        Visit(1);
        CloseDialog();
        Assert.Equal(StageState.StageReady, game.StageState);

        void CloseDialog()
        {
            game.Wait(3);
            Assert.Contains("Oops! This video will not play.", game.Texts);
            Assert.Contains("MEDIA_ERROR_UNKNOWN MEDIA_ERROR_MALFORMED", game.Texts);
            game.Tap("Done_Button");
            Assert.True(IsMusicOn);
        }
    }

    /// <summary>
    /// The two numbers are put into words separately and joined by a space. 7 has no name and stays
    /// a number, while -1004 in first place is named, but behind "Unknown error".
    /// </summary>
    [Theory]
    [InlineData(100, -110, "MEDIA_ERROR_SERVER_DIED MEDIA_ERROR_TIMED_OUT")]
    [InlineData(-1004, 7, "Unknown error MEDIA_ERROR_IO Unknown error 7")]
    public void ErrorCodesArePutIntoWords(int code, int extra, string text) =>
        Assert.Equal(text, VideoPlayerEx.ErrorText(code, extra));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Goes by way of the menu and leaves the current stage first, so that visiting the same stage
    /// twice enters it anew.
    /// </summary>
    void Visit(int stage)
    {
        game.Open(GameState.MainMenu);
        game.Stages.GoToStageNone();
        Flow.GoToStage2D(stage);
        game.Frames(3);
    }
}

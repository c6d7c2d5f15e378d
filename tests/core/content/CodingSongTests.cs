/*
 * Tests which songs the list opens, and how the player pauses, seeks, repeats and leaves. Launch
 * starts a game whose storage address leads nowhere and installs test clips under the songs' file
 * names, so a test decides which videos exist. The clip is red, green and blue for two seconds
 * each, so the colour on screen tells the position.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Engine.Video;

namespace Velorn.Tests.Core;

/// <summary>The song list and the song player.</summary>
public sealed class CodingSongTests
{
    /// <summary>
    /// Looked up at each use, so it finds the player of the current scene.
    /// </summary>
    static VideoPlayerEx Player => Scenes.First<VideoPlayerEx>()!;

    [Theory]
    [InlineData(0, false, "1")]
    [InlineData(5, false, "1 3")]
    [InlineData(6, false, "1 3 4")]
    [InlineData(0, true, "1 3 4 10")]
    public void SongsOpenWithProgressOnceTheyAreDownloaded(int cleared, bool academy, string open)
    {
        // Song 1 opens although its file is not installed. Song 2 stays shut because only its
        // Korean file is there and the game runs in English.
        using var game = Launch("en", "song_03.mp4", "song_04.mp4", "song_10.mp4", "song_02_kr.mp4");
        game.ClearStages(cleared);
        SaveStore.AcademyMode = academy;
        game.Open(GameState.CodingSong);
        Assert.Equal(open, string.Join(' ', Enumerable.Range(1, 10).Where(id => game.CanTap($"Song{id:00}"))));
    }

    [Fact]
    public void AClearThatOpensASongMarksTheMenuUntilTheListIsSeen()
    {
        using var game = Launch("en");
        game.OpenCoding(2);
        game.Lay(CodingSteps.Solutions[2]);
        Assert.True(game.PlayTry());
        game.UntilClearIsPaid();
        game.Open(GameState.MainMenu);
        Assert.True(game.IsVisible("CodingSong/Background/New"));

        game.TapWhenReady("CodingSong");
        game.UntilGame(GameState.CodingSong);
        game.Back();
        game.TapWhenReady("Yes_Button");
        game.UntilGame(GameState.MainMenu);
        Assert.False(game.IsVisible("CodingSong/Background/New"));
    }

    [Fact]
    public void ASongPausesSeeksHidesItsControlsAndReturnsToTheList()
    {
        using var game = Launch("en", "song_01.mp4");
        game.Open(GameState.CodingSong);
        game.Tap("Song01");
        // After 3.5 seconds the clip is in its green part, from 2 to 4, and the controls have
        // hidden themselves.
        game.Wait(3.5);
        Assert.Equal(('G', false, false), (Clips.ColourOf(game.Shot()), game.IsVisible("LiltoUI"), game.IsVisible("Toggle")));
        // Where the back button lies hidden.
        game.Tap(62, 62);
        game.Wait(0.3);
        game.Tap("Toggle");
        var paused = Player.SeekPosition;
        game.Wait(5);
        Assert.Equal((VideoState.Paused, paused), (Player.State, Player.SeekPosition));
        Assert.Contains($"{paused}/6000", game.Texts);

        game.Tap("Toggle");
        var bar = Playthrough.RectOf(game.Find("Scroll Bar"));
        // Holding the bar pauses the song and shows the place under the finger: 0.9 of 6 seconds
        // is 5.4, in the blue. At 0.1 it is 0.6, in the red, and letting go plays on from there.
        game.Press(bar.At(new(0.9f, 0.5f)));
        Assert.Equal((VideoState.Paused, 'B'), (Player.State, Clips.ColourOf(game.Shot())));
        game.MoveTo(bar.At(new(0.1f, 0.5f)));
        game.Release();
        Assert.Equal((VideoState.Playing, 'R'), (Player.State, Clips.ColourOf(game.Shot())));

        game.Back();
        game.Wait(0.3);
        Assert.Equal((false, false), (game.IsVisible("Toggle"), game.IsVisible("TopmostPopup")));
        game.Until(() => game.CanTap("Song01"), seconds: Clips.Seconds);
        Assert.True(DataManager.Instance.GetSoundManager.Music.IsPlaying);

        // The player's own back button must work both from a pause and, after a tap on the bar,
        // from a playing song.
        foreach (var pauses in (bool[])[true, false])
        {
            game.Tap("Song01");
            game.TapWhenReady(pauses ? "Toggle" : "Scroll Bar");
            game.Tap("Control_Widget/ButtonBack");
            game.Until(() => game.CanTap("Song01"), seconds: 0.2);
        }
    }

    [Fact]
    public void KoreanPlayersGetTheirTitlesAndFilesAndAnErrorReturnsToTheList()
    {
        using var game = Launch("ko", "song_01.mp4", "song_02_kr.mp4");
        // Three bytes are no video. The Korean file is chosen although the English one is intact,
        // so the song fails, and its message must lead back to a usable list.
        Clips.Install("song_01_kr.mp4", [1, 2, 3]);
        game.ClearStages(2);
        game.Open(GameState.CodingSong);
        Assert.Contains("컴퓨터는\n우리 곁에 있지", game.Texts);

        game.Tap("Song01");
        game.TapWhenReady("Done_Button", seconds: 1);
        game.TapWhenReady("Song02", seconds: 1);
        game.Wait(1);
        Assert.Equal('R', Clips.ColourOf(game.Shot()));
        Assert.EndsWith("/Data/song_02_kr.mp4", Player.Address);
    }

    [Fact]
    public void RepeatingLoopsOneSongOrGoesRoundTheFirstTwo()
    {
        using var game = Launch("en", "song_01.mp4", "song_02.mp4");
        game.Open(GameState.CodingSong);
        game.Tap("Song01");
        var played = new List<string>();
        // Each wait runs half a second past a clip's end. The first change of mode repeats song 1,
        // the second moves on to song 2, and without a further change the round returns to song 1.
        foreach (var changesMode in (bool[])[true, true, false])
        {
            if (changesMode)
                Scenes.First<MovieControllerCodingSong>()!.OnRepeatPlayChanged();
            game.Wait(Clips.Seconds + 0.5);
            Assert.Equal(VideoState.Playing, Player.State);
            played.Add(Path.GetFileName(Player.Address!));
        }

        Assert.Equal(["song_01.mp4", "song_02.mp4", "song_01.mp4"], played);
    }

    /// <summary>A game with only the given videos downloaded, and no storage to fetch more from.</summary>
    static Playthrough Launch(string language, params string[] videos)
    {
        var game = new Playthrough(new Setup { Language = language, FetchesVideos = true });
        // The settings are written within Relaunch so that the restarted game reads them. The
        // videos follow because Install puts them in the folder of the game then running.
        game.Relaunch(() =>
            File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "storageAddress": "nowhere" }"""));
        Array.ForEach(videos, video => Clips.Install(video));
        return game;
    }
}

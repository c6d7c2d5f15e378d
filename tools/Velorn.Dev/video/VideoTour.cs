/*
 * Photographs the screens that play video in one long run of the game, then builds a contact sheet
 * for every packaged and stored video without launching a game. The first tour depends on its
 * order, because cleared stages, the tip flag and the spoiled movie file all carry over to later
 * shots. The second reads each header, decodes evenly spread pictures through VirtualDecoder and
 * keeps one sheet per file.
 */
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Desktop;
using Velorn.Dev.Content;
using Velorn.Dev.Driving;
using Velorn.Engine.Video;

namespace Velorn.Dev.Touring;

/// <summary>The screens that play videos, and a strip of frames from every video.</summary>
static class VideoTour
{
    const int StripFrames = 6;

    [Tour("video-screens")]
    static void Screens(Tour tour)
    {
        using var game = tour.Launch();
        game.Connect();
        ShotAfter(4, "intro");
        game.Open(GameState.CodingSong);
        ShotAfter(1, "songs-first");

        game.ClearStages(10);
        game.Open(GameState.MainMenu);
        SaveStore.ShowTutorialMainMenu = true;
        DataManager.Instance.GetGameFlowManager.GoToCodingSong();
        ShotAfter(1, "songs-with-tip");
        game.Tap("Song01");
        ShotAfter(1, "song-playing");
        game.Tap("Toggle");
        game.Tap("Scroll Bar");
        ShotAfter(1, "song-paused");

        game.Open(GameState.MainMenu);
        DataManager.Instance.GetGameFlowManager.GoToStage2D(11);
        ShotAfter(4, "stage-movie");
        game.Open(GameState.EndingVideo);
        ShotAfter(6, "ending");
        game.Open(GameState.CodingSong);
        ShotAfter(1, "songs-all");

        // Text makes the file longer than zero bytes, so VideoBookmarks.Follow no longer redirects
        // it to the stored video and the decoder meets the text itself. It has to be written
        // before the tap that opens the song.
        File.WriteAllText(VideoFolder.PathOf(GlobalUtilities.Instance._CodingSongManager.GetMovieFileName(1)), "Not a video.");
        game.Tap("Song01");
        ShotAfter(1, "video-error");

        void ShotAfter(float seconds, string name)
        {
            game.Wait(seconds);
            tour.Shot(game, name);
        }
    }

    [Tour("video-strips")]
    static void Strips(Tour tour)
    {
        var packaged = Directory.GetFiles(Folders.Resources, "*.mp4", SearchOption.AllDirectories);
        foreach (var file in packaged.Concat(StorageContent.Videos).OrderBy(Path.GetFileName, StringComparer.Ordinal))
        {
            var header = Mp4Header.Read(file);
            // Samples the middle of six equal parts, which avoids the very first and last moments:
            // a video of 12 seconds gives 1, 3, 5, 7, 9 and 11. Decoding runs in parallel, and
            // AsOrdered keeps the pictures in order of time.
            var views = Enumerable.Range(0, StripFrames).Select(i => (i + 0.5) * header.Seconds / StripFrames)
                .AsParallel().AsOrdered()
                .Select(time => ($"{time:0.0} s", VirtualDecoder.PictureOf(file, header, header.FrameAt(time))));
            tour.Keep(Path.GetFileNameWithoutExtension(file), ContactSheet.Of([.. views]));
        }
    }
}

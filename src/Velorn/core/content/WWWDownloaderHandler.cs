/*
 * Tells whether a video is present by its file name in the video folder, without looking at its
 * content.
 */
using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>Fetches videos into the video folder.</summary>
public sealed class WWWDownloaderHandler : Component
{
    public static WWWDownloaderHandler? Instance => Scenes.First<WWWDownloaderHandler>();

    public static bool ExistDownloadedStreamingVideo(string movieFileName) =>
        File.Exists(Path.Combine(GlobalUtilities.VIDEO_DATA_FOLDER, movieFileName));

    public void DownloadStageVideo()
    {
    }
}

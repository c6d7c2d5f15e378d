/*
 * Fetches the videos of the songs and of the stages, one after another. Both public download
 * methods pass their names to Walk, which asks the AssetBundleManager for each file. The song walk
 * starts by itself on the first frame; the stage walk needs a caller.
 */
using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>The last link of the download chain: walks the songs and the stages, and fetches each one's video in turn.</summary>
public sealed class WWWDownloaderHandler : SceneSingleton<WWWDownloaderHandler>
{
    const float PollSeconds = 1;

    public static bool ExistDownloadedStreamingVideo(string movieFileName) => VideoFolder.Holds(movieFileName);

    public void DownloadCodingSongVideo()
    {
        // Without this stop, a second call would leave two walks going through the same names.
        Stop(nameof(PostDownloadCodingSongVideo));
        Run(PostDownloadCodingSongVideo());
    }

    public void DownloadStageVideo()
    {
        Stop(nameof(PostDownloadStageVideo));
        Run(PostDownloadStageVideo());
    }

    protected override void OnFirstFrame() => DownloadCodingSongVideo();

    static IEnumerable<Wait> PostDownloadCodingSongVideo()
    {
        yield return Wait.For(Walk(CodingSongData.Table.list.Select(song => song.fileName)));
    }

    static IEnumerable<Wait> PostDownloadStageVideo()
    {
        var stages = DataManager.Instance.GetStageManager._StageData.list;
        // Only the text before the first dot is the name: "a.b.mp4" gives "a".
        yield return Wait.For(Walk(stages.Select(stage => stage.ARVideo.Split('.')[0])));
    }

    static IEnumerable<Wait> Walk(IEnumerable<string> names)
    {
        yield return Wait.Until(() => AssetBundleManager.Instance is not null);
        foreach (var name in names)
        {
            // Checked anew before each name, so the walk gives way to other loading.
            while (AssetBundleManager.Instance!.IsLoading > 0)
                yield return Wait.Seconds(PollSeconds);
            yield return Wait.For(AssetBundleManager.Instance.DownloadStreamingVideo(name, null, 0));
        }
    }
}

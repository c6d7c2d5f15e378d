using Velorn.Core.Flow;
using Velorn.Engine.Video;

namespace Velorn.Core.Content;

/// <summary>Fetches bundles and videos. Each download is a routine that the caller runs on a component of its own.</summary>
public sealed class AssetBundleManager : Component
{
    const float DELAY_SECONDS = 0.5f;
    const long MaxVideoBytes = 1L << 30;

    static readonly PerGame<AssetBundleManager?> instance = new();
    static readonly PerGame<Dictionary<string, AssetBundleRef>> dictAssetBundleRefs = new(() => []);

    /// <summary>The bundle can be read only during the call.</summary>
    public delegate void LoadListener(string? error, AssetBundle? bundle, int listenerId);

    /// <summary>A bundle that is kept open.</summary>
    public sealed record AssetBundleRef(AssetBundle assetBundle, int version, string url);

    /// <summary>The one that woke last.</summary>
    public static AssetBundleManager? Instance => instance.Value;

    /// <summary>The number of downloads in progress.</summary>
    public int IsLoading { get; set; }

    public static AssetBundle? GetAssetBundle(string url, int version) =>
        dictAssetBundleRefs.Value.GetValueOrDefault(url + version)?.assetBundle;

    public static void Unload(string url, int version, bool allObjects)
    {
        if (dictAssetBundleRefs.Value.Remove(url + version, out var kept))
            kept.assetBundle.Dispose();
    }

    public static IEnumerable<Wait> WWWProgress(Download download)
    {
        while (download.Progress == 1)
            yield return Wait.Seconds(0.1f);
    }

    public IEnumerable<Wait> DownloadAssetBundle(string url, int version, LoadListener? listener, int listenerId) =>
        Counted(DownloadAssetBundleEx(url, version, listener, listenerId).Append(Wait.Seconds(DELAY_SECONDS)));

    public IEnumerable<Wait> DownloadAssetBundle(string name, LoadListener? listener, int listenerId)
    {
        yield return Wait.Until(IsListRead);
        if (XmlParserAssetBundle.GetUrl(name) is { } url)
            yield return Wait.For(DownloadAssetBundle(url, XmlParserAssetBundle.GetVersion(name), listener, listenerId));
    }

    /// <summary>Takes the bundle from the cache, and fetches it only when that version is missing there or damaged.</summary>
    public IEnumerable<Wait> DownloadAssetBundleEx(string path, int version, LoadListener? listener, int listenerId)
    {
        var file = BundleCache.FileOf(path, version);
        var (bundle, error) = (AssetBundle.Open(file), (string?)null);
        if (bundle is null)
        {
            using var download = new Download(path, file, AssetBundle.MaxBytes, answer => new AssetBundle(answer).Dispose());
            yield return download.Ended;
            bundle = AssetBundle.Open(file);
            error = bundle is null ? download.Error ?? "The bundle cannot be read." : null;
        }

        Report(error);
        using (bundle)
            listener?.Invoke(error, bundle, listenerId);
    }

    /// <summary>Fetches the video of that name in the list, unless it is there already. Nobody is told how it went.</summary>
    public IEnumerable<Wait> DownloadStreamingVideo(string name, LoadListener? listener, int listenerId)
    {
        yield return Wait.Until(IsListRead);
        if (XmlParserAssetBundle.GetUrl(name) is { } url)
            yield return Wait.For(Counted(DownloadStreamingVideoEx(url)));
    }

    public IEnumerable<Wait> DownloadStreamingVideoEx(string url)
    {
        url = url.Trim();
        if (VideoFolder.FileNameOf(url) is not { } name || VideoFolder.Holds(name))
            yield break;
        using var download = new Download(url, VideoFolder.PathOf(name), MaxVideoBytes, CheckVideo);
        yield return download.Ended;
        Report(download.Error);
    }

    protected override void OnWake()
    {
        instance.Value = this;
        Download.SweepUp(GlobalUtilities.VIDEO_DATA_FOLDER);
        Download.SweepUp(BundleCache.Folder);
    }

    static bool IsListRead() => XmlParserAssetBundle.Instance is { ParsingDone: true };

    // A video that is present is never fetched again, so only a whole one may be kept, and it must outlast a power cut.
    static void CheckVideo(FileStream answer)
    {
        Mp4Header.Read(answer);
        answer.Flush(flushToDisk: true);
    }

    static void Report(string? error)
    {
        if (error is not null)
            WWWErrorHandler.Instance?.SetError(error);
    }

    IEnumerable<Wait> Counted(IEnumerable<Wait> download)
    {
        if (!WWWErrorHandler.IsRegistered)
            Node.Attach(new WWWErrorHandler());
        IsLoading++;
        try
        {
            yield return Wait.For(download);
        }
        finally
        {
            // Also when the caller's routine is stopped half way, or every later download would wait for this one.
            IsLoading--;
        }
    }
}

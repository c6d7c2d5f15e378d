/*
 * Turns the downloaded list into a lookup from a video's name to its address and version. Waking
 * runs ParseXml, which attaches a configuration reader unless a finished one exists, waits for it
 * and for the AssetBundleManager, and then downloads the list. LoadListener leaves the parsed text
 * in doc, from which the entries are read. The static getters ask the reader that woke last, and
 * can find entries before ParsingDone is set.
 */
using System.Xml.Linq;

namespace Velorn.Core.Content;

/// <summary>The second link of the download chain: reads the list that gives each video's address.</summary>
public sealed class XmlParserAssetBundle : Component
{
    public const string ListName = "AssetBundleConfigurations";

    static readonly PerGame<XmlParserAssetBundle?> instance = new();

    XDocument? doc;

    /// <summary>One item that can be downloaded.</summary>
    public sealed record AssetBundleData(string? Name, string? Url, int Version);

    /// <summary>The one that woke last.</summary>
    public static XmlParserAssetBundle? Instance => instance.Value;

    public bool ParsingDone { get; private set; }
    public List<AssetBundleData> DataList { get; } = [];
    public Dictionary<string, int> IndexDictionary { get; } = [];

    /// <summary>None for a name that the list lacks, or has no path for.</summary>
    public static string? GetUrl(string name) => Find(name)?.Url;

    /// <summary>
    /// Gives -1 when no reader has woken or the list lacks the name.
    /// </summary>
    public static int GetVersion(string name) => Find(name)?.Version ?? -1;

    public void LoadListener(string? error, AssetBundle? bundle, int listenerId)
    {
        // On an error doc stays null, and ParseXml then ends without setting ParsingDone.
        if (string.IsNullOrEmpty(error))
            doc = StorageXml.TryParse(bundle?.LoadText(KoreanVariant.Of(ListName)));
    }

    protected override void OnWake()
    {
        instance.Value = this;
        Run(ParseXml());
    }

    static AssetBundleData? Find(string name) =>
        Instance is { } list && list.IndexDictionary.TryGetValue(name, out var index) ? list.DataList[index] : null;

    static bool IsConfigured() =>
        XmlParserProductConfig.Instance is { ParsingDone: true } && AssetBundleManager.Instance is not null;

    IEnumerable<Wait> ParseXml()
    {
        if (XmlParserProductConfig.Instance is not { ParsingDone: true })
            Node.Attach(new XmlParserProductConfig());
        yield return Wait.Until(IsConfigured);
        if (XmlParserProductConfig.AssetBundleXmlUrl is not { } url)
            yield break;
        var version = XmlParserProductConfig.AssetBundleXmlVersion;
        yield return Wait.For(AssetBundleManager.Instance!.DownloadAssetBundle(url, version, LoadListener, GetHashCode()));
        if (doc is null)
            yield break;

        foreach (var asset in doc.Descendants("Asset"))
        {
            yield return Wait.NextFrame;
            var name = asset.Last("Name");
            var address = asset.Last("Path") is { } path ? TarkelConfig.AssetBundleAddress + path : null;
            // The count before the entry is added is its index, so this has to precede Add. The
            // first of two equal names wins; a nameless entry takes a place but cannot be looked
            // up.
            if (name is not null)
                IndexDictionary.TryAdd(name, DataList.Count);
            DataList.Add(new(name, address, StorageXml.VersionOf(asset.Last("Version"))));
        }

        ParsingDone = true;
    }
}

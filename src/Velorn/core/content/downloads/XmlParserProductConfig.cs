/*
 * Downloads the product configuration into a local file and finds in it where this product's list
 * lies. ParseXml reads the local copy without asking how the download ended, so an older copy can
 * serve. Once the products are read and the language parser is done, it attaches the
 * AssetBundleManager and the XmlParserAssetBundle, which carry the chain on.
 */
using System.Xml.Linq;
using Velorn.Core.Localisation;
using Velorn.Engine.Storage;

namespace Velorn.Core.Content;

/// <summary>The first link of the download chain: reads the product configuration, which says where the list lies.</summary>
public sealed class XmlParserProductConfig : Component
{
    const int MaxBytes = 1 << 20;

    static readonly PerGame<XmlParserProductConfig?> instance = new();

    string localFilePath = "";

    /// <summary>One product of the configuration.</summary>
    public sealed record ProductConfigData(string Name, float AppVersion, string? AssetBundleXmlUrl, int AssetBundleXmlVersion)
    {
        public string? ProductConfigVersion { get; init; }
    }

    /// <summary>The one that woke last.</summary>
    public static XmlParserProductConfig? Instance => instance.Value;

    /// <summary>The list bundle's address; none when the configuration names no list for this product.</summary>
    public static string? AssetBundleXmlUrl =>
        Ours?.AssetBundleXmlUrl is { } path ? $"{TarkelConfig.AssetBundleAddress}v{AssetBundleXmlVersion}.0{path}" : null;

    public static int AssetBundleXmlVersion => Ours?.AssetBundleXmlVersion ?? -1;

    /// <summary>Empties the bundle cache when the reader wakes.</summary>
    public bool doCleanCache { get; init; }

    public bool ParsingDone { get; private set; }
    public List<ProductConfigData> DataList { get; } = [];
    public Dictionary<string, int> IndexDictionary { get; } = [];

    /// <summary>
    /// Null until the entry for this product has been read, and then both public getters fall back
    /// to null and -1.
    /// </summary>
    static ProductConfigData? Ours =>
        Instance?.IndexDictionary.TryGetValue(TarkelConfig.ProductName, out var index) == true ? Instance.DataList[index] : null;

    protected override void OnWake()
    {
        instance.Value = this;
        if (doCleanCache)
            BundleCache.Clear();
        localFilePath = SafeFile.InDataFolder("ProductConfigXmlUrl.xml");
        Download.SweepUp(Path.GetDirectoryName(localFilePath)!);
        Run(ParseXml());
    }

    static ProductConfigData Read(string name, XElement product, float appVersion)
    {
        var list = product.Elements("AssetBundleXmlFile").ToList();
        var path = list.Last("Path")?.Replace(AssetBundle.Extension, KoreanVariant.Of("") + AssetBundle.Extension);
        // A product without an AppVersion takes that of the product before it, or 0 if it is the
        // first: 1.2, none, 1.5 reads as 1.2, 1.2, 1.5.
        return new(name, product.Last("AppVersion") is { } text ? StorageXml.NumberOf(text) : appVersion,
            path is null ? null : TarkelConfig.AssetBundleVersion + path, StorageXml.VersionOf(list.Last("Version")));
    }

    IEnumerable<Wait> ParseXml()
    {
        // The block disposes of the download before the local file is opened for reading.
        using (var download = new Download(TarkelConfig.ProductConfigXmlUrl, localFilePath, MaxBytes, CheckAnswer))
            yield return download.Ended;
        if (ReadLocalCopy() is not { } document)
            yield break;

        foreach (var product in document.Descendants("Product"))
        {
            yield return Wait.NextFrame;
            // A missing or repeated name ends the whole reading, not just this product:
            // ParsingDone stays false and the chain goes no further.
            if (product.Last("Name") is not { } name || !IndexDictionary.TryAdd(name, DataList.Count))
                yield break;
            DataList.Add(Read(name, product, DataList.LastOrDefault()?.AppVersion ?? 0));
        }

        // Only the last product's version is compared. An empty list does not match the pattern
        // and passes, but AssetBundleXmlUrl is then null, at which XmlParserAssetBundle stops.
        if (DataList is [.., { AppVersion: < TarkelConfig.AppVersion }])
            yield break;
        ParsingDone = true;
        yield return Wait.Until(() => XmlParserLanguage._ParsePhase == XmlParserLanguage.ParsePhase.Done);
        Node.With(new AssetBundleManager(), new XmlParserAssetBundle());
    }

    // A network's sign-in page can be well-formed too, and must not replace a copy that names products.
    void CheckAnswer(FileStream answer)
    {
        using var text = new StreamReader(answer, leaveOpen: true);
        var document = StorageXml.TryParse(text.ReadToEnd());
        // An unreadable answer is refused in every case; a well-formed one without products only
        // when a local copy exists.
        if (document is null || !document.Descendants("Product").Any() && File.Exists(localFilePath))
            throw new InvalidDataException("The answer is no product configuration.");
    }

    XDocument? ReadLocalCopy()
    {
        string? text = null;
        Download.Quietly(() => text = File.ReadAllText(localFilePath));
        return StorageXml.TryParse(text);
    }
}

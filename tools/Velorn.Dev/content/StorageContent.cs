/*
 * Renders what the storage offers: a product configuration, and two lists of videos zipped as
 * bundles, one plain and one with the Korean suffix. Render takes stages and songs from the game's
 * own tables, ListBundle turns them into XML inside a zip, and Write puts each file under Folder
 * and prints its path. ListVersion goes both into the configuration and into the name of the
 * folder that holds the lists, so the two stay in step.
 */
using System.IO.Compression;
using System.Text;
using System.Xml.Linq;
using Velorn.Core.Content;
using Velorn.Desktop;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;
using Velorn.Stages;

namespace Velorn.Dev.Content;

/// <summary>Writes the storage's product configuration and its lists, which name every video that is not packaged.</summary>
public static class StorageContent
{
    /// <summary>Raise this whenever the list changes: installed games keep the version that they have fetched.</summary>
    const int ListVersion = 1;

    const string ListPath = $"/{XmlParserAssetBundle.ListName}{AssetBundle.Extension}";

    public static string Folder { get; } = Path.Combine(Folders.Root, "site", TarkelConfig.ProductFolder);
    public static string VideoFolder { get; } = Path.Combine(Folder, "Videos");

    /// <summary>
    /// Without the folder there are no videos; GetFiles would throw.
    /// </summary>
    public static string[] Videos => Directory.Exists(VideoFolder) ? Directory.GetFiles(VideoFolder, "*.mp4") : [];

    public static byte[] Configuration(int listVersion, string listPath = ListPath) => Bytes(
        new XElement("ProductConfigurations",
            new XElement("Product",
                new XElement("Name", TarkelConfig.ProductName),
                new XElement("AppVersion", $"{TarkelConfig.AppVersion:0.0}"),
                new XElement("AssetBundleXmlFile", new XElement("Path", listPath), new XElement("Version", listVersion)))));

    /// <summary>A bundle that holds one list, the same byte for byte every time.</summary>
    public static byte[] ListBundle(string listName, IEnumerable<(string Name, string Path)> assets)
    {
        var list = new XElement("AssetBundleConfigurations", assets.Select(asset =>
            new XElement("Asset",
                new XElement("Name", asset.Name), new XElement("Path", asset.Path), new XElement("Version", 1))));
        var bundle = new MemoryStream();
        using (var zip = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            var entry = zip.CreateEntry($"{listName}.xml", CompressionLevel.NoCompression);
            // A new entry otherwise carries the current time, and the bytes would differ from one
            // run to the next.
            entry.LastWriteTime = new DateTime(2000, 1, 1);
            using var content = entry.Open();
            content.Write(Bytes(list));
        }

        // Only disposing the archive writes the zip's directory, so the bytes are whole from here
        // on. It also closes the stream, which ToArray allows.
        return bundle.ToArray();
    }

    [Content("storage")]
    static void Render(string? only)
    {
        using var game = Playthrough.Empty();
        // The first stage's movie and the first song are packaged.
        var (stages, songs) = (Resource.Json<StageData>(StageData.Path).list[1..], CodingSongData.Table.list[1..]);
        Write(TarkelConfig.ProductConfigName, Configuration(ListVersion));
        // Both lists give a song the same name, and only its path takes the suffix; the stages'
        // entries are alike in both.
        foreach (var variant in (string[])["", KoreanVariant.Suffix])
        {
            var name = XmlParserAssetBundle.ListName + variant;
            // Version 1 goes to v1.0/; a raised version gets a new folder and leaves the older
            // lists where they are.
            Write($"v{ListVersion}.0/{name}{AssetBundle.Extension}", ListBundle(name,
            [
                .. stages.Select(stage => (Path.GetFileNameWithoutExtension(stage.ARVideo), $"Videos/{stage.ARVideo}")),
                .. songs.Select(song => (song.fileName, $"Videos/{song.fileName}{variant}.{song.extension}")),
            ]));
        }
    }

    /// <summary>
    /// The declaration is written by hand because an XElement's text does not include one.
    /// </summary>
    static byte[] Bytes(XElement document) => Encoding.UTF8.GetBytes($"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{document}\n");

    static void Write(string path, byte[] content)
    {
        var file = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
        Console.WriteLine(Path.GetRelativePath(Folders.Root, file));
    }
}

/*
 * Tests the chain from the configuration to the list of videos and on to the videos, with a game
 * that talks to a local StorageServer. Publish fills the server, Launch restarts the game, lets
 * the chain finish and returns the requested paths, and Videos and Files show what is on disk.
 * Many tests launch several times, since what an earlier launch stored decides what the next one
 * asks for. Answers can be replaced between launches to break a single link.
 */
using System.Text;
using Velorn.Core.Content;
using Velorn.Core.Flow;
using Velorn.Dev.Content;
using Velorn.Dev.Content.Sound;
using Velorn.Engine.Video;
using static Velorn.Tests.Core.StorageServer;

namespace Velorn.Tests.Core;

/// <summary>The download chain against a real server.</summary>
public sealed class DownloadTests : IDisposable
{
    const string Config = TarkelConfig.ProductConfigName;
    const string FirstList = "v1.0/AssetBundleConfigurations.bundle";
    const string SecondList = "v2.0/AssetBundleConfigurations.bundle";

    /// <summary>
    /// Opens with the signature of a zip entry, so a look at the first bytes alone would take it
    /// for a bundle.
    /// </summary>
    static readonly byte[] Garbage = Encoding.ASCII.GetBytes("PK\x03\x04 <<garbage");

    readonly StorageServer server = new();
    readonly Playthrough game = new(new Setup { FetchesVideos = true, Development = true });

    /// <summary>
    /// Runs before each test, so version 1 is on the server before the first launch. The second
    /// path shows how local names arise: the folder is dropped and the plus becomes a space, giving
    /// "stage 03.mp4".
    /// </summary>
    public DownloadTests() => Publish(1, ("song_02", "song_02.mp4"), ("stage_03", "more/stage+03.mp4"));

    /// <summary>
    /// Cuts off the five characters of "Data/". An unfinished .part file of a video is listed too,
    /// so a comparison with this list also proves that none was left behind.
    /// </summary>
    string[] Videos => [.. Files().Keys.Where(file => file.StartsWith("Data/")).Select(file => file[5..])];

    [Fact]
    public void EverythingIsFetchedOnceAndANewListBringsOnlyWhatIsNew()
    {
        Assert.Equal([Config, FirstList, "more/stage+03.mp4", "song_02.mp4"], Launch());
        Assert.Equal(["song_02.mp4", "stage 03.mp4"], Videos);
        Assert.Equal(Clips.Sounding, File.ReadAllBytes(VideoFolder.PathOf("song_02.mp4")));
        Assert.Equal([Config], Launch());

        // Only one new video is due: song_02 is already on disk, the second stage_20 entry is
        // passed over, and the name "unknown" is not fetched.
        Publish(2,
            ("song_02", "song_02.mp4"), ("stage_20", "stage_20.mp4"), ("stage_20", "twin.mp4"), ("unknown", "unknown.mp4"));
        Assert.Equal([Config, SecondList, "stage_20.mp4"], Launch());

        // A damaged bundle in the cache must be fetched again, although the version has not
        // changed. The videos are still on disk and are not asked for.
        File.WriteAllBytes(BundleCache.FileOf(XmlParserProductConfig.AssetBundleXmlUrl!, 2), Garbage);
        Assert.Equal([Config, SecondList], Launch());
    }

    [Theory]
    [InlineData("absent")]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("a web page")]
    [InlineData("bottomless")]
    [InlineData("cut")]
    [InlineData("cut unannounced")]
    [InlineData("redirect to a file")]
    public void NoFailureAtAnyLinkChangesWhatWasThere(string failure)
    {
        Launch();
        // Files maps each path to its content in Base64, so comparing with this copy later also
        // shows a changed file, not just a new or missing one.
        var before = Files();
        Publish(2, ("song_05", "song_05.mp4"));
        if (failure == "absent")
            server.Dispose();

        // One link further each time.
        foreach (var path in (string[])[Config, SecondList, "song_05.mp4"])
        {
            var good = server.Answers[path];
            // An answer is stored as raw HTTP, so the body starts four bytes after the start of
            // the blank line.
            var body = good[(good.AsSpan().IndexOf("\r\n\r\n"u8) + 4)..];
            // "cut" keeps the header written for the whole body but drops half the bytes, while
            // "cut unannounced" builds a new reply around the half. The redirect points to a video
            // already on the player's disk, which must not be taken as the download. "bottomless"
            // nests 140,000 elements to try the XML reader's depth.
            server.Answers[path] = failure switch
            {
                "404" or "500" => Reply(body, int.Parse(failure)),
                "empty" => Reply([]),
                "garbage" => Reply(Garbage),
                "a web page" => Reply([.. "<html>Please sign in</html>"u8]),
                "bottomless" =>
                    Reply(Encoding.ASCII.GetBytes($"<Product><Name>{Repeat("<a>")}x{Repeat("</a>")}</Name></Product>")),
                "cut" => good[..^(body.Length / 2)],
                "cut unannounced" => Reply(body[..(body.Length / 2)], header: "Server: old"),
                _ => Reply([], 302, $"Location: {new Uri(VideoFolder.PathOf("song_02.mp4")).AbsoluteUri}"),
            };
            Assert.Equal(failure != "absent", Launch().Contains(path));
            Assert.Equal(["song_02.mp4", "stage 03.mp4"], Videos);
            // A failed configuration must leave each file as it was, and the old list must still
            // give addresses. Once a later link fails, newer documents may already be stored, so
            // only the videos are compared.
            if (path == Config || failure == "absent")
            {
                Assert.Equal(before, Files());
                Assert.NotNull(XmlParserAssetBundle.GetUrl("song_02"));
            }

            // Mending this link lets the next round get as far as the one after it.
            server.Answers[path] = good;
        }

        Launch();
        Assert.Equal(failure != "absent", Videos.Contains("song_05.mp4"));

        static string Repeat(string tag) => string.Concat(Enumerable.Repeat(tag, 140_000));
    }

    [Fact]
    public void ABundleWithADamagedItemIsNotKept()
    {
        // Past the item's header and name, so the zip file's own structure stays sound.
        var good = server.Answers[FirstList];
        // The spread makes a copy; without it the changed byte would also spoil the good answer
        // that is put back below.
        var damaged = server.Answers[FirstList] = [.. good];
        damaged[good.AsSpan().IndexOf("PK\x03\x04"u8) + 80] ^= 0x55;
        // The damaged list is requested, but no video follows from it. The next launch can succeed
        // only if that bundle was not kept.
        Assert.Equal([Config, FirstList], Launch());

        server.Answers[FirstList] = good;
        Launch();
        Assert.Equal(["song_02.mp4", "stage 03.mp4"], Videos);
    }

    [Fact]
    public void HousekeepingRemovesOnlyTheGamesOwnFiles()
    {
        Launch();
        // Has the form of an unfinished download: the video's name, a GUID and ".part". The
        // foreign files are similar or lie in the cache folder, but must survive both the launch
        // and Clear.
        var leftOver = VideoFolder.PathOf($"song_03.mp4.{Guid.NewGuid():N}.part");
        string[] foreign = [Path.Combine(game.DataFolder, "holiday.zip.part"), Path.Combine(BundleCache.Folder, "notes.txt")];
        foreach (var file in foreign.Append(leftOver))
            File.WriteAllBytes(file, Garbage);

        Launch();
        BundleCache.Clear();
        Assert.False(File.Exists(leftOver));
        Assert.All(foreign, file => Assert.True(File.Exists(file), file));
    }

    /// <summary>
    /// The last AppVersion in the document counts, whichever product it belongs to: "Velorn 0.9,
    /// Other 1.0" passes through the 1.0, and the reverse order with 0.9 last fails. A Velorn
    /// without a version passes on Other's 1.5. A version that is no number, a second Velorn, or
    /// none at all gives no list.
    /// </summary>
    [Theory]
    [InlineData("Other 1.2, Velorn 0.9", false)]
    [InlineData("Velorn 0.9, Other 1.0", true)]
    [InlineData("Other 1.5, Velorn -", true)]
    [InlineData("Velorn one", false)]
    [InlineData("Velorn 1.0, Velorn 1.0", false)]
    [InlineData("Other 1.0", false)]
    public void TheLastVersionReadDecidesWhetherTheConfigurationCounts(string products, bool fetchesList)
    {
        // A dash leaves out the version element. FirstList[4..] drops "v1.0", because that folder
        // comes from the Version element.
        var elements = products.Split(", ").Select(product => product.Split(' ')).Select(product =>
            $"<Product><Name>{product[0]}</Name>{(product[1] == "-" ? "" : $"<AppVersion>{product[1]}</AppVersion>")}"
            + $"<AssetBundleXmlFile><Path>{FirstList[4..]}</Path><Version>1</Version></AssetBundleXmlFile></Product>");
        server.Serve(Config, Encoding.UTF8.GetBytes($"<All>{string.Concat(elements)}</All>"));
        Assert.Equal(fetchesList, Launch().Contains(FirstList));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoPathLeadsOutOfTheStorageOrTheVideoFolder(bool remote)
    {
        using var disk = new Workbench();
        var secret = disk.PathOf("secret.mp4");
        File.WriteAllBytes(secret, Clips.Sounding);
        // Each path but the last tries to reach the secret or to leave the video folder, by dots,
        // encoded dots or slashes, backslashes or an absolute address. The secret is a real video,
        // so a path that got out would leave a second .mp4 and fail the test.
        string[] paths =
        [
            "../../../secret.mp4", "%2e%2e/%2e%2e/%2e%2e/secret.mp4", "..%2f..%2f..%2fsecret.mp4", @"..\..\..\secret.mp4",
            $"file://{secret}", secret, "a/..", @"a/..\escaped.mp4", "fine.mp4",
        ];
        Publish(1, [.. paths.Select((path, i) => ($"stage_{i + 2:00}", path))]);
        server.Answers.TryRemove($"file://{secret}", out _);
        server.Answers.TryRemove(secret, out _);
        server.Serve("/secret.mp4", Clips.Sounding);
        // The same storage is laid out on disk for the local case, without HTTP headers. Only
        // fine.mp4 is given a file of its own there.
        foreach (var path in (string[])[Config, FirstList, "fine.mp4"])
        {
            var (file, answer) = (disk.PathOf(TarkelConfig.ProductFolder + path), server.Answers[path]);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, answer[(answer.AsSpan().IndexOf("\r\n\r\n"u8) + 4)..]);
        }

        Launch(remote ? server.Address : disk.PathOf(""));
        Assert.Equal("Data/fine.mp4", Assert.Single(Files().Keys, file => file.Contains(".mp4")));
    }

    [Fact]
    public void AResetInTheMiddleOfADownloadStartsTheWalksAfresh()
    {
        var whole = server.Answers["song_02.mp4"];
        // The last 1000 bytes are held back, so the download is still under way when the reset
        // comes. Start is used because Launch would wait for the chain to finish.
        server.Answers["song_02.mp4"] = whole[..^1000];
        server.Hanging.Add("song_02.mp4");
        Start(server.Address);
        game.Open(GameState.Options);
        game.Until(() => server.Requests.Contains("song_02.mp4"));
        Assert.False(VideoFolder.Holds("song_02.mp4"));

        // The whole answer is back before the reset, so the new walk can complete. The cache
        // folder must be empty at once, and then both videos must arrive without a relaunch.
        server.Answers["song_02.mp4"] = whole;
        Scenes.First<Velorn.Core.Screens.OptionsUIHandler>()!.DlgResetDataLeftButtonClickListner();
        Assert.Empty(Directory.GetFiles(BundleCache.Folder));
        game.Until(() => Videos is ["song_02.mp4", "stage 03.mp4"] && AssetBundleManager.Instance!.IsLoading == 0);
    }

    [Theory]
    [InlineData("en", "song_10.mp4")]
    [InlineData("ko", "song_10_kr.mp4")]
    public void TheShippedStorageListsEveryVideoThatIsNotPackaged(string language, string lastSong)
    {
        using var shipped = new Playthrough(new Setup { Language = language });
        shipped.Until(() => XmlParserAssetBundle.Instance is { ParsingDone: true });
        // The shipped addresses are turned into local paths so that Mp4Header can open each file.
        // Both languages list the same number of videos, but the last song's file differs.
        var listed = XmlParserAssetBundle.Instance!.DataList.ConvertAll(asset => new Uri(asset.Url!).LocalPath);
        Assert.Equal((19 + 9, Path.Combine(StorageContent.VideoFolder, lastSong)), (listed.Count, listed[^1]));
        Assert.All(listed, file => Assert.True(Mp4Header.Read(file).Seconds > 5));
    }

    public void Dispose()
    {
        // The game goes first, so the server outlives its only client.
        game.Dispose();
        server.Dispose();
    }

    void Publish(int version, params (string Name, string Path)[] assets)
    {
        // The configuration names the version, and the version decides which list path is served.
        // Each asset gets the same clip, so tests tell videos apart by name only.
        server.Serve(Config, StorageContent.Configuration(version));
        server.Serve(version == 1 ? FirstList : SecondList, StorageContent.ListBundle(XmlParserAssetBundle.ListName, assets));
        Array.ForEach(assets, asset => server.Serve(asset.Path, Clips.Sounding));
    }

    void Start(string storage)
    {
        game.Relaunch(() =>
            File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), $$"""{ "storageAddress": "{{storage}}" }"""));
        // Cleared once the relaunch is done, so a test sees only requests made from here on.
        server.Requests.Clear();
    }

    /// <summary>Launches, lets the chain run out, and gives what was asked for: the documents, then the videos by name.</summary>
    List<string> Launch(string? storage = null)
    {
        Start(storage ?? server.Address);
        game.Open(GameState.MainMenu);
        game.Wait(20);
        // Holds after each launch, broken links included: nothing may still be loading, and no
        // popup may trouble the player.
        Assert.Equal((0, false), (AssetBundleManager.Instance?.IsLoading ?? 0, game.IsVisible("TopmostPopup")));
        // Documents share an empty sort key and the sort is stable, so they keep the order of
        // their requests. Videos follow by name, as the order in which they are fetched is not
        // tested.
        return [.. server.Requests.OrderBy(path => path.EndsWith(".mp4") ? path : "", StringComparer.Ordinal)];
    }

    /// <summary>Everything in the data folder that was downloaded.</summary>
    SortedDictionary<string, string> Files() => new(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
        .Where(file => file.Contains(".mp4") || file.Contains(".xml") || file.Contains(AssetBundle.Extension))
        .ToDictionary(file => Path.GetRelativePath(game.DataFolder, file),
            file => file.EndsWith(".part") ? "" : Convert.ToBase64String(File.ReadAllBytes(file))), StringComparer.Ordinal);
}

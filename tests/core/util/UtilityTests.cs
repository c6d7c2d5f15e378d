/*
 * Checks chance, searching, parsing, the JSON and Base64 conversions, files, versions and clocks
 * of two kits, TEVDefine and ZKDefine. Several tests write with one kit and read with the other,
 * which holds both to the same format and the same documents folder. The Playthrough supplies the
 * data folder, and its Relaunch shows what outlives a restart.
 */
using System.Text;
using System.Text.Json;
using Velorn.Core.Util;
using Velorn.Inventor.Toolkit;

namespace Velorn.Tests.Core;

/// <summary>The small utilities and the two kits.</summary>
public sealed class UtilityTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChanceIsFair()
    {
        // The seed is fixed, and a draw too many in a hundred would lie far outside these bounds.
        Assert.InRange(Enumerable.Range(0, 200_000).Count(_ => MoveUtil.Gamble(50)), 99_200, 100_800);
        var orders = Enumerable.Range(0, 60_000).CountBy(_ =>
        {
            // Shuffle works in place, so each draw needs a new list in the same starting order.
            List<int> cards = [1, 2, 3];
            TEVDefine.Shuffle(cards);
            return string.Concat(cards);
        });
        // Six orders share 60,000 draws, 10,000 each. An order that never came up would have no
        // entry to check, but the other five would then average 12,000 and break the upper bound.
        Assert.All(orders, order => Assert.InRange(order.Value, 9_600, 10_400));
    }

    [Fact]
    public void TheClosestNodeIsTheLaterOfEqualsWithinReach()
    {
        // From 0 the nodes at -30 and 30 are equally far, and the later in the array wins. With
        // the same 500 of height between them, a hero at 220 is 100 across from the last node and
        // finds it; at 221 it is 101 across and finds none.
        Node[] nodes = [.. ((float[])[-30, 30, 120]).Select(x => new Node("Item").At(x, 500))];
        Assert.Same(nodes[1], UtilityScript.FindUtil.ClosestTransform(new Node("Hero"), nodes));
        Assert.Same(nodes[2], UtilityScript.FindUtil.ClosestTransform(new Node("Hero").At(220, 0), nodes));
        Assert.Null(UtilityScript.FindUtil.ClosestTransform(new Node("Hero").At(221, 0), nodes));
    }

    /// <summary>
    /// The fraction is cut off towards zero, so "-3.7" gives -3 where rounding down would give -4.
    /// Text that is no number gives 0, as null does, and not an exception.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("-3.7", -3)]
    [InlineData("letters", 0)]
    [InlineData(null, 0)]
    public void WholeNumbersAreReadForgivingly(string? text, int number) =>
        Assert.Equal(number, ParsingDictionary.ToInt(new Dictionary<string, object?> { ["n"] = text }, "n"));

    [Fact]
    public void TheKitsDifferInWhatTheyMakeOfEmptyJson()
    {
        var json = JsonSerializer.Deserialize<JsonElement>("""{"o":{},"a":[null],"b":[null,1.5],"n":null,"t":true}""");
        // ZKDefine turns an empty object into null, and so too a list that holds nothing but null,
        // while [null,1.5] keeps its null. Both kits turn numbers and booleans into text.
        Assert.Equal(
            """{"o":null,"a":null,"b":[null,"1.5"],"n":null,"t":"True"}""",
            JsonSerializer.Serialize(ZKDefine.JsonToDictionary(json)));
        // TEVDefine keeps empty containers but drops nulls, both as members and as elements.
        Assert.Equal("""{"o":{},"a":[],"b":["1.5"],"t":"True"}""", JsonSerializer.Serialize(TEVDefine.JsonToDictionary(json)));
    }

    [Fact]
    public void PlainDataSurvivesBase64AndNothingElseCanBeMade()
    {
        var data = new Dictionary<string, object?> { ["list"] = new List<object?> { 1, 2L, 0.5f, "글", null }, ["flag"] = true };
        Assert.Equal(data, ZKDefine.convertBase64ToObject(TEVDefine.convertObjectToBase64(data)));
        // The forged text names a type that is not plain data; the reader must refuse the name
        // with an exception.
        var forged = Convert.ToBase64String(Encoding.UTF8.GetBytes("""["System.Diagnostics.Process",{}]"""));
        Assert.Throws<InvalidDataException>(() => ZKDefine.convertBase64ToObject(forged));
    }

    /// <summary>
    /// The names climb out directly, climb out after a harmless first step, and start at the root.
    /// The second ends in a sibling whose name begins with "Documents", which a bare comparison of
    /// prefixes would let through.
    /// </summary>
    [Theory]
    [InlineData("../velorn2DFile.bytes")]
    [InlineData("a/../../Documents2/b")]
    [InlineData("/etc/hostname")]
    public void NoFileNameLeadsOutOfTheDocuments(string name)
    {
        Assert.Throws<ArgumentException>(() => TEVDefine.writeStringToFile("x", name));
        Assert.Throws<ArgumentException>(() => ZKDefine.readStringFromFile(name));
    }

    [Fact]
    public void EmptyingAFolderFollowsNoLink()
    {
        var (documents, stage) = (TEVDefine.pathForDocuments(), TevGameConfig.GetSaveFilePath(7));
        TEVDefine.writeStringToFile("first\nsecond", stage);
        Assert.Equal("first", ZKDefine.readStringFromFile(stage));
        Assert.Equal(TEVDefine.pathForDocumentsFile(stage), ZKDefine.findFile(documents, "Inv_Start_07.txt"));
        var outside = Directory.CreateDirectory(Path.Combine(game.DataFolder, "Outside")).FullName;
        File.WriteAllText(Path.Combine(outside, "precious"), "");
        // One link lies at the top and one a level down, so that both the first listing and the
        // descent into folders meet one. Following either would delete "precious".
        Directory.CreateSymbolicLink(Path.Combine(documents, "link"), outside);
        Directory.CreateSymbolicLink(Path.Combine(documents, "Assets", "link"), outside);

        ZKDefine.removeAllFile(documents);
        Assert.Empty(Directory.GetFileSystemEntries(documents));
        Assert.Single(Directory.GetFiles(outside));
        // A missing file reads as empty text.
        Assert.Equal("", ZKDefine.readStringFromFile(stage));
    }

    [Fact]
    public void VersionsCompareMajorFirstAndOnlyPatchesAreTaken()
    {
        var server = TevGameConfig.getServerInfo();
        server.changeVersion("1.1.0");
        // Against 1.1.0, the version 0.9.0 has the larger second number but the smaller first one,
        // and the first decides.
        Assert.Equal((false, true), (server.checkClientUpdateVersion("2.0.0"), server.checkClientUpdateVersion("0.9.0")));
        Assert.Equal((true, false), (server.checkPatchVersion("2.0.0"), server.checkPatchVersion("0.9.0")));
        server.setVersion("1.2.5");
        // 1.1.3 differs from 1.1.0 in the last number only, and is the version left after the
        // relaunch; the resource version stays as it was.
        server.setVersion("1.1.3");

        game.Relaunch();
        server = TevGameConfig.getServerInfo();
        Assert.Equal(("1.1.3", "1.1.0"), (server.ClientVersion, server.getResourceVersion()));
    }

    [Fact]
    public void TheKitsTellTheTime()
    {
        // Minutes do not roll over into hours, so 3600 seconds read 60:00:000.
        Assert.Equal(("02:05:500", "60:00:000"), (TEVDefine.SecToString(125.5), TEVDefine.SecToString(3600)));
        Assert.Equal(ZKDefine.getNowDate(0), ZKDefine.convertTimeStampToDateTime(ZKDefine.getNowTimeStamp(9), 9));

        // On the server it is 03:59 of the second of January, nine hours ahead of UTC.
        TEVDefine.setServerTimeStamp((18 * 60 + 59) * 60);
        // Four o'clock is a minute away and falls on the same day. Three o'clock has passed, so
        // its next reset is on the third.
        Assert.Equal((new(1970, 1, 2, 4, 0, 0), new(1970, 1, 3, 3, 0, 0)),
            (TEVDefine.getCalcResetTimer(4), TEVDefine.getCalcResetTimer(3)));
    }
}

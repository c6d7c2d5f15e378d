using System.Text.Json.Nodes;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Engine;

/// <summary>What a stage file says: the blocks, the goals and the cells that the child fills.</summary>
public sealed record StageDocument(List<StageDocument.Placement> Blocks, List<string> Missions, List<cTEVSelectBlock> SelectCells)
{
    /// <summary>Reads a parsed document. A select cell without a whole-numbered place is left out.</summary>
    public static StageDocument From(Dictionary<string, object> document)
    {
        if (document.GetValueOrDefault("block") is not List<object> blocks)
            throw new InvalidDataException("The stage has no list of blocks.");
        var cells = document.List("selectBlock").OfType<Dictionary<string, object>>().Where(HasCell);
        return new(
            [.. blocks.OfType<Dictionary<string, object>>().Select(Placement.From)],
            [.. document.List("stageClear").OfType<string>()],
            [.. cells.Select(cell => new cTEVSelectBlock(cell))]);
    }

    /// <summary>The stage in a stage file's text, or none when the text cannot be read.</summary>
    public static StageDocument? Read(string text) => Envelope.TryRead(() => From(LooseJson.ParseObject(Envelope.Open(text))));

    /// <summary>Reads a plain, not enciphered, document.</summary>
    public static StageDocument Parse(string json) => From(LooseJson.ParseObject(json));

    public string ToJson()
    {
        var document = new JsonObject
        {
            ["version"] = TevGameConfig.MapDataVersion,
            ["block"] = new JsonArray([.. Blocks.Select(block => block.ToJson())]),
            ["stageClear"] = LooseJson.Array(Missions),
        };
        if (SelectCells.Count > 0)
            document["selectBlock"] = new JsonArray([.. SelectCells.Select(cell => cell.GetJseonData())]);
        return document.ToJsonString();
    }

    static bool HasCell(Dictionary<string, object> cell) =>
        int.TryParse(cell.Text("posX"), out _) && int.TryParse(cell.Text("posY"), out _);

    /// <summary>One block on its cell, with the variant letter that matters to a machine.</summary>
    public sealed record Placement(string Id, int X, int Y, string MakerType = "A")
    {
        public static Placement From(Dictionary<string, object> entry) => new(
            entry.Text("id"),
            entry.Whole("x"),
            entry.Whole("y"),
            entry.Text("makerType") is { Length: > 0 } letter ? letter : "A");

        public JsonObject ToJson() => new() { ["id"] = Id, ["x"] = X, ["y"] = Y, ["makerType"] = MakerType };
    }
}

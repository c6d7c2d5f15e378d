namespace Velorn.Inventor.Engine;

// Stage files: a stage document, compressed and enciphered.
public sealed partial class TEVBlockManager
{
    /// <summary>The resource that holds a numbered stage.</summary>
    public static string FileOf(string stageId) => $"MapData/{stageId}.txt";

    public string ListToMapData(IEnumerable<BlockBase> blocks, IEnumerable<string> missions, IEnumerable<cTEVSelectBlock> cells)
    {
        var placements = blocks.Select(block => block.Placement);
        return Envelope.Seal(new StageDocument([.. placements], [.. missions], [.. cells]).ToJson());
    }

    /// <summary>The parsed document of a stage file; <see cref="StageDocument.From"/> makes sense of it.</summary>
    public Dictionary<string, object> MapDataToList(string text) => LooseJson.ParseObject(Envelope.Open(text));

    /// <summary>The stage in a stage file, or none when the text cannot be read.</summary>
    public StageDocument? ReadStage(string text) => StageDocument.Read(text);
}

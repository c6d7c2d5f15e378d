using System.Text.Json.Nodes;

namespace Velorn.Inventor.Engine;

/// <summary>A cell that the child fills with one of a few blocks before a run.</summary>
public class cTEVSelectBlock
{
    public cTEVSelectBlock()
    {
    }

    public cTEVSelectBlock(Dictionary<string, object> selectDic)
    {
        posX = int.Parse(selectDic.Text("posX"));
        posY = int.Parse(selectDic.Text("posY"));
        idList = [.. selectDic.List("idList").OfType<string>()];
    }

    public List<string> idList { get; set; } = [];
    public int posX { get; set; }
    public int posY { get; set; }

    public JsonObject GetJseonData() => new() { ["posX"] = posX, ["posY"] = posY, ["idList"] = LooseJson.Array(idList) };
}

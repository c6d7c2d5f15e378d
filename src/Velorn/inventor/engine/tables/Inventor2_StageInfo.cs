namespace Velorn.Inventor.Engine;

/// <summary>The table of the night city's time limits.</summary>
public sealed class Inventor2_StageInfo
{
    public const string Path = "GameData/Inventor2_StageInfo";

    public List<Attribute> list = [];

    public Attribute? GetData(string stageId) => list.Find(row => row.StageId == stageId);

    /// <summary>The seconds that a stage allows for building its program.</summary>
    public sealed class Attribute
    {
        public int index;
        public string StageId = "";
        public float Time;
    }
}

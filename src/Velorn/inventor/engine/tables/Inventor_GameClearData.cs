namespace Velorn.Inventor.Engine;

/// <summary>The table of how many tries earn how many stars.</summary>
public sealed class Inventor_GameClearData
{
    public const string Path = "GameData/Inventor_GameClearData";

    const int MostStars = 3;

    public List<Attribute> list = [];

    /// <summary>At least one star, and one more for every two tray slots that carried a loop.</summary>
    public int StarsFor(int tries, int loopSlots) =>
        Math.Min(Math.Max(list.Find(row => row.DebugCount >= tries)?.StarCount ?? 0, 1) + loopSlots / 2, MostStars);

    /// <summary>The stars for a clear within so many tries.</summary>
    public sealed class Attribute
    {
        public int index;
        public int DebugCount;
        public int StarCount;
    }
}

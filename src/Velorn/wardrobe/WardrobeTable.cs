namespace Velorn.Wardrobe;

/// <summary>A list of rows in the resources' GameData folder, in a file named like its class.</summary>
public abstract class WardrobeTable<TTable, TRow> where TTable : WardrobeTable<TTable, TRow>, new()
{
    static readonly PerGame<TTable> Loaded = new(() =>
    {
        var path = "GameData/" + typeof(TTable).Name;
        return Resource.Exists(path + ".json") ? Resource.Json<TTable>(path) : new TTable();
    });

    public List<TRow> list = [];

    /// <summary>The game's table. A missing file is a table without rows.</summary>
    public static TTable Table => Loaded.Value;
}

namespace Velorn.Stages.Scenery;

/// <summary>The looks of the five lands. The third has two: the lake and the caves under it.</summary>
public enum Land
{
    Meadow,
    Town,
    Lake,
    Cave,
    Snow,
    Castle,
}

/// <summary>Finds what belongs to a land.</summary>
public static class Lands
{
    static readonly string[] Keys = [.. Enum.GetNames<Land>().Select(name => name.ToLowerInvariant())];

    /// <summary>The name with which the land's pictures begin.</summary>
    public static string Key(this Land land) => Keys[(int)land];

    /// <summary>The land's own version of a piece, such as "meadow_stone" for "stone".</summary>
    public static string Picture(this Land land, string piece) => $"{land.Key()}_{piece}";

    public static LandLook Look(this Land land) => Resource.Json<LandLook>("Scenery/" + land.Key());
}

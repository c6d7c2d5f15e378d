namespace Velorn.Wardrobe.Ar;

/// <summary>The marker table: one row for each printed card.</summary>
public sealed class ARMarkerData
{
    public const string TrackablePrefix = "Trackable_";
    public const string StagePrefix = TrackablePrefix + "stage";

    public List<Attribute> list = [];

    public static ARMarkerData Table => Resource.Json<ARMarkerData>("GameData/ARMarkerData");

    /// <summary>A card, and what appears on it.</summary>
    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public string category = "";
        public List<int> effectSeq = [];
        public int itemId;
        public string trackableName = "";

        public bool IsCharacter => category == "Character";

        /// <summary>The name by which the tracker knows the card.</summary>
        public string TargetName => trackableName[TrackablePrefix.Length..];

        /// <summary>The stage that the card opens, or none.</summary>
        public int? StageIndex =>
            trackableName.StartsWith(StagePrefix, StringComparison.Ordinal)
                ? int.Parse(trackableName[StagePrefix.Length..]) : null;
    }
}

/// <summary>A table of places for models on a marker.</summary>
public sealed class ARSlotData
{
    public List<Attribute> list = [];

    public sealed record Attribute(int id, string name, string markerType, string templateName);
}

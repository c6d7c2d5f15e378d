namespace Velorn.Wardrobe;

/// <summary>The item table: everything that can be picked up, worn, ridden or stood on a marker.</summary>
public sealed class ItemData : WardrobeTable<ItemData, ItemData.Attribute>
{
    public Attribute? Find(int id) => list.Find(row => row.id == id);

    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public string category = "";

        /// <summary>Names of <see cref="PartType"/> values.</summary>
        public List<string> attachPoint = [];

        /// <summary>Materials, one for each attach point, or else templates.</summary>
        public List<string> prefabNameList = [];

        public string useType = "";

        /// <summary>A character id, a stage id or an attachment id, as the use type says.</summary>
        public int useParam;

        public float baseScale = 1;
        public string color = "";
        public int skinId;

        public bool Is(useType use) => useType == use.ToString();
    }
}

/// <summary>What an item is for.</summary>
public enum useType
{
    None,
    equip,
    spawnChar,
    changeMaterial,
    spawnStage,
    equip_on,
    Max,
}

namespace Velorn.Wardrobe;

/// <summary>The shop table. A girl's character has the id of the boy's less ten.</summary>
public sealed class ShopData : WardrobeTable<ShopData, ShopData.Attribute>
{
    public Attribute? Find(int id) => list.Find(row => row.id == id);

    /// <summary>The id of the last row of that name, or 0.</summary>
    public int IdOf(string name) => list.FindLast(row => row.name == name)?.id ?? 0;

    /// <summary>The item that a good stands for, or none.</summary>
    public ItemData.Attribute? ItemOf(int id) => Find(id) is { } row ? ItemData.Table.Find(row.itemId) : null;

    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public int itemId;
        public string mainCategory = "";
        public string subCategory = "";
        public int price;
        public bool isToggle;
        public int onToggleNextId;
        public int toggleGroup;
        public string icon_boy = "";
        public string icon_girl = "";
    }
}

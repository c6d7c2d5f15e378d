namespace Velorn.Wardrobe;

/// <summary>The attachment table: which pictures an accessory puts into which slots of the 2D hero.</summary>
public sealed class AttachmentItemData : WardrobeTable<AttachmentItemData, AttachmentItemData.Attribute>
{
    /// <summary>The row that is meant for the gender, or else the first of that id.</summary>
    public Attribute? Find(int id, string gender) =>
        list.Find(row => row.id == id && row.seprateGender == gender) ?? list.Find(row => row.id == id);

    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public List<string> attachmentSlot = [];

        /// <summary>For each slot an entry of the atlas; an empty one clears the slot, as a cap does with a tuft.</summary>
        public List<string> slotElement = [];

        public string AtlasData = "";
        public float scale = 1;
        public string seprateGender = "";
    }
}

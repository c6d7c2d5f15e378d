namespace Velorn.Wardrobe;

/// <summary>The skin table: what an item does to the 2D hero's skeleton.</summary>
public sealed class SkinData : WardrobeTable<SkinData, SkinData.Attribute>
{
    public Attribute? Find(int id) => list.Find(row => row.id == id);

    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public string skeletonData = "";

        /// <summary>The skin to switch to, with {0} for the gender word and {1} for the colour; empty for none.</summary>
        public string initialSkin = "";

        /// <summary>The attachments' skin. Empty means the present one, so that a hood can hide a ponytail.</summary>
        public string addSkin = "";

        /// <summary>The girl's word, then the boy's.</summary>
        public List<string> gender = [];

        public List<string> postFix = [];
        public List<string> targetSlot = [];
        public List<string> targetAttachment = [];

        /// <summary>The girl's controller, then the boy's.</summary>
        public List<string> animator = [];

        public string dummyBone = "";
        public List<string> effectParts = [];
        public List<string> applyEffectPrefab = [];
        public bool isSkipDefaultSkin;
    }
}

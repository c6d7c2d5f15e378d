using Velorn.Wardrobe;

namespace Velorn.Core.Content;

/// <summary>The table of the coding songs, in the order in which they open.</summary>
public sealed class CodingSongData : WardrobeTable<CodingSongData, CodingSongData.Attribute>
{
    /// <summary>One song.</summary>
    public sealed class Attribute
    {
        public int id;
        public string category = "";
        public string name = "";
        public string fileName = "";
        public string extension = "";

        /// <summary>The stage whose clear opens the song.</summary>
        public int openCondition;
    }
}

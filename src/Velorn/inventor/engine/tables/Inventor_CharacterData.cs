namespace Velorn.Inventor.Engine;

/// <summary>The table of the inventor heroes' speeds.</summary>
public sealed class Inventor_CharacterData
{
    public const string Path = "GameData/Inventor_CharacterData";

    public List<Attribute> list = [];

    /// <summary>One hero. Its speed times the length of a physics step is units a second.</summary>
    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public float runSpeed;
    }
}

namespace Velorn.Stages;

/// <summary>The table of the characters that can be created, and of how they move.</summary>
public sealed class CharacterData
{
    public const string Path = "GameData/CharacterData";

    public List<Attribute> list = [];

    /// <summary>One character.</summary>
    public sealed class Attribute
    {
        public int id;
        public string name = "";

        /// <summary>The 3D character's template.</summary>
        public string templateName = "";

        public string category = "";

        /// <summary>The stage hero's template.</summary>
        public string template2DName = "";

        public float runSpeed;
        public float gravity;

        /// <summary>In degrees.</summary>
        public float jumpAngle;

        /// <summary>Trades reach for height in a level or downward jump.</summary>
        public float modNormalJumpY;

        /// <summary>The same for a jump up on to a higher point.</summary>
        public float modHigherJumpY;

        public float dummyJumpAngle;
        public float back_modNormalJumpY;
        public float back_runSpeed;
    }
}

namespace Velorn.Stages;

/// <summary>The table of the coding stages.</summary>
public sealed class StageData
{
    public const string Path = "GameData/StageData";

    public List<Attribute> list = [];

    /// <summary>One stage.</summary>
    public sealed class Attribute
    {
        public int id;
        public string name = "";
        public string templateName = "";
        public string groupName = "";
        public int stageGroupId;

        /// <summary>The number on the play panel.</summary>
        public int stageIndex;

        /// <summary>The music's row in the sound table; 0 keeps what plays.</summary>
        public int bgmId;

        public List<int> bgmFx = [];
        public string stageSprite = "";

        /// <summary>The goal needs the key.</summary>
        public bool isSpawnKeyItem;

        /// <summary>For each star, the most tries that still earn it.</summary>
        public List<int> clearGrade = [];

        /// <summary>The intro video's file name, with its extension.</summary>
        public string ARVideo = "";
    }
}

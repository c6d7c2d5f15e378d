namespace Velorn.Stages;

/// <summary>The tags by which a collider says what meeting it means.</summary>
public static class StageTags
{
    /// <summary>Ground to walk on.</summary>
    public const string MoveLine = "MoveLine";

    public const string Bumpable = "Bumpable";

    /// <summary>The bottom of a chasm.</summary>
    public const string FloorBump = "FloorBump";

    public const string BumpableWater = "BumpableWater";

    /// <summary>Solid, but neither ground nor an obstacle.</summary>
    public const string AnimatorObject = "AnimatorObject";

    public const string Character = "Character";
}

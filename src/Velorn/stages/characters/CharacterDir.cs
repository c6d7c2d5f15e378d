namespace Velorn.Stages;

/// <summary>The way a character faces.</summary>
public enum CharacterDir
{
    Left,
    Right,

    /// <summary>The drawing keeps its last turn.</summary>
    Center,
}

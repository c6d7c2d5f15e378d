namespace Velorn.Stages;

/// <summary>Marks a button of the hero's pop-up.</summary>
public sealed class SelectActionUI : Component
{
    public Type type;

    /// <summary>What a target wants and a button offers.</summary>
    public enum Type
    {
        None,
        Rotate,
        Slide,
        Bomb,
        Max,
    }
}

namespace Velorn.Engine.Animation;

/// <summary>What a track changes on its node. Moves and turns add to the rest pose, and scales multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    TurnX,
    TurnY,

    /// <summary>Degrees anticlockwise in the picture's plane.</summary>
    Turn,
    ScaleX,
    ScaleY,
    ScaleZ,
    Scale,
    Alpha,
    Shown,

    /// <summary>A sprite's picture, or the attachment of a skeleton's slot.</summary>
    Picture,
}

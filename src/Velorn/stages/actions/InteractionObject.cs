using Velorn.Core.Util;

namespace Velorn.Stages;

/// <summary>The ways in which a prop can be handled.</summary>
public enum InteractionType
{
    None,
    Rotate,
    Slide,
    Bomb,
    Max,
}

/// <summary>A prop that bounces when a control bound to it is clicked.</summary>
public sealed class InteractionObject : Component
{
    public InteractionType type;

    public void OnClicked() => ObjectTween.TweenInteraction(Node);
}

/*
 * Starts short tweens on a node, most of them through Pop, which ends at scale 1. The two PingPong
 * pulses are ended with StopModuleTween or its stage button twin.
 */
namespace Velorn.Core.Util;

/// <summary>The pops and pulses that screens and props share.</summary>
public static class ObjectTween
{
    public static void ChangedModuleTween(Node node) => Pop(node, from: 0.5f, seconds: 0.2f);

    public static void LoopModuleTween(Node node) => Pop(node, from: 0.5f, seconds: 0.3f).PingPong();

    public static void TweenInteraction(Node node) => Pop(node, from: 0.5f, seconds: 0.2f);

    public static void ActionModulePopUp(Node node) => Pop(node, from: 1.5f, seconds: 0.2f);

    public static void CharacterSpawn(Node node) => Pop(node, from: 0, seconds: 0.5f);

    /// <summary>
    /// Fades from the alpha at the time of the call, after a second's wait, so the node is opaque
    /// about two seconds later.
    /// </summary>
    public static void CharacterAlpha(Node node) => Tween.Alpha(node, node.Alpha, 1, seconds: 1).After(1);

    public static void ClearScore(Node node) => Tween.Scale(node, 0.5f, 1, seconds: 0.2f, Easing.InOutBack);

    public static void PlayStageBtnObjectTween(Node node) => Pop(node, from: 0.9f, seconds: 0.3f).PingPong();

    public static void StopStageBtnObjectTween(Node node) => StopModuleTween(node);

    public static void StopModuleTween(Node node)
    {
        Tween.Cancel(node);
        // A pulse can be cancelled halfway, which would leave the node at an in-between size.
        node.Scale = Vector3.One;
    }

    static Tween Pop(Node node, float from, float seconds) => Tween.Scale(node, from, 1, seconds, Easing.OutBack);
}

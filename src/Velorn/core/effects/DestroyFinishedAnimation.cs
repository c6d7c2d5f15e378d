namespace Velorn.Core.Effects;

/// <summary>Destroys its node once the node's animation has played to its end.</summary>
public sealed class DestroyFinishedAnimation : Component
{
    protected override void OnFirstFrame() => Run(DestroyAtEnd(Node.Need<Animator>()));

    IEnumerable<Wait> DestroyAtEnd(Animator animator)
    {
        yield return Wait.Seconds(0.3f);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => animator.NormalizedTime >= 1);
        Node.Destroy();
    }
}

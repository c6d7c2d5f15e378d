namespace Velorn.Stages;

/// <summary>The hero's double on the starting stone: it tumbles in, and then idles and ponders while the child plans.</summary>
public sealed class WaitingHero : Component
{
    protected override void OnWake() => Run(Ponder(Node.AllBelow<Animator>().First()));

    static IEnumerable<Wait> Ponder(Animator animator)
    {
        for (var clip = "Spawn"; ; clip = clip == "Idle" ? "think" : "Idle")
        {
            animator.Play(clip);
            yield return Wait.Until(() => animator.NormalizedTime >= 1);
        }
    }
}

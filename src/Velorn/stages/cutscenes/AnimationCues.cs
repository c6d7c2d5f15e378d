namespace Velorn.Stages;

/// <summary>Plays sounds at set moments of its node's animations: the chirps of the hero and the giggles of the bug.</summary>
public sealed class AnimationCues(params AnimationCues.Cue[] cues) : Component
{
    Animator animator = null!;
    string animation = "";
    float heardUpTo;

    protected override void OnWake() => animator = Node.Need<Animator>();

    protected override void OnLateFrame()
    {
        var time = animator.NormalizedTime;
        if (animator.StateName != animation)
        {
            // The variants of a motion follow each other within a frame or two, and are one beginning to the ear.
            var isVariant = heardUpTo < 0.05f
                && animation.AsSpan().TrimEnd("123").SequenceEqual(animator.StateName.AsSpan().TrimEnd("123"));
            (animation, heardUpTo) = (animator.StateName, isVariant ? heardUpTo : -1);
        }

        foreach (var cue in cues)
        {
            if (heardUpTo < cue.Time && cue.Time <= time && animation.StartsWith(cue.Animation, StringComparison.Ordinal))
                Sound.Play(cue.Effect);
        }

        heardUpTo = time;
    }

    /// <summary>An effect for the animations whose names begin so, at a fraction of their first pass.</summary>
    public sealed record Cue(string Animation, float Time, string Effect);
}

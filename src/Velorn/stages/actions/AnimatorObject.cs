using Velorn.Engine.Physics;

namespace Velorn.Stages;

/// <summary>A prop with two states, idle and played, that differ in their animation and in the tag of its collider.</summary>
public class AnimatorObject : Component
{
    public const string isPlay = "isPlay";

    public required Collider target;
    public string target_Idle_Tag = StageTags.AnimatorObject;
    public string target_Play_Tag = StageTags.AnimatorObject;

    List<Animator> runtimeAnimatorList = [];

    public Animator GetAnimator() => runtimeAnimatorList[0];

    public virtual void Play() => Switch(true);

    public virtual void Reset() => Switch(false);

    protected override void OnWake()
    {
        runtimeAnimatorList = [.. Node.AllBelow<Animator>()];
        Switch(false);
    }

    void Switch(bool played)
    {
        foreach (var animator in runtimeAnimatorList)
            animator.SetBool(isPlay, played);
        target.Node.Tag = played ? target_Play_Tag : target_Idle_Tag;
    }
}

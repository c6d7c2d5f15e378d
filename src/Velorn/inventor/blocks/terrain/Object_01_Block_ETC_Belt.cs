namespace Velorn.Inventor.Blocks;

/// <summary>A conveyor, three cells long, that carries a hero who stops on its near end to its far end.</summary>
public sealed class Object_01_Block_ETC_Belt : FieldBlock
{
    public const string GoLeft = "go_l";
    public const string GoRight = "go_r";

    public required Animator anim { get; init; }

    /// <summary>All that is drawn, about the middle cell.</summary>
    public required Node obj { get; init; }

    /// <summary>Where a hero stands on the left end.</summary>
    public required Node sptiteBelt_L { get; init; }

    public required Node sptiteBelt_R { get; init; }
    public required AudioSource soundObj { get; init; }

    /// <summary>Whether the hero stands on the end from which the belt runs the way that it faces.</summary>
    public bool BeginsUnder(Node hero, bool facesRight) =>
        Math.Abs((facesRight ? sptiteBelt_L : sptiteBelt_R).WorldPosition.X - hero.WorldPosition.X) <= 0.01f;

    public void ActionAnim(string _anim)
    {
        anim.SetBool(_anim, true);
        anim.Play(_anim);
        if (!soundObj.IsPlaying)
            soundObj.Play();
    }

    public void ActionStop()
    {
        anim.SetBool(GoLeft, false);
        anim.SetBool(GoRight, false);
        soundObj.Stop();
    }

    protected override void FillHooks()
    {
        Base.m_Action = true;
        Base.DelegateReset = () =>
        {
            Base.m_Action = true;
            ActionStop();
        };
    }
}

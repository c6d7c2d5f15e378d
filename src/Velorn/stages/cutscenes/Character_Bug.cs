namespace Velorn.Stages;

/// <summary>A bug outside any cut scene, such as the one that pops up by the portal while the child plans.</summary>
public sealed class Character_Bug : Component
{
    public required Animator _animator;

    public Skeleton? _skeletonAnimation;

    /// <summary>An author's notes on the bug's moods and how far it has come. The game does not read them.</summary>
    public string angry_boom = "", boomAndEscape = "", angry_face = "", pointToObject = "";

    public string idle_happy = "", idle_boo = "", idle_angry = "";
    public int currentIndex;

    bool nextStep;

    /// <summary>Each is the name of an animation.</summary>
    public enum State
    {
        Sequence_Spawn,
        Sequence_Taunt,
        Sequence_Move,
    }

    public State state { get; private set; }

    public void SetState(State newState)
    {
        (nextStep, state) = (true, newState);
        _animator.Play(newState.ToString());
    }

    protected override void OnFirstFrame()
    {
        Run(FSMMain());
        SetState(State.Sequence_Spawn);
    }

    IEnumerable<Wait> FSMMain()
    {
        while (true)
        {
            nextStep = false;
            yield return Wait.For(state switch
            {
                State.Sequence_Taunt => Sequence_Taunt(),
                State.Sequence_Move => Sequence_Move(),
                _ => Sequence_Spawn(),
            });
        }
    }

    IEnumerable<Wait> Sequence_Spawn() => UntilNextStep();

    IEnumerable<Wait> Sequence_Taunt() => UntilNextStep();

    IEnumerable<Wait> Sequence_Move() => UntilNextStep();

    IEnumerable<Wait> UntilNextStep() => [Wait.NextFrame, Wait.Until(() => nextStep)];
}

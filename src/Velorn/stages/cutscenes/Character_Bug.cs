namespace Velorn.Stages;

/// <summary>A bug outside any cut scene, such as the one that pops up by the portal while the child plans.</summary>
public sealed class Character_Bug : Component
{
    public required Animator _animator;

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

    // All three states do the same: they wait for the next.
    IEnumerable<Wait> FSMMain()
    {
        while (true)
        {
            nextStep = false;
            yield return Wait.Until(() => nextStep);
        }
    }
}

/// <summary>A stage author's notes on where the bug stops along the way. The game does not read them.</summary>
public sealed class BugSequence : Component
{
    public List<Data> list = [];

    /// <summary>One stop.</summary>
    public sealed record Data(int activateSeqGrid, Node holdPoint, Node interactionObject);
}

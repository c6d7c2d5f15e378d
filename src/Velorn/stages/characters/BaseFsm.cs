using System.Collections.Concurrent;
using System.Reflection;

namespace Velorn.Stages;

/// <summary>A state machine that runs, again and again, the routine that is named like its state.</summary>
public class BaseFsm : Component
{
    /// <summary>The animator's parameter that mirrors the state.</summary>
    public const string STATE = "state";

    static readonly ConcurrentDictionary<(Type Owner, CharacterState State), MethodInfo?> RoutineMethods = new();

    public Animator _animator = null!;

    protected CharacterState state;

    /// <summary>Tells the running state routine to end.</summary>
    protected bool _isNewState;

    protected bool stopFsm;

    /// <summary>How far the animation has played: 1 after one pass.</summary>
    public float AnimationTime => _animator.NormalizedTime;

    public CharacterState GetCurrentState() => state;

    /// <summary>Setting the present state again restarts its routine.</summary>
    public virtual void SetState(CharacterState newState)
    {
        (_isNewState, state) = (true, newState);
        _animator.SetInteger(STATE, (int)newState);
    }

    protected override void OnEnable()
    {
        state = CharacterState.Spawn;
        Run(FsmMain());
    }

    protected virtual IEnumerable<Wait> Spawn() => [Wait.NextFrame];

    protected virtual IEnumerable<Wait> Idle() => [Wait.NextFrame];

    protected IEnumerable<Wait> FsmMain()
    {
        yield return Wait.NextFrame;
        while (!stopFsm)
        {
            _isNewState = false;
            yield return Wait.For(StateRoutine());
        }
    }

    /// <summary>The steps of the present state. A state without a routine just waits for the next.</summary>
    protected IEnumerable<Wait> StateRoutine()
    {
        var method = RoutineMethods.GetOrAdd((GetType(), state), static key =>
            key.Owner.GetMethod(key.State.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []));
        return method?.Invoke(this, null) as IEnumerable<Wait> ?? [UntilNewState()];
    }

    protected Wait UntilNewState() => Wait.Until(() => _isNewState);

    /// <summary>Until the animation has played that far, unless a new state comes first.</summary>
    protected Wait UntilPlayed(float time) => Wait.Until(() => _isNewState || AnimationTime >= time);
}

/*
 * Runs the 3D hero's entrance, idling, giggle and exit as coroutines that follow the animator's
 * progress. Enabling it starts the base state loop and sets Spawn; Spawn and InteractionTouch lead
 * back to Idle once their clip passes 95 percent.
 */
using Velorn.Core.Flow;
using Velorn.Stages;

namespace Velorn.Wardrobe;

/// <summary>The 3D hero: it makes its entrance, idles, and giggles when it is tapped.</summary>
public sealed class Character_3D : Character
{
    public override void SetState(CharacterState state)
    {
        // A giggle gives way only to Idle. The entrance refuses a tap until its own clip is half
        // played: at 0.4 it is ignored, at 0.5 accepted.
        var isRefused = this.state switch
        {
            CharacterState.InteractionTouch => state != CharacterState.Idle,
            CharacterState.Spawn => state == CharacterState.InteractionTouch
                && !(_animator.IsPlaying(nameof(Spawn)) && _animator.NormalizedTime >= 0.5f),
            _ => false,
        };
        if (!isRefused)
            base.SetState(state);
    }

    protected override void OnEnable()
    {
        Run(FsmMainEx());
        SetState(CharacterState.Spawn);
    }

    protected override IEnumerable<Wait> Spawn()
    {
        yield return Wait.NextFrame;
        yield return Wait.For(PlayingOut(0.95f, () => SetState(CharacterState.Idle)));
    }

    protected override IEnumerable<Wait> Idle() => [UntilNewState()];

    IEnumerable<Wait> FsmMainEx() => FsmMain();

    IEnumerable<Wait> InteractionTouch()
    {
        yield return Wait.Seconds(0.5f);
        // Until the giggle clip is on, NormalizedTime would tell of another clip and could end
        // this state early.
        yield return Wait.Until(() => _animator.IsPlaying(nameof(InteractionTouch)));
        Node.Get<CharacterFXHandler>()?.PlayVelornSound();
        yield return Wait.For(PlayingOut(0.95f, () => SetState(CharacterState.Idle)));
    }

    IEnumerable<Wait> Despawn() => PlayingOut(1, DataManager.Instance.GetCharacterManager.ClearCurrentCharacter);

    /// <summary>
    /// Checks at least once, then each frame until a new state is set, so the action may run more
    /// than once.
    /// </summary>
    IEnumerable<Wait> PlayingOut(float share, Action then)
    {
        do
        {
            if (_animator.NormalizedTime > share)
                then();
            yield return Wait.NextFrame;
        }
        while (!_isNewState);
    }
}

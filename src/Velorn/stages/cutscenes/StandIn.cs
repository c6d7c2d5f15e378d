namespace Velorn.Stages;

/// <summary>Shows an actor's double while the child plans, and takes it away when the actor itself enters.</summary>
/// <param name="actorName">Whom it stands in for.</param>
/// <param name="createDouble">Called for every try, so that the double makes its entrance anew.</param>
public sealed class StandIn(string actorName, Func<Node> createDouble) : Component
{
    /// <summary>How far into its entrance the hero has landed.</summary>
    const float Landed = 0.47f;

    Node? look;

    protected override void OnWake()
    {
        StageManager.OnChangedStageState += OnChangedStageState;
        Node.GetAbove<CutScene>()!.ActorEntered += OnActorEntered;
    }

    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    void OnChangedStageState(StageState state)
    {
        if (state != StageState.StageReady)
            return;
        look?.DestroyNow();
        look = Node.Add(createDouble());
    }

    void OnActorEntered(string name, Character actor)
    {
        if (name != actorName || look is null)
            return;
        look.DestroyNow();
        look = null;
        // The double has already tumbled in, so the hero takes over where that lands.
        if (actor._animator.IsPlaying(nameof(CharacterState.Spawn)))
            actor._animator.Play(nameof(CharacterState.Spawn), Landed);
    }
}

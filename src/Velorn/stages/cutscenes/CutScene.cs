using Velorn.Core.Util;

namespace Velorn.Stages;

/// <summary>The three little plays of a stage: before the run, beside it and after the clear.</summary>
public sealed class CutScene : Component
{
    /// <summary>The actor's name that stands for the hero.</summary>
    public const string Player = "player";

    /// <summary>The one actor that the intro moves on without starting it afresh.</summary>
    public const string Bug = "bugbug2";

    const float SettleSeconds = 0.3f;

    public List<Sequence> intro = [], play = [], clear = [];
    public bool isDoneCutSceneCleared;

    /// <summary>In development builds, the actor of the step that is being played.</summary>
    public string tmpActorName = "";

    readonly List<Character> actorList = [];

    /// <summary>Raised when a step has put its actor on the stage.</summary>
    public event Action<string, Character>? ActorEntered;

    /// <summary>What a step waits for.</summary>
    public enum Condition
    {
        None,
        LootingKeyItem,
        CamBoundsArrivedExit,
        ActivateInteractionObject,
    }

    public IEnumerable<Wait> CutSceneStart()
    {
        isDoneCutSceneCleared = false;
        foreach (var step in intro)
        {
            yield return Wait.For(ProcessCondition(step.condition));
            yield return Wait.EndOfFrame;
            var actor = Enter(step, afresh: step.actor != Bug);
            LookAt(actor.Node);
            yield return Wait.Seconds(SettleSeconds);
            Run(AutoDespawnActor(step, actor, 1));
            yield return Wait.For(Played(actor, step.nextActorStartToLength));
        }

        LookAt(InPlay.Hero?.Node);
        yield return Wait.Seconds(1);
    }

    public IEnumerable<Wait> CutScenePlay()
    {
        foreach (var step in play)
        {
            yield return Wait.For(ProcessCondition(step.condition));
            yield return Wait.EndOfFrame;
            var actor = Enter(step, afresh: step.actor != Player);
            yield return Wait.Seconds(SettleSeconds);
            // The bow is the cut scene's own routine, so that it is taken even when a clear cuts this list short.
            yield return Wait.For(step.actor == Player ? Run(Played(actor, 1)) : Run(AutoDespawnActor(step, actor, 1)));
        }
    }

    public IEnumerable<Wait> CutSceneClear()
    {
        foreach (var step in clear)
        {
            yield return Wait.EndOfFrame;
            LookAt((step.actor == Player ? InPlay.Hero : Find(step.actor))?.Node);
            yield return Wait.Seconds(SettleSeconds);
            var actor = Enter(step, afresh: false);
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(Played(actor, 1));
            if (step.isDespawn)
                DestoryActor(step.actor);
            else if (step.actor != Player && !actor.IsGone)
                actor.SetState(CharacterState.CutSceneIdle);
        }

        isDoneCutSceneCleared = true;
    }

    /// <summary>Clears away what an earlier try has left.</summary>
    public void Return()
    {
        StopAll();
        actorList.ForEach(actor => actor.Node.Destroy());
        actorList.Clear();
    }

    /// <summary>The actor of that name, made from its template unless it is on the stage already.</summary>
    public Character CreateActor(string actorName, bool inactive)
    {
        var actor = Find(actorName);
        if (actor is null)
        {
            actor = Template.Create(Constant.character2dTemplatePath + actorName, Node).Named(actorName).Need<Character>();
            actorList.Add(actor);
        }

        if (inactive)
            actor.Node.Active = false;
        return actor;
    }

    public void DestoryActor(string actorName)
    {
        if (Find(actorName) is not { } actor)
            return;
        actorList.Remove(actor);
        actor.Node.Destroy();
    }

    public IEnumerable<Wait> ProcessCondition(Condition condition)
    {
        switch (condition)
        {
            case Condition.None:
                yield return Wait.NextFrame;
                break;
            case Condition.LootingKeyItem:
                yield return Wait.Until(() => InPlay.Hero is { HasKeyItem: true });
                break;
            case Condition.CamBoundsArrivedExit:
                var exit = Node.Need<StageInfo>().endInfo.EndPosition.X;
                yield return Wait.Until(() => !(SmoothCamera.Main?.GetBoundsX() >= exit));
                break;
            case Condition.ActivateInteractionObject:
                yield return Wait.Until(() => InPlay.Hero is { IsOperating: true });
                yield return Wait.NextFrame;
                break;
        }
    }

    /// <summary>Once the actor's animation has played that far, it leaves the stage or comes to rest.</summary>
    public IEnumerable<Wait> AutoDespawnActor(Sequence startSequence, Character actor, float seconds)
    {
        yield return Wait.For(Played(actor, seconds));
        if (startSequence.isDespawn)
            DestoryActor(startSequence.actor);
        // A later step or the run itself may have given it something else to do by now.
        else if (!actor.IsGone && actor.GetCurrentState() == startSequence.changeState)
            actor.SetState(CharacterState.CutSceneIdle);
    }

    static void LookAt(Node? actor) => SmoothCamera.Main?.Target = actor?.Find(SmoothCamera.Anchor) ?? actor;

    static IEnumerable<Wait> Played(Character actor, float time)
    {
        do
            yield return Wait.NextFrame;
        while (!actor.IsGone && actor.AnimationTime < time);
    }

    Character? Find(string actorName) => actorList.Find(actor => !actor.IsGone && actor.Node.Name == actorName);

    // Hidden and shown between two pictures, so that an actor who is on the stage already does not blink.
    Character Enter(Sequence step, bool afresh)
    {
        if (Debug.isDebugBuild)
            tmpActorName = step.actor;
        var actor = step.actor == Player ? InPlay.Hero! : CreateActor(step.actor, inactive: false);
        if (afresh)
            actor.Node.Active = false;
        if (step.movePosition is { } place)
            actor.Node.WorldPosition = place.WorldPosition;
        actor.Node.Active = true;
        actor.SetState(step.changeState);
        ActorEntered?.Invoke(step.actor, actor);
        return actor;
    }

    /// <summary>One step of a cut scene.</summary>
    public sealed class Sequence
    {
        public Condition condition;

        /// <summary><see cref="Player"/>, or the name of a 2D character's template.</summary>
        public required string actor;

        public CharacterState changeState;
        public Node? movePosition;

        /// <summary>How far the actor's animation plays before the intro goes on.</summary>
        public float nextActorStartToLength = 1;

        /// <summary>The actor leaves when its animation has played.</summary>
        public bool isDespawn;

        public string ActorName => actor;
    }
}

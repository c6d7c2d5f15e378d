/*
 * Builds the bug and its friend for the cut scenes. Both templates end in Actor, which gives the
 * model its camera anchor, sounds and cues, so they differ only in the kind of bug. The bug takes
 * its kind from the plan of the current stage, or is the plain one when there is no stage data.
 */
using Velorn.Core.Util;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>The bug as an actor of the cut scenes.</summary>
static class ActorTemplates
{
    /// <summary>In the disguise of the stage in play.</summary>
    [Template(Constant.character2dTemplatePath + CutScene.Bug)]
    static Node Bug() =>
        Actor(InPlay.Controller.GetCurrentStageData() is { } row ? StagePlan.Load(row.templateName)!.bug : BugKind.Plain);

    [Template(Constant.character2dTemplatePath + "bugfriend")]
    static Node Friend() => Actor(BugKind.Friend);

    /// <summary>
    /// The animator caught from the model is the one that CutSceneCharacter drives. A clip may have
    /// several cues: "In" sounds bug_spawn at its start and bug_giggle at 0.45.
    /// </summary>
    static Node Actor(BugKind kind) =>
        BugModel.Create(kind).As<Animator>(out var animator).Holding(new Node(SmoothCamera.Anchor).At(0, 3.4f)).With(
            new AudioSource(),
            new BugSound { smile = Sound.Effect("bug_giggle"), surprise = Sound.Effect("bug_surprise") },
            new CutSceneCharacter { _animator = animator },
            new AnimationCues(
                new("In", 0, "bug_spawn"),
                new("In", 0.45f, "bug_giggle"),
                new("Angry", 0.1f, "bug_taunt"),
                new("Out", 0, "bug_surprise"),
                new("Out", 0.4f, "bug_escape"),
                new("CloseDoor", 0.05f, "bug_giggle"),
                new("CloseDoor", 0.6f, "bug_out"),
                new("Die", 0.05f, "bug_grumble"),
                new("Die", 0.8f, "poof")));
}

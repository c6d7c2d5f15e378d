/*
 * Each state of this actor is a routine that does its work on entry and then holds until another
 * state is set, mostly through Hold. Where a state varies, DrawMotion picks the number that both
 * the animator and the BugSound hook receive.
 */
namespace Velorn.Stages;

/// <summary>An actor of the cut scenes. It comes, rages and goes in one of three ways, drawn by lot.</summary>
public sealed class CutSceneCharacter : Character
{
    public const int maxMotion = 3;

    BugSound bugSound = null!;

    protected override void OnWake() => bugSound = Node.Need<BugSound>();

    protected override IEnumerable<Wait> Spawn() => Hold(bugSound.Spawn);

    IEnumerable<Wait> In() => Hold(() =>
    {
        var motion = DrawMotion();
        if (motion == 1)
            bugSound.Smile();
        else
            bugSound.Surprise(motion == 2 ? 1.3f : 1);
    });

    IEnumerable<Wait> CutSceneIdle() => Hold(bugSound.Abscondence);

    IEnumerable<Wait> Out() => Hold(() => bugSound.Out(DrawMotion()));

    IEnumerable<Wait> Angry() => Hold(() => bugSound.Angry(DrawMotion()));

    IEnumerable<Wait> CloseDoor() => [UntilNewState()];

    IEnumerable<Wait> Die()
    {
        yield return Wait.NextFrame;
        yield return UntilPlayed(1);
        // An actor given a new state while it was dying keeps its node.
        if (!_isNewState)
            Node.Destroy();
        yield return UntilNewState();
    }

    IEnumerable<Wait> Hold(Action onEntry)
    {
        onEntry();
        yield return UntilNewState();
    }

    /// <summary>
    /// Call it once per entry: a second call would draw again and change motionType under the
    /// running state.
    /// </summary>
    int DrawMotion()
    {
        var motion = Dice.Range(1, maxMotion + 1);
        _animator.SetFloat("motionType", motion);
        return motion;
    }
}

/*
 * Listens to the Animator on its own node and turns event names into CharacterSound calls, adding
 * a splash where the animation bone is at that moment.
 */
using Velorn.Stages.Scenery;

namespace Velorn.Stages;

/// <summary>Gives the events of the hero's animations their sounds, and the fish its splashes.</summary>
public sealed class AnimationEventHandler : Component
{
    public required CharacterSound characterSound;

    protected override void OnWake() => Node.Need<Animator>().EventRaised += OnAnimationEvent;

    void OnAnimationEvent(string name)
    {
        // Names not listed here are ignored. The swimming sound begun by splash_on lasts until
        // splash_off, so an animation needs to raise both.
        switch (name)
        {
            case "girl_run_step" or "girl_walk_step" or "girl_robot_run_step":
            case "boy_run_step" or "boy_walk_step" or "boy_robot_run_step":
                characterSound.FootStep();
                break;
            case "splash_on":
                characterSound.SwimStart();
                Splash();
                break;
            case "splash_off":
                characterSound.SwimEnd();
                Splash();
                break;
        }
    }

    void Splash() => Bursts.Splash(InPlay.Stage.Node, Node.GetAbove<Character_2D>()!.GetAnimationBone().WorldPosition);
}

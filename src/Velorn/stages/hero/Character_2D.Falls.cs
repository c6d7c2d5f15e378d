/*
 * Coroutines stop the hero, let the failing animation play and set the action state to Interrupt,
 * which ends the loop in PostPlayModuleAction and returns the stage to ready a second later. Bump,
 * JumpBump and Floundering get there through FailAt. Die watches the animation itself and returns
 * once a new state is set.
 */
namespace Velorn.Stages;

// The mishaps that end a try. Each holds the hero until it is hidden for the next one.
public sealed partial class Character_2D
{
    static readonly Colour Wet = Colour.Bytes(76, 183, 216);

    IEnumerable<Wait> Bump()
    {
        Halt();
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(FailAt(0.7f));
    }

    IEnumerable<Wait> JumpBump()
    {
        Halt();
        if (InPlay.Controller.currentStageId is 17 or 18)
            controller.Move(new(-1.5f, 0, 0));
        yield return Wait.Seconds(0.3f);
        // Halt does not stop a fall, so the crash ending waits until OnFrame's gravity has brought
        // the hero down.
        yield return Wait.Until(() => controller.IsGrounded);
        _animator.Play("jump_crash_end");
        yield return Wait.For(FailAt(1));
    }

    IEnumerable<Wait> Floundering()
    {
        Halt();
        SetMaterialToColorTint(Wet);
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(FailAt(0.5f));
    }

    IEnumerable<Wait> Die()
    {
        SetDirection(CharacterDir.Center);
        while (!_isNewState)
        {
            if (AnimationTime >= 1)
                _CharacterActionState = CharacterActionState.Interrupt;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> FailAt(float animationTime, int framesBetweenLooks = 3)
    {
        do
            yield return Wait.Frames(framesBetweenLooks);
        while (AnimationTime < animationTime);
        // Interrupt does nothing if the state is already Interrupt, so listeners are not told
        // twice.
        Interrupt();
        yield return Wait.Until(() => false);
    }
}

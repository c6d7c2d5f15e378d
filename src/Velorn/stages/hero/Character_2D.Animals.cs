/*
 * Runs an animal block from start to end: ChangeAnimal swaps the skin and looks up a crossing for
 * the current move point, Cross carries the hero over it, and ChangeToHuman restores the skin and
 * returns to Idle. Without a crossing the block fails instead. The routines share progress and
 * goingForward, which Cross resets before UpdateSplineData moves them frame by frame. A new state
 * cuts the sequence short, so it is checked between the steps.
 */
using Velorn.Tray;

namespace Velorn.Stages;

// The animal blocks: the change, the crossing and the change back.
public sealed partial class Character_2D
{
    const string ChangeBack = "changeDefault";

    /// <summary>In this cave the animals only help on the deepest floor.</summary>
    const int DeepCaveStage = 13;

    const float DeepCaveRoof = -9.9f;

    /// <summary>
    /// Position along the path, where 1 is its end. With a duration of 4 seconds it changes by a
    /// quarter each second.
    /// </summary>
    float progress;
    bool goingForward = true;

    public void ToggleEraseTexture(bool flag) => Node.Need<EraseTexture>().Enabled = flag;

    /// <summary>Takes one frame's step along the crossing's path.</summary>
    public void UpdateSplineData(AnimalPlace.Data data)
    {
        progress += (goingForward ? 1 : -1) * Time.Delta / data.duration;
        if (goingForward && progress > 1)
        {
            // Once stays pinned to the end. PingPong folds the overshoot back, so 1.02 becomes
            // 0.98, and the next frames run backwards.
            progress = data.mode switch { SplineWalkerMode.Once => 1, SplineWalkerMode.Loop => -1, _ => 2 - progress };
            goingForward = data.mode != SplineWalkerMode.PingPong;
        }
        else if (!goingForward && progress < 0)
        {
            (progress, goingForward) = (-progress, true);
        }

        Node.XY = data.spline.GetPoint(progress);
        // The drawing tilts by half the slope of the path, at no more than 240 degrees a second: a
        // heading of (1, 1) is 45 degrees and tilts it towards 22.5.
        if (data.lookForward && data.spline.GetDirection(progress) is var heading)
            _animator.Node.Angle = Numbers.MoveTowards(
                _animator.Node.Angle, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) / 2, 240 * Time.Delta);
    }

    IEnumerable<Wait> ChangeAnimal()
    {
        var animal = Tray.CurrentPlayModule.module;
        _animator.Play($"change_{animal}");
        customSkinHandler.UpdateTransformSkinData(animal);
        collision.UpdateShadow();
        // In that stage a hero above the roof height, say at -5, gets no crossing even if the
        // stage has one here.
        var isTooHigh = InPlay.Controller.currentStageId == DeepCaveStage && Node.Y > DeepCaveRoof;
        var place = isTooHigh ? null : InPlay.Stage.GetAnimalPlaceData(MovePointIndex - 1, animal);
        yield return Wait.Seconds(1);
        if (place is null)
        {
            _animator.Play($"Fail_{animal}");
            yield return Wait.For(FailAt(0.9f, framesBetweenLooks: 1));
            yield break;
        }

        yield return Wait.For(Cross(place, animal));
        if (!_isNewState)
            yield return Wait.For(ChangeToHuman());
    }

    IEnumerable<Wait> Cross(AnimalPlace.Data place, ModuleToy animal)
    {
        _CharacterMoveState = MoveState.Transfrom;
        MovePointIndex += place.addSequence;
        (progress, goingForward) = (0, true);
        SetAnimalSound(animal, true);
        if (place.clip is not null)
            _animator.AddState(place.clip);
        _animator.Play("play_" + (place.playClipName == "" ? animal : place.playClipName));
        yield return Wait.Seconds(0.3f);
        // The fish does not follow the spline: its animation alone carries it, and the node stays
        // put until ChangeToHuman moves it to the bone.
        if (animal == ModuleToy.Fish)
        {
            yield return UntilPlayed(1);
            yield break;
        }

        ToggleEraseTexture(animal == ModuleToy.Mole);
        // A new state ends the loop early, but the lines after it still stop the animal's sound
        // and level the drawing.
        for (var elapsed = 0f; elapsed < place.duration && !_isNewState; elapsed += Time.Delta)
        {
            UpdateSplineData(place);
            yield return Wait.NextFrame;
        }

        SetAnimalSound(animal, false);
        yield return Ease.Angle(_animator.Node, 0, 0.5f, Easing.Out);
    }

    IEnumerable<Wait> ChangeToHuman()
    {
        characterSound.ReturnToHuman();
        _CharacterMoveState = MoveState.Idle;
        // Taken while the animal's skin is still on, so that the hero changes back where the
        // animal ended up rather than where the node was left.
        var landing = GetAnimationBone().WorldPosition;
        yield return Wait.For(customSkinHandler.UpdateSkinData());
        Node.WorldPosition = landing;
        _animator.Play(ChangeBack);
        collision.UpdateShadow();
        yield return Wait.Seconds(0.1f);
        customSkinHandler.EnableEffect(true);
        yield return UntilPlayed(1);
        ToggleEraseTexture(false);
        if (!_isNewState)
            SetState(CharacterState.Idle);
    }

    /// <summary>
    /// Other animals have no loop here, so for them the call does nothing.
    /// </summary>
    void SetAnimalSound(ModuleToy animal, bool on)
    {
        if (animal == ModuleToy.Bird)
            characterSound.Bird(on);
        else if (animal == ModuleToy.Mole)
            characterSound.Mole(on);
    }
}

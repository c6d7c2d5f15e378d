using Velorn.Core.Util;

namespace Velorn.Stages;

// The Action block: walking up to a target, asking the child how to operate it, and doing so.
public sealed partial class Character_2D
{
    const float ReachSquared = 50;

    /// <summary>Sliding or rotating a target.</summary>
    public bool IsOperating => state is CharacterState.SlideAction or CharacterState.RotateAction && Target is not null;

    ActionConsumeHandler.Data? Target => InPlay.Stage.GetActionConsumer(MovePointIndex);

    /// <summary>Whether a target that is still to be operated is within reach.</summary>
    public bool CheckActionCorrect() =>
        Target is { Done: false, target.triggerObject.WorldPosition: var place }
        && place != Vector3.Zero
        && Vector3.DistanceSquared(place, Node.WorldPosition) <= ReachSquared;

    public void ShowActionUI(bool show)
    {
        actionUIObj.Active = show;
        if (!show)
            return;
        ObjectTween.ActionModulePopUp(actionUIObj);
        characterSound.ActionSelector();
    }

    public void DoSlideAction() => Operate(CharacterState.SlideAction);

    public void DoRotateAction() => Operate(CharacterState.RotateAction);

    public void DoFailAction(SelectActionUI.Type opType)
    {
        ShowActionUI(false);
        Run(FailAction(opType));
    }

    public void DoWrongAction() => _CharacterActionState = CharacterActionState.Wrong;

    void Operate(CharacterState operation)
    {
        ShowActionUI(false);
        SetState(operation);
    }

    IEnumerable<Wait> SelectAction()
    {
        yield return Wait.For(WalkToActionConsumer());
        if (_isNewState)
            yield break;
        ShowActionUI(true);
        _animator.SetInteger(STATE, (int)CharacterState.SelectAction);
        yield return UntilNewState();
    }

    // A step a second, so slowly that the child sees the hero size the target up.
    IEnumerable<Wait> WalkToActionConsumer()
    {
        SetDirection(CharacterDir.Right);
        var goal = Target?.target.triggerObject.WorldPosition ?? Vector3.Zero;
        var deadline = Time.Now + Math.Abs(goal.X - Node.X) + PatienceSeconds;
        _animator.SetInteger(STATE, (int)CharacterState.Walk);
        while (!_isNewState && Math.Abs(goal.X - Node.X) > ArrivalDistance)
        {
            StepTowards(goal);
            yield return Wait.NextFrame;
            if (Time.Now > deadline)
                DoWrongAction();
        }

        SetDirection(CharacterDir.Right);
    }

    IEnumerable<Wait> FailAction(SelectActionUI.Type type)
    {
        if (type is SelectActionUI.Type.Slide or SelectActionUI.Type.Rotate)
            yield return Wait.For(ForcedSetAnimation($"Fail_{type}"));
    }

    IEnumerable<Wait> ForcedSetAnimation(string clip)
    {
        _animator.Play(clip);
        yield return Wait.Seconds(0.3f);
        yield return UntilPlayed(1);
        if (!_isNewState)
            Interrupt();
    }

    IEnumerable<Wait> SlideAction()
    {
        var target = Target!;
        yield return Wait.For(Push(target, at: 0.47f));
        if (!_isNewState)
        {
            target.Done = true;
            ShiftMovePoints();
            SetState(CharacterState.Idle);
        }

        // An action uses up its entry but no move point.
        MovePointIndex--;
    }

    IEnumerable<Wait> RotateAction()
    {
        var target = Target!;
        yield return Wait.For(Push(target, at: 0.08f));
        yield return Wait.Until(() => _isNewState || target.target.GetAnimator().NormalizedTime >= 0.9f);
        if (!_isNewState)
        {
            ShiftMovePoints();
            target.Done = true;
            SetState(CharacterState.Idle);
        }

        MovePointIndex--;
    }

    /// <summary>Plays the hero's animation through, and sets the target going part of the way in.</summary>
    IEnumerable<Wait> Push(ActionConsumeHandler.Data target, float at)
    {
        yield return UntilPlayed(at);
        if (!_isNewState)
            target.target.Play();
        yield return UntilPlayed(1);
    }
}

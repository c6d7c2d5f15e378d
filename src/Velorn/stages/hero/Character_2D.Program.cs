using Velorn.Core.Flow;
using Velorn.Tray;

namespace Velorn.Stages;

// Plays the tray's play list entry by entry, and judges how the try ends.
public sealed partial class Character_2D
{
    /// <summary>The pause after each step, in which the child can find it on the tray.</summary>
    const float RestSeconds = 0.6f;

    /// <summary>The entry of the play list that is being played.</summary>
    int moduleSlotIndex;

    /// <summary>A run is on, so coming to rest ends a step.</summary>
    bool updateActionData;

    /// <summary>How far the program has come.</summary>
    public enum CharacterActionState
    {
        None,
        Start,
        Playing,
        Finish,
        Wrong,
        Interrupt,
    }

    public CharacterActionState _CharacterActionState
    {
        get;
        set
        {
            field = value;
            if (value == CharacterActionState.Interrupt)
                OnActionInterrupt?.Invoke(true);
            else if (value == CharacterActionState.Wrong)
                SetState(CharacterState.WrongAction);
        }
    } = CharacterActionState.Finish;

    static ModuleManager Tray => DataManager.Instance.GetModuleManager;

    bool LacksKey => InPlay.Controller.KeyItemSpawned() && !HasKeyItem;

    public bool IsStageClear() => MovePointIndex == GoalPointIndex && !LacksKey;

    /// <summary>Starts the present entry, and says whether it could be played.</summary>
    public bool DoCharacterAction()
    {
        var entry = Tray.ParsedModuleList[moduleSlotIndex];
        Tray.SetCurrentPlayModule(entry.module, entry.slotIndex);
        characterSound.ModuleSound(entry.module);
        CharacterState? move = entry.module switch
        {
            _ when MovePointIndex > DummyPointIndex => null,
            ModuleToy.Forward => CharacterState.Run,
            ModuleToy.Jump => CharacterState.Jump,
            ModuleToy.Action when CheckActionCorrect() => CharacterState.SelectAction,
            ModuleToy.Bird or ModuleToy.Mole or ModuleToy.Fish => CharacterState.ChangeAnimal,
            _ => null,
        };
        if (move is not null)
            SetState(move.Value);
        return move is not null;
    }

    protected override IEnumerable<Wait> Idle()
    {
        SetDirection(CharacterDir.Center);
        yield return Wait.Seconds(RestSeconds);
        if (_isNewState)
            yield break;
        if (updateActionData)
            _CharacterActionState = CharacterActionState.Finish;
        isUpdatingBone = false;
        yield return UntilNewState();
    }

    IEnumerable<Wait> WrongAction()
    {
        Halt();
        if (MovePointIndex == GoalPointIndex && LacksKey)
            _animator.Play("MissingKey");
        yield return Wait.Seconds(0.3f);
        yield return UntilNewState();
    }

    IEnumerable<Wait> PostPlayModuleAction()
    {
        var entries = Tray.ParsedModuleList;
        // The tray can be emptied in the moment after Play was tapped, and that try has to end like any other.
        _CharacterActionState = entries.Count == 0 ? CharacterActionState.Wrong : CharacterActionState.Playing;
        while (_CharacterActionState != CharacterActionState.Interrupt)
        {
            if (_CharacterActionState == CharacterActionState.Playing && !DoCharacterAction())
                _CharacterActionState = CharacterActionState.Wrong;
            while (_CharacterActionState == CharacterActionState.Playing)
                yield return Wait.NextFrame;

            if (_CharacterActionState == CharacterActionState.Wrong)
            {
                yield return Wait.Seconds(1);
                Interrupt();
            }
            else if (_CharacterActionState == CharacterActionState.Finish)
            {
                if (moduleSlotIndex < entries.Count - 1)
                {
                    moduleSlotIndex++;
                    MovePointIndex++;
                    _CharacterActionState = CharacterActionState.Playing;
                }
                else if (IsStageClear() && state == CharacterState.Idle)
                {
                    InPlay.Controller.GoToStageClear();
                    yield break;
                }
                else
                {
                    yield return Wait.For(NotReachAtEndPoint(entries[^1]));
                }
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1);
        if (InPlay.Controller._StageState == StageState.StagePlay)
            InPlay.Controller.GoToStageReady();
        Tray.ForceNotifyModuleTrayChanged();
    }

    IEnumerable<Wait> NotReachAtEndPoint(ModuleManager.ActiveModule last)
    {
        // Points at the slot where a block is missing.
        if (last.slotIndex + 1 < ModuleManager.NUMBER_OF_SLOTS)
            Tray.SetCurrentPlayModule(ModuleToy.None, last.slotIndex + 1);
        _CharacterActionState = CharacterActionState.Wrong;
        yield return Wait.Until(() => AnimationTime >= 0.9f);
        Interrupt();
    }

    void Interrupt()
    {
        if (_CharacterActionState != CharacterActionState.Interrupt)
            _CharacterActionState = CharacterActionState.Interrupt;
    }
}

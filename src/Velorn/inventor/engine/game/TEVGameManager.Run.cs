using Velorn.Core.Flow;
using Velorn.Inventor.Blocks;
using Velorn.Stages;
using Velorn.Tray;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Engine;

// The step machine: it plays one entry, pauses, lets the block under the hero act, and goes on to the next.
public sealed partial class TEVGameManager
{
    const float PauseSeconds = 0.5f;

    List<cModuleSlot> moduleSlotList = [];
    int m_modbleIndex;

    /// <summary>The runs started since the stage was made ready.</summary>
    int m_debugCount;

    /// <summary>How many tray slots carried a loop in the last run.</summary>
    int inven2LopeCount;

    /// <summary>Seconds since the entry or the pause began.</summary>
    float moduleTimer;

    /// <summary>The hero has pushed a wagon from where it stood, so the block beneath has acted already.</summary>
    bool m_actionMoudl;

    BlockBase? Battery => Field.GetBelow<Object_02_Block_Power_Battery>()?.Base;

    public void GameStart()
    {
        // A start pressed just as the time ran out arrives when that try is over.
        if (GameType != eGameType.InGameReady || !(IsTestRun || Field.Active))
            return;
        GameStatus = eGameStatus.None;
        m_gameClearCheck = buttonClear = OnPowerValue = m_checkJumpeGameOver = m_actionMoudl = false;
        m_debugCount++;
        if (Battery is { } battery)
            m_ActionBlockList.Add(battery);
        (m_modbleIndex, moduleTimer, ride) = (0, 0, null);
        player.SetAnim(CharacterState.Idle, "Idle");
        GameType = eGameType.InGamePlay;
        Run(Starting());
    }

    /// <summary>Counts one more step, and tells whether the wait is still on.</summary>
    public bool ModuleDelay(float delay) => (moduleTimer += Time.Delta) <= delay;

    protected override void OnPhysicsStep()
    {
        if (GameType != eGameType.InGamePlay)
        {
            StepCrashedJump();
            return;
        }

        switch (GameStatus)
        {
            case eGameStatus.InputModuleSet:
                modulePanel?.SlotAction(moduleSlotList[m_modbleIndex].index, true);
                SetModuleAction(moduleSlotList[m_modbleIndex].Module);
                Enter(eGameStatus.InputModulePlay);
                break;
            case eGameStatus.InputModulePlay:
                StepModule(moduleSlotList[m_modbleIndex].Module);
                break;
            case eGameStatus.InputModuleDelay when !ModuleDelay(PauseSeconds) && BlockAction(BlockUnderHero):
                Enter(m_modbleIndex < moduleSlotList.Count ? eGameStatus.InputModuleSet : eGameStatus.InGameCheck);
                break;
            case eGameStatus.InGameCheck:
                EndProgram();
                break;
        }
    }

    IEnumerable<Wait> Starting()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        SetModuleSlotList();
        Enter(eGameStatus.InputModuleSet);
        if (moduleSlotList.Count == 0)
            GameOver(CharacterState.WrongAction);
        Report("Inventor Play");
    }

    void SetModuleSlotList()
    {
        var slots = DataManager.Instance.GetModuleManager.ModuleSlotList.ToArray();
        for (var i = slots.Length - 1; i >= 0; i--)
            slots[i] = cModuleSlot.CopyOf(slots[i]);
        moduleSlotList = cModuleSlot.PlayListOf(slots);
        inven2LopeCount = slots.Count(slot => slot.LoopCount > 0);
    }

    void Enter(eGameStatus status) => (GameStatus, moduleTimer) = (status, 0);

    void StepModule(ModuleToy module)
    {
        if (ActionModule(module) || GameType == eGameType.InGameOver)
            return;
        if (module is ModuleToy.Bird or ModuleToy.Mole or ModuleToy.Fish)
        {
            player.SetAnim(CharacterState.ChangeAnimal);
            GameOver($"Fail_{module}");
            return;
        }

        m_modbleIndex++;
        Enter(eGameStatus.InputModuleDelay);
        player.Rest();
    }

    /// <summary>Lets the block under the hero act; true when the run may go on.</summary>
    bool BlockAction(BlockBase? block)
    {
        if (m_actionMoudl || block is null)
        {
            m_actionMoudl = false;
            return true;
        }

        switch (block.Kind)
        {
            case eBlockType.TurnTable or eBlockType.MovingPlatform or eBlockType.Belt:
                return StepRide(block);
            case eBlockType.InputChip or eBlockType.InputButton or eBlockType.OutputObject or eBlockType.OutputAction:
                Join(block);
                break;
        }

        return true;
    }
}

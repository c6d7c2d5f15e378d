using Velorn.Core.Audio;
using Velorn.Inventor.Screens;
using Velorn.Stages;

namespace Velorn.Inventor.Engine;

// Clearing up after a try, trying again, and leaving a stage.
public sealed partial class TEVGameManager
{
    /// <summary>Undoes a try: the blocks are reset, the select cells blank and the wires gone.</summary>
    public void GameOverData()
    {
        ResetBlocks();
        RenewBlanks();
        foreach (var cell in m_selectBlock)
            BlockRemove(cell.posX, cell.posY);
        BreakChain();
        if (GameType == eGameType.InGameOver)
            Report("Inventor Fail");
    }

    public void Stage38DataClear() => GameOverData();

    public void StageRetry() => GameType = eGameType.InGameReady;

    public void GameReStart()
    {
        (GameStatus, GameType) = (eGameStatus.None, eGameType.InGameReady);
        if (modulePanel is { } panel)
        {
            ResetBlocks();
            HideField();
            panel.GameRestart();
        }
        else
        {
            modulePanel = UI_ModulePanel.show();
            modulePanel.InitModule(m_selectBlock.Count > 0);
        }

        RenewBlanks();
        BreakChain();
    }

    /// <summary>Plays a cleared stage afresh, counting the tries from none.</summary>
    public void GameResultRestart()
    {
        // A new panel would take the maker's place, and the stage could then be neither saved nor tried again.
        if (makerMode is { } maker)
        {
            Sounds.InventorSoundBGM(SoundManager.eInventorBGMType.Stage);
            maker.GameReStart();
            return;
        }

        GameType = eGameType.InGameReady;
        GameOverData();
        var panel = modulePanel = UI_ModulePanel.show();
        m_debugCount = 0;
        HideField();
        panel.InputModule(m_selectBlock.Count == 0);
        panel.InitModule(m_selectBlock.Count > 0);
        panel.SetStageInfo(m_stageClearList);
    }

    public void GameDataClaer()
    {
        OnPowerValue = false;
        moduleSlotList = [];
        EmptyField();
        bGScene.removeAllChild();
    }

    public void NextStage()
    {
        GameDataClaer();
        GameReady(STAGENUM + 1);
    }

    public void GameExit()
    {
        GameDataClaer();
        player.Park();
        UI_InvStage.show(new() { ["inv_1"] = !IsInventor2 });
    }

    /// <summary>Breaks off whatever is going on and shows the stage select.</summary>
    public void ShowInvUI()
    {
        BreakOffRun();
        GameExit();
    }

    /// <summary>Stops a run at whatever point it is, so that no ending follows.</summary>
    public void BreakOffRun()
    {
        (GameType, m_checkJumpeGameOver) = (eGameType.InGameOver, false);
        StopAll();
        player.SetAnim(CharacterState.Idle);
    }

    void ResetBlocks() => m_GameBlockList.ForEach(block => block.Reset());

    void HideField()
    {
        Field.Active = false;
        player.Park();
    }

    void EmptyStage()
    {
        EmptyField();
        ForgetTries();
    }

    void EmptyField()
    {
        BreakChain();
        gameFieldBlock.removeAllChild();
        m_GameBlockList.Clear();
        m_selectBlock = [];
    }

    void ForgetTries()
    {
        m_ActionBlockList.Clear();
        m_stageClearList.Clear();
        (m_checkJumpeGameOver, m_debugCount) = (false, 0);
    }
}

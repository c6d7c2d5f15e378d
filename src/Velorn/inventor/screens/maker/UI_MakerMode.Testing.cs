using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The test run, which the engine plays on the blocks as they stand, and the way back from it.
public sealed partial class UI_MakerMode
{
    /// <summary>The maker's own copy of the play panel.</summary>
    public UI_ModulePanel moduleUI = null!;

    public UI_GameSgage38Clear sgageClear = null!;

    /// <summary>The flash that hides a restart.</summary>
    public Surface spriteActionBG = null!;

    /// <summary>The stage on the field is a slot's, and is not being edited.</summary>
    bool m_SaveSlotPlay;

    /// <summary>The slot that the stage on the field belongs to; empty until it has one.</summary>
    public string saveSlotNum { get; private set; } = "";

    /// <summary>The program and the start button, which show around a run.</summary>
    public Node tranStart => moduleUI.Node;

    public Node button_start => moduleUI.buttonStart!.Node;

    public void OnGameStartClick()
    {
        if (!powerBlock)
        {
            objPopup.Tell("You Need a Power Supply Notice", BlockIcons.Of(BlockIds.Battery), "icon_question");
            return;
        }

        if (saveSlotNum == "")
            saveSlotNum = FreeSlot() ?? "";
        Game.GameReady(StageText, moduleUI, this, saveSlotNum);

        // The grid goes too: it would lie over the switches, and let blocks be taken from under the hero.
        SetShown(false, objSelect, tranCustomButton, button_start, button_black);
        C_BgAction(_end: true);
        makerTutorial.GameStart();
    }

    /// <summary>After a failed run, or for another go after a clear.</summary>
    public void GameReStart()
    {
        if (m_SaveSlotPlay)
        {
            Run(Flashing(atItsPeak: ReopenSlot));
            return;
        }

        Run(Flashing(atItsPeak: PlaceHero, afterwards: ShowProgram));
        SetShown(true, button_black, objSelect, button_start);
        sgageClear.btnHide();
        tranCustomButton.Active = !makerTutorial.IsUnderWay;
        makerTutorial.timeCheck = makerTutorial.IsUnderWay;
        C_BgAction(_end: false);
        Game.Stage38DataClear();
    }

    void ReopenSlot()
    {
        ShowList();
        MakerTutorialSet();
        OnStageStartClick(saveSlotNum);
    }

    void ShowProgram()
    {
        tranStart.Active = true;
        moduleUI.init();
        moduleUI.InputModule(true);
    }

    IEnumerable<Wait> Flashing(Action atItsPeak, Action? afterwards = null)
    {
        try
        {
            spriteActionBG.Node.Active = true;
            yield return Ease.Over(0.3f, t => spriteActionBG.Alpha = t);
            atItsPeak();
            yield return Ease.Over(0.5f, t => spriteActionBG.Alpha = 1 - t);
            afterwards?.Invoke();
            Game.StageRetry();
        }
        finally
        {
            spriteActionBG.Node.Active = false;
        }
    }
}

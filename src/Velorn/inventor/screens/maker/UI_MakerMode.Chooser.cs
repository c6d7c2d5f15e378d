using Velorn.Core.Audio;
using Velorn.Core.Screens;

namespace Velorn.Inventor.Screens;

// Beginning a stage: the chooser's two pages, with free building and the fourteen machines.
public sealed partial class UI_MakerMode
{
    public Node objPage_1 = null!, objPage_2 = null!;
    public Sprite sptitePage_1 = null!, sptitePage_2 = null!;

    /// <summary>The second page is shown.</summary>
    bool pageCheck;

    public void OnNewClick()
    {
        if (FreeSlot() is null)
            DialogHandler.Instance.Show1ButtonDlg(SlotsFull);
        else
            OpenChooser(slot: "");
    }

    /// <summary>The plus of an empty slot.</summary>
    public void OnClickNewSlot(string slot) => OpenChooser(slot);

    public void OnPage1Click() => TurnTo(second: false);

    public void OnPage2Click() => TurnTo(second: true);

    public void OnPageClick() => TurnTo(!pageCheck);

    /// <summary>Free building.</summary>
    public void OnBlockClick()
    {
        BeginStage();
        OnBlockType();
        if (!Saves.Inventor2TutorialBlock)
            makerTutorial.StartTutorial(Maker_Tutorial.eTutorialType.Block);
    }

    /// <summary>A machine's button. The first one that is ever pressed leads to the tutorial's machine instead.</summary>
    public void OnMachineClick(MachineChoice choice)
    {
        var isFirst = !Saves.Inventor2TutorialMaker;
        OnMakerClick(isFirst ? MachineChoice.All[0] : choice);
        if (isFirst)
            makerTutorial.StartTutorial(Maker_Tutorial.eTutorialType.Maker);
    }

    /// <summary>Shows the editing view.</summary>
    public void OnBlockType()
    {
        OnSelectCloseClick();
        SetShown(true, tranCustomButton, objSelect);
        ShowProgram();
    }

    void OpenChooser(string slot)
    {
        (m_makerType, m_SaveSlotPlay, saveSlotNum) = (eMakerType.NewStage_Select, false, slot);
        (objStageSelect.Active, objNewStageSelect.Active) = (false, true);
        Game.gameFieldBlock.btnShow();
        OnPage1Click();
    }

    void TurnTo(bool second)
    {
        (pageCheck, objPage_1.Active, objPage_2.Active) = (second, !second, second);
        (sptitePage_1.Picture, sptitePage_2.Picture) = second ? ("icon_page1", "icon_page2") : ("icon_page2", "icon_page1");
    }

    void BeginStage()
    {
        m_makerType = eMakerType.SetBlockStage;
        (objNewStageSelect.Active, objSelect.Active) = (false, true);
        C_BgAction(_end: false);
        PlayMusic(SoundManager.eInventorBGMType.Stage);
    }
}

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
    public void OnClickNewSlot(Node item) => OpenChooser(SlotOf(item));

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

    /// <summary>The first machine's button, which leads into the tutorial like the others.</summary>
    public void OnFirstMachineClick() => ChooseMachine(4);

    /// <summary>Opens the first machine, whether or not its tutorial is done.</summary>
    public void OnMaker04Click() => OnMakerClick(MachineChoice.Numbered(4));

    public void OnMaker6Click() => ChooseMachine(6);
    public void OnMaker7Click() => ChooseMachine(7);
    public void OnMaker8Click() => ChooseMachine(8);
    public void OnMaker9Click() => ChooseMachine(9);
    public void OnMaker10Click() => ChooseMachine(10);
    public void OnMaker11Click() => ChooseMachine(11);
    public void OnMaker12Click() => ChooseMachine(12);
    public void OnMaker13Click() => ChooseMachine(13);
    public void OnMaker14Click() => ChooseMachine(14);
    public void OnMaker15Click() => ChooseMachine(15);
    public void OnMaker16Click() => ChooseMachine(16);
    public void OnMaker17Click() => ChooseMachine(17);
    public void OnMaker18Click() => ChooseMachine(18);

    /// <summary>Shows the editing view.</summary>
    public void OnBlockType()
    {
        OnSelectCloseClick();
        SetShown(true, tranCustomButton, objSelect);
        ShowProgram();
    }

    // The first machine that is ever chosen leads to the tutorial's instead.
    void ChooseMachine(int number)
    {
        if (Saves.Inventor2TutorialMaker)
        {
            OnMakerClick(MachineChoice.Numbered(number));
            return;
        }

        makerTutorial.StartTutorial(Maker_Tutorial.eTutorialType.Maker);
        OnMaker04Click();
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

/*
 * Takes a saved stage from the slot list to the field. A tap on a slot opens its info panel in
 * place of the list, and from there the stage is deleted or started. Starting reads the slot's
 * text, rebuilds the blocks and goals through LoadSlot, sets the hero down and asks whether to
 * edit or play. m_SaveSlotPlay is true from the start and turns false only if the child edits.
 */
using Velorn.Core.Audio;
using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// A saved stage: looking at it, deleting it, and bringing it onto the field to be edited or played.
public sealed partial class UI_MakerMode
{
    public tranStageInfo_MakerUI tranStageInfoMakerUI = null!;

    /// <summary>The question whether to edit or to play.</summary>
    public MakerMode_Popup objPopupLoad = null!;

    public void OnSlotClick(string _slot)
    {
        tranStageInfoMakerUI.Node.Active = true;
        tranStageInfoMakerUI.SetStageInfo(_slot);
        Saves.RemoveInventor2MakerNewSlot(NumberOf(_slot));
        // Slots count from 1 and the list from 0, so "slot_3" clears the mark at index 2.
        rendList_1[NumberOf(_slot) - 1].Active = false;
        SetShowSlotUI(false);
    }

    public void OnStageInfoMakerUICloseClick()
    {
        tranStageInfoMakerUI.OnCloseClick();
        SetShowSlotUI(true);
    }

    public void OnStageInfoClick()
    {
        // Closing shows the slot list again, so it has to come before the start, which hides it.
        OnStageInfoMakerUICloseClick();
        OnStageStartClick(tranStageInfoMakerUI.slotName);
    }

    public void OnStageDeleteClick() => DialogHandler.Instance.Show2ButtonDlg("Remove Saved Stages Popup Title", StageDeleteOK);

    public void StageDeleteOK()
    {
        Saves.Stage38Data.RemoveSlot(tranStageInfoMakerUI.slotName);
        soundObj.PlayOneShot(soundClip_1);
        OnStageInfoMakerUICloseClick();
        ShowSlotStates();
    }

    public void OnStageStartClick(string _slot)
    {
        if (StageIn(_slot) is not { } stageText)
        {
            // The slot's name is not passed on: the chooser opens with an empty slot.
            OnNewClick();
            return;
        }

        (m_makerType, m_SaveSlotPlay, saveSlotNum) = (eMakerType.LoadStage, true, _slot);
        PlayMusic(SoundManager.eInventorBGMType.Stage);
        Game.gameFieldBlock.btnShow();
        LoadSlot(stageText, _action: false);
        // Needs the blocks in place, as the hero's cell comes from the battery: one at (3, 5) puts
        // him at (3, 4).
        PlaceHero();
        SetShown(false, objPopup.Node, objStageSelect);
        objPopupLoad.Node.Active = true;
        objPopupLoad.OpenPopup(
            XmlParserLanguage.GetWord("Save Stage Edit Notice"), _ok: true, _no: true, _don: false,
            XmlParserLanguage.GetWord("Edit Button"), XmlParserLanguage.GetWord("Play Button"));
    }

    /// <summary>Builds a stored stage on the floor.</summary>
    public void LoadSlot(string _slotInfo, bool _action)
    {
        // Text that yields no stage counts as an empty one.
        var stage = TEVBlockManager.Instance.ReadStage(_slotInfo) ?? new([], [], []);
        foreach (var (id, x, y, letter) in stage.Blocks)
            CreateBlock(id, x, y, letter, _action);
        // Without _action, CreateBlock adds no goals, so they come from the stored missions.
        completionList.Clear();
        completionList.AddRange(stage.Missions);
        keptText = StageText;
    }

    /// <summary>Edit. From here on a failed run returns to the changed field, not to what the slot holds.</summary>
    public void OnLoadMakerClick()
    {
        m_SaveSlotPlay = false;
        objPopupLoad.OnCloseClick();
        C_BgAction(_end: false);
        OnBlockType();
    }

    public void PlayMakerClick()
    {
        // m_SaveSlotPlay stays true here.
        objPopupLoad.OnCloseClick();
        ShowProgram();
    }
}

using Velorn.Core.Audio;
using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The screen after a cleared test run, which offers to save the stage.</summary>
public sealed class UI_GameSgage38Clear : TEVLayer
{
    public const string Path = "Prefabs/UI/UI_GameSgage38Clear";

    /// <summary>The frame's height without and with the ways on.</summary>
    public const float ShortFrame = 400, TallFrame = 520;

    public UI_MakerMode makerMode = null!;
    public Node buttonNext = null!, buttonRetry = null!, objFinger = null!;

    /// <summary>Shown when saving is offered, and when the slot holds just this stage already.</summary>
    public Node objResult_1 = null!, objResult_2 = null!;

    public Button buttonSave = null!;
    public Sprite spriteSaveButton = null!, spriteSaveFrame = null!;
    public Label SaveCaption = null!;
    public TEVLayer Miniature = null!;

    /// <summary>The save button's pulse.</summary>
    public Sway? aniSaveButton;

    /// <summary>The stage is not the child's own, and Retry and OK do nothing.</summary>
    public bool web;

    string stageSlot = "";
    bool isSave;

    /// <summary>The text of the stage that was tested.</summary>
    public string stageData { get; private set; } = "";

    // Popups that a template may give the screen; the maker's gives none.
    public Node? popup { get; init; }
    public Node? popup_1 { get; init; }
    public MakerMode_Popup? objPopupLoad { get; init; }

    bool IsInTutorial => makerMode.makerTutorial.IsUnderWay;

    /// <summary>Opens the maker at its save screen, for a stage that was cleared elsewhere.</summary>
    public static UI_GameSgage38Clear show(Dictionary<string, object> info)
    {
        var screen = TEVSceneManager.Instance.pushScene<UI_MakerMode>(Path).sgageClear;
        screen.btnShow();
        screen.init(info);
        return screen;
    }

    public override void init(Dictionary<string, object> _info)
    {
        UI_MakerMode.PlayMusic(SoundManager.eInventorBGMType.Result);
        (stageData, stageSlot) = (_info.Text("stageData"), _info.Text("stageSlot"));
        ShowSaved(false);
        objResult_2.Active = UI_MakerMode.StageIn(stageSlot) == stageData && StoredSettings.IsWritten;
        objResult_1.Active = !objResult_2.Active;
        StageMiniature.Draw(Miniature, stageData);
        SetDimensionSavePopup();
        objFinger.Active = IsInTutorial;
        if (IsInTutorial)
            makerMode.makerTutorial.TutorailEnd();
    }

    /// <summary>A child who has never saved, or is in a tutorial, is shown no way on but saving.</summary>
    public void SetDimensionSavePopup() =>
        ShowWaysOn(objResult_2.Active || TEVDataManager.Instance.Inventor2MakerSave && !IsInTutorial);

    public void OnSaveDown() => aniSaveButton?.Enabled = false;

    public void OnSaveUp() => aniSaveButton?.Enabled = !isSave;

    public void OnSaveClick()
    {
        if (isSave)
            return;
        ShowWaysOn(true);
        if ((stageSlot == "" ? UI_MakerMode.FreeSlot() : stageSlot) is not { } slot)
        {
            DialogHandler.Instance.Show1ButtonDlg(UI_MakerMode.SlotsFull);
            return;
        }

        if (!makerMode.SaveSlot(stageSlot = slot, stageData))
        {
            Sound.Play("ui_deny");
            return;
        }

        Sound.Play("maker_save");
        ShowSaved(true);
        if (IsInTutorial)
            makerMode.OnGameRestartClick();
    }

    public void OnNextClick() => makerMode.AskBeforeLosingWork(makerMode.OnGameRestartClick);

    public void OnReStartClick()
    {
        if (!web)
            TEVGameManager.Instance.GameResultRestart();
    }

    public void OnOkClick()
    {
        if (!web)
            makerMode.OnTutorialTypeClick();
    }

    public void OnPopupCloseClick() => popup?.Active = false;

    void ShowSaved(bool saved)
    {
        (isSave, buttonSave.Interactable) = (saved, !saved);
        spriteSaveButton.Picture = saved ? "button_save_disable" : "button_save";
        SaveCaption.Text = XmlParserLanguage.GetWord(saved ? "Stage Saved" : "Save Button");
        OnSaveUp();
    }

    void ShowWaysOn(bool shown) =>
        (buttonNext.Active, buttonRetry.Active, spriteSaveFrame.Height) = (shown, shown, shown ? TallFrame : ShortFrame);
}

/*
 * Lets a teacher choose the stages of the academy mode, one by one or by whole steps, and lock
 * that choice. BeginEditing loads the saved choice into the selection, the toggles and stage
 * buttons change it, and Save writes it, sets the lock and leaves through the same exit as a
 * cancel. FindAcademyControls creates the selection and finds the widgets, so it must run before
 * the other methods. UpdateControls derives what is visible from the editing mode, the academy
 * setting and the lock.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Stages.Academy;

namespace Velorn.Stages.Selector;

// The teacher's side: choosing the stages, and locking the choice.
public sealed partial class StageSelectorUIHandler
{
    /// <summary>The five steps of the course, one for each land.</summary>
    public static readonly IReadOnlyList<int[]> stepList =
        [[1, 2, 3, 4], [5, 6, 7, 8, 9], [10, 11, 12, 13, 14], [15, 16, 17], [18, 19, 20]];

    /// <summary>The title makes room for the academy's badge.</summary>
    const float AcademyTitleRise = 26;

    Node tfAcademyModeButtons = null!, tfDimmedBG = null!, tfAcademyTitle = null!, tfAcademySaveButtons = null!;
    Node tfAcademyStepIndexButtons = null!, tfAcademyModeGuide = null!;
    /// <summary>
    /// Holds the choice while it is being edited; checkedStageList is its live list and not a copy.
    /// </summary>
    AcademySelection selection = null!;
    AcademyHoldLock holdLock = null!;
    AcademyGuideHint guideHint = null!;

    /// <summary>The stages that the teacher has chosen so far.</summary>
    public List<int> checkedStageList => selection.Stages;

    public int GetStepIndexByStage(int stageId) => selection.StepOf(stageId);

    public bool IsAllUnlockedStep(int step) => selection.HoldsStep(step);

    public void SetCheckedStageListByStep(int step, bool isUnlock) => selection.SetStep(step, isUnlock);

    public void OnClickAcademySelectButton() => BeginEditing(_StageSelectMode.SELECT_ACADEMY_STAGE);

    public void OnClickAcademyStepButton() => BeginEditing(_StageSelectMode.SELECT_ACADEMY_STEP);

    public void OnClickAcademyHelpButton()
    {
        tfAcademyModeGuide.Active = true;
        guideHint.MarkSeen();
    }

    public void OnClickGuideClose() => tfAcademyModeGuide.Active = false;

    public void OnClickGuideStepMode()
    {
        OnClickGuideClose();
        OnClickAcademyStepButton();
    }

    public void OnClickGuideSelectMode()
    {
        OnClickGuideClose();
        OnClickAcademySelectButton();
    }

    public void OnClickAcademySaveButton()
    {
        // The list and its mode belong together, so both are written in one group.
        SaveStore.Together(() =>
        {
            // Handed over as a copy, because the exit below clears the live list.
            SaveStore.SetAcademyStageList([.. checkedStageList]);
            SaveStore.AcademyStageMode = selection.SavedMode;
        });
        // Set before leaving, so the refresh at the end of the exit comes when the lock is already
        // on.
        UIManager.Instance.SetAcademyLock(true);
        OnClickAcademyExitButton();
    }

    /// <summary>
    /// Ends the editing for saving and cancelling alike. It writes nothing, so without a save the
    /// stored choice stays as it was.
    /// </summary>
    public void OnClickAcademyExitButton()
    {
        checkedStageList.Clear();
        stageSelectMode = _StageSelectMode.SELECT_PLAY;
        UpdateStageButtonUI();
    }

    public void OnClickAcademyStepIndexButton(Node toggle)
    {
        // The node's name is the step number, counted from 1. A name that is not a number would
        // throw here.
        var step = int.Parse(toggle.Name);
        SetCheckedStageListByStep(step, !IsAllUnlockedStep(step));
        UpdateStageButtonUI();
    }

    public void OnChangeAcademyStepIndexButton(Node toggle) => toggle.Alpha = toggle.Need<Toggle>().IsOn ? 1 : 0.5f;

    public void OnPressAcademyLockButton()
    {
        holdLock.ShowTip();
        holdLock.Press();
    }

    public void OnReleaseAcademyLockButton() => holdLock.Release();

    public void OnPressAcademyTouchArea() => holdLock.ShowTip();

    public void OnClickAcademyLockButton()
    {
    }

    void FindAcademyControls()
    {
        var controls = Node.Child("Container_AcademyUI");
        (tfAcademyModeButtons, tfAcademySaveButtons) = (controls.Child("ModeSelectButtons"), controls.Child("SaveExitButtons"));
        (tfDimmedBG, tfAcademyStepIndexButtons) = (controls.Child("Background"), Node.Child("Container_AcademyUI_Step"));
        (tfAcademyTitle, tfAcademyModeGuide) = (Node.Child("AcademyModeTitle"), Node.Child("AcademyModeGuide"));
        (holdLock, guideHint) = (Node.Need<AcademyHoldLock>(), tfAcademyModeButtons.Child("Help").Need<AcademyGuideHint>());
        // The children must stand in step order: the toggle for step n is child n - 1.
        var toggles = tfAcademyStepIndexButtons.Child("StepButtons").Children;
        // The callback lets the selection set the toggles itself, so they follow changes that did
        // not come from a tap on them.
        selection = new(stepList, (step, on) => toggles[step - 1].Need<Toggle>().IsOn = on);
    }

    void BeginEditing(_StageSelectMode mode)
    {
        // A second tap during editing is ignored; otherwise Begin would run again over the choice
        // in progress.
        if (IsEditing)
            return;
        // Set before the refresh below, which has to see the new mode.
        stageSelectMode = mode;
        var byStep = mode == _StageSelectMode.SELECT_ACADEMY_STEP;
        selection.Begin(byStep, SaveStore.AcademyStageMode, SaveStore.GetAcademyStageList());
        guideHint.MarkSeen();
        UpdateStageButtonUI();
    }

    void ToggleStageButton(int stageId)
    {
        selection.ToggleStage(stageId);
        UpdateStageButtonUI();
    }

    void UpdateControls()
    {
        // Three cases follow from these flags: editing, academy unlocked and academy locked.
        // Editing wins, so isLocked is false while it lasts.
        var isAcademy = SaveStore.AcademyMode && !IsEditing;
        var isLocked = isAcademy && UIManager.Instance.GetAcademyLock();
        tfTitle.Active = !IsEditing;
        tfTitle.Children[0].Y = isAcademy ? AcademyTitleRise : 0;
        // Locked, the way back disappears, and the hold lock's button further down takes its place
        // as the control on offer.
        tfBackButton.Active = !IsEditing && !isLocked;
        tfAcademyTitle.Active = isAcademy;
        tfAcademyTitle.Need<AcademyBadge>().ShowSaved(SaveStore.AcademyStageMode);
        tfAcademyModeButtons.Active = isAcademy && !isLocked;
        // Reads the visibility set just above, so the order matters: the hint pulses only while
        // its buttons show and it has not been seen.
        guideHint.SetPulsing(tfAcademyModeButtons.Active && !AcademyGuideHint.IsSeen);
        (holdLock.LockButton.Active, holdLock.Message.Active) = (isLocked, false);

        tfDimmedBG.Active = tfAcademySaveButtons.Active = IsEditing;
        // An empty choice cannot be saved.
        tfAcademySaveButtons.Child("Save").Need<Button>().Interactable = checkedStageList.Count > 0;
        tfAcademySaveButtons.Child("Mode").Need<AcademyBadge>().ShowEditing(selection.ByStep);
        tfAcademyStepIndexButtons.Active = stageSelectMode == _StageSelectMode.SELECT_ACADEMY_STEP;
        // The lines stay in play and step mode and go only while single stages are being chosen.
        Node.Child("Widget_Lines").Active = stageSelectMode != _StageSelectMode.SELECT_ACADEMY_STAGE;

        var sound = DataManager.Instance.GetSoundManager;
        // Runs at each refresh, so the music follows the mode: quiet during editing, and back once
        // the mode is SELECT_PLAY again.
        if (IsEditing)
            sound.PauseBGM();
        else
            sound.ResumeBGM();
    }
}

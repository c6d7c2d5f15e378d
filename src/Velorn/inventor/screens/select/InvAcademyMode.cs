/*
 * Chooses which of the teacher's controls are visible in the inventor's stage select, and passes
 * step presses on to the screen. UI_InvStage calls SetSelectMode whenever it redraws in academy
 * mode, and the mode together with the shared academy lock decides between the mode buttons, the
 * lock's touch area and the editing controls. The step toggles come back to
 * UI_InvStage.ToggleStep, which changes the selection and redraws, so no selection is kept here.
 */
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Stages.Academy;
using static Velorn.Inventor.Screens.UI_InvStage;

namespace Velorn.Inventor.Screens;

/// <summary>The teacher's controls on the inventor's stage select.</summary>
public sealed class InvAcademyMode : Component
{
    public required UI_InvStage uiInvStage;
    public Node objDimmer = null!, objModeSelectButtons = null!, objSaveExitButtons = null!, objStepButtons = null!;
    public Node objLockTouch = null!;
    public List<Toggle> invStepButtonList = [];

    public AcademyGuideHint GuideHint => objModeSelectButtons.Child("Help").Need<AcademyGuideHint>();

    /// <summary>
    /// Editing wins over the lock: while a choice is being made the lock touch area stays hidden,
    /// even if the lock is on. In play, exactly one of the mode buttons and the lock touch area is
    /// shown.
    /// </summary>
    public void SetSelectMode(eInvertorType invType, _StageSelectMode selectMode)
    {
        var (isEditing, isLocked) = (selectMode != _StageSelectMode.SELECT_PLAY, UIManager.Instance.GetAcademyLock());
        objDimmer.Active = objSaveExitButtons.Active = isEditing;
        (objModeSelectButtons.Active, objLockTouch.Active) = (!isEditing && !isLocked, !isEditing && isLocked);
        SetGuideAffordance(objModeSelectButtons.Active && !AcademyGuideHint.IsSeen);

        objStepButtons.Active = selectMode == _StageSelectMode.SELECT_ACADEMY_STEP;
        objSaveExitButtons.Child("Mode").Need<AcademyBadge>().ShowEditing(byStep: objStepButtons.Active);
        InitStepButtons(invType);
    }

    /// <summary>The first page has four steps and the second five, in a row of the same length.</summary>
    public void InitStepButtons(eInvertorType invType)
    {
        // Both pitches span about -4.28 to 4.28 units: three gaps of 2.85 make 8.55 for four
        // steps, and four gaps of 2.14 make 8.56 for five.
        var pitch = invType == eInvertorType.Invertor_1 ? 2.85f : 2.14f;
        foreach (var (i, toggle) in invStepButtonList.Index())
            toggle.Node.X = (pitch * i - 4.28f) * BlockBase.PixelsPerUnit;
        invStepButtonList[^1].Node.Active = invType != eInvertorType.Invertor_1;
    }

    public void SetGuideAffordance(bool pulses) => GuideHint.SetPulsing(pulses);

    public void SetSaveButton(bool on) => objSaveExitButtons.Find("Save")?.Need<Button>().Interactable = on;

    /// <summary>The step is counted from 0.</summary>
    public void SetStepButton(int step, bool on) => invStepButtonList[step].IsOn = on;

    public void OnClickAcademyStep1Button() => uiInvStage.ToggleStep(1);
    public void OnClickAcademyStep2Button() => uiInvStage.ToggleStep(2);
    public void OnClickAcademyStep3Button() => uiInvStage.ToggleStep(3);
    public void OnClickAcademyStep4Button() => uiInvStage.ToggleStep(4);
    public void OnClickAcademyStep5Button() => uiInvStage.ToggleStep(5);

    protected override void OnWake()
    {
        // Everything starts hidden, so nothing shows before the first SetSelectMode has read the
        // mode and the lock.
        foreach (var part in (Node[])[objDimmer, objModeSelectButtons, objSaveExitButtons, objStepButtons, objLockTouch])
            part.Active = false;
    }
}

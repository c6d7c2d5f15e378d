/*
 * Lets a teacher choose which stages of a page are open, by single stage or by whole step, and
 * stores that choice. BeginEditing fills the current page's AcademySelection from the save, the
 * toggles change it, and saving writes it back, turns the lock on and leaves editing. UpdateUI in
 * the other part of the class calls UpdateAcademyUI, which puts the choice or the saved list onto
 * the buttons. The page in view decides which selection, saved list and saved mode are used, so
 * invertor must be right before anything here runs.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages.Academy;

namespace Velorn.Inventor.Screens;

// The teacher's side: choosing a page's open stages, and locking the choice.
public sealed partial class UI_InvStage
{
    /// <summary>
    /// Four rows of five: 1 to 5, 6 to 10, 11 to 15 and 16 to 20.
    /// </summary>
    static readonly int[][] inventor1StepList = [.. Enumerable.Range(1, PageSize).Chunk(Columns)];
    /// <summary>
    /// Chunking 21 to 38 gives three rows of five and a short one, 36 to 38. The last two numbers
    /// form a fifth step of their own instead of filling up that row.
    /// </summary>
    static readonly int[][] inventor2StepList = [.. Enumerable.Range(PageSize + 1, 18).Chunk(Columns), [39, 40]];

    public InvAcademyMode invAcademyMode = null!;

    AcademySelection? firstSelection, secondSelection;

    /// <summary>Whether the screen is in the children's hands, or how the teacher is choosing.</summary>
    public enum _StageSelectMode { SELECT_PLAY, SELECT_ACADEMY_STAGE, SELECT_ACADEMY_STEP }

    public _StageSelectMode stageSelectMode { get; private set; }

    /// <summary>
    /// This is the selection's own list, not a copy, so clearing it on exit empties the selection.
    /// </summary>
    public List<int> checkedStageList => Selection.Stages;

    bool IsEditing => stageSelectMode != _StageSelectMode.SELECT_PLAY;
    int[][] Steps => IsFirstPage ? inventor1StepList : inventor2StepList;
    /// <summary>
    /// The conditional picks the field by reference, so the object made on first use is stored for
    /// that page and found again later. Each selection keeps the steps of the page it was made for.
    /// </summary>
    AcademySelection Selection => (IsFirstPage ? ref firstSelection : ref secondSelection) ??= new(Steps, ShowStep);

    int SavedMode => IsFirstPage ? SaveStore.AcademyInventor1Mode : SaveStore.AcademyInventor2Mode;
    List<int>? SavedList => IsFirstPage ? SaveStore.GetAcademyInventor1List() : SaveStore.GetAcademyInventor2List();

    public void OnClickAcademySelectButton() => BeginEditing(_StageSelectMode.SELECT_ACADEMY_STAGE);

    public void OnClickAcademyStepButton() => BeginEditing(_StageSelectMode.SELECT_ACADEMY_STEP);

    public void ToggleStageButton(int stageId)
    {
        Selection.ToggleStage(stageId);
        UpdateUI();
    }

    /// <summary>Steps are numbered from 1, here and below.</summary>
    public void ToggleStep(int step)
    {
        // A step that is only partly chosen becomes wholly chosen; one that is already complete is
        // taken out.
        SetCheckedStageListByStep(step, !IsAllUnlockedStep(step));
        UpdateUI();
    }

    public bool IsAllUnlockedStep(int step) => Selection.HoldsStep(step);

    public void SetCheckedStageListByStep(int step, bool isUnlock) => Selection.SetStep(step, isUnlock);

    public int GetStepIndexByStage(int stageId) => Selection.StepOf(stageId);

    public void InitCheckedStageListByStep() => Selection.Begin(byStep: true, SavedMode, SavedList);

    public void OnClickAcademySaveButton()
    {
        // The order matters: leaving clears the selection, so it must be saved first, and the lock
        // must be on before leaving redraws the screen, which reads it.
        SaveStore.Together(SaveSelection);
        AcademyModeUIHandler.Current?.SetLocked();
        OnClickAcademyExitButton();
    }

    public void OnClickAcademyExitButton()
    {
        checkedStageList.Clear();
        // Marked before UpdateUI, because SetSelectMode reads the seen flag to decide whether the
        // help button goes on pulsing.
        invAcademyMode.GuideHint.MarkSeen();
        stageSelectMode = _StageSelectMode.SELECT_PLAY;
        UpdateUI();
    }

    public void OnClickAcademyHelpButton()
    {
        invAcademyMode.GuideHint.MarkSeen();
        AcademyModeUIHandler.Current?.ShowGuide();
    }

    public void OnPressAcademyTouchArea() => AcademyModeUIHandler.Current?.ShowUnlockMessage();

    public void Unlocked() => UpdateUI();

    void BeginEditing(_StageSelectMode mode)
    {
        // A second press during editing would load the saved list again over the unsaved choice.
        if (IsEditing)
            return;
        stageSelectMode = mode;
        if (mode == _StageSelectMode.SELECT_ACADEMY_STEP)
            InitCheckedStageListByStep();
        else
            Selection.Begin(byStep: false, SavedMode, SavedList);
        UpdateUI();
    }

    void SaveSelection()
    {
        if (IsFirstPage)
        {
            // A new list is handed over, because the exit that follows a save clears the one being
            // edited.
            SaveStore.SetAcademyInventor1List([.. checkedStageList]);
            SaveStore.AcademyInventor1Mode = Selection.SavedMode;
        }
        else
        {
            SaveStore.SetAcademyInventor2List([.. checkedStageList]);
            SaveStore.AcademyInventor2Mode = Selection.SavedMode;
        }
    }

    void ShowStep(int step, bool on) => invAcademyMode.SetStepButton(step - 1, on);

    void UpdateAcademyUI()
    {
        // While editing, an empty choice really shows every button closed. In play, a missing or
        // empty saved list means the whole page is open: 1 to 20 on the first, 21 to 40 on the
        // second.
        var open = IsEditing ? checkedStageList
            : SavedList is { Count: > 0 } saved ? saved
            : [.. Enumerable.Range(FirstStage, PageSize)];
        // This replaces the openness that StageChange worked out from the stars, so in academy
        // mode progress does not hold a stage back.
        foreach (var button in stageButtonList)
            button.SetState(open.Contains(button.GetStageNum()), IsEditing);
        invAcademyMode.SetSelectMode(invertor, stageSelectMode);
        // An empty choice cannot be saved, since an empty list would read back as everything open.
        invAcademyMode.SetSaveButton(checkedStageList.Count > 0);
        objInventorTitle.Child("Academy").Need<AcademyBadge>().ShowSaved(SavedMode);

        if (IsEditing)
            DataManager.Instance.GetSoundManager.PauseBGM();
        else
            DataManager.Instance.GetSoundManager.ResumeBGM();
    }
}

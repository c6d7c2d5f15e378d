/*
 * Runs the screen on which a stage is picked, for children at play and for a teacher choosing
 * which stages are open. OnWake finds the nodes by name and must come before the first redraw,
 * which walks the button list it fills. UpdateStageButtonUI then works out the buttons afresh from
 * the save, the select mode and the teacher's ticks, so whatever changes one of these has to call
 * it again. A click starts the stage in play mode and toggles it while the teacher is editing.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using Velorn.Stages.Screens;

namespace Velorn.Stages.Selector;

/// <summary>The map of the twenty stages. Clears open them one after another, or in academy mode the teacher does.</summary>
public sealed partial class StageSelectorUIHandler : Component
{
    const int StageCount = 20, MostStars = 3;

    /// <summary>The effects of a stage button in academy mode, for the class and for the teacher.</summary>
    public string acPlay = "academy_play", acEdit = "academy_edit";

    Node tfTitle = null!, tfBackButton = null!;
    IReadOnlyList<Node> stageBtnObjList = [];

    /// <summary>Whether the screen is in the children's hands, or how the teacher is choosing.</summary>
    public enum _StageSelectMode
    {
        SELECT_PLAY,
        SELECT_ACADEMY_STAGE,
        SELECT_ACADEMY_STEP,
    }

    public _StageSelectMode stageSelectMode { get; private set; }

    bool IsEditing => stageSelectMode != _StageSelectMode.SELECT_PLAY;

    /// <summary>
    /// The node passed in must be the face that was touched, since the ButtonId sits on the face
    /// and not on the group around it.
    /// </summary>
    public void OnClickStageBtn(Node button)
    {
        var id = button.Need<ButtonId>().Id;
        if (IsEditing)
            ToggleStageButton(id);
        else
            DataManager.Instance.GetGameFlowManager.GoToStage2D(id);
    }

    public void OnClickBackBtn() => DataManager.Instance.GetGameFlowManager.GoToMainMenu();

    public void OnUpdateUI() => UpdateStageButtonUI();

    protected override void OnWake()
    {
        // The first stage is opened before the buttons are drawn, because a record without doneAR
        // shows as locked.
        StageRecords.Open(Constant.initStageId);
        (tfTitle, tfBackButton) = (Node.Child("Sprite_Title"), Node.Child("btn_stageBack"));
        stageBtnObjList = Node.Child("StageList").Children;
        FindAcademyControls();
    }

    protected override void OnEnable() => UpdateStageButtonUI();

    protected override void OnFrame()
    {
        // The back key is ignored while the academy lock is on, and otherwise asks before it
        // leaves.
        if (Input.BackReleased && !UIManager.Instance.GetAcademyLock())
            DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ReturnQuestion, OnClickBackBtn);
        if (Debug.isDebugBuild)
            ReadDeveloperKeys();
    }

    void UpdateStageButtonUI()
    {
        // Null means that academy mode is off and the clears decide. Otherwise the teacher's
        // current ticks come first, then the saved list, and an empty saved list opens all twenty
        // stages.
        var academyStages = !SaveStore.AcademyMode ? null
            : IsEditing ? checkedStageList
            : SaveStore.GetAcademyStageList() is { Count: > 0 } saved ? saved
            : [.. Enumerable.Range(1, StageCount)];
        // If stage 4 is the highest cleared, stage 5 gets the twinkle and the tween.
        var nextStage = SaveStore.GetMaxClearedStageId() + 1;
        foreach (var button in stageBtnObjList)
        {
            // The id is read from the Unlocked face, as the plain Locked face carries none.
            var record = SaveStore.GetStageSaveData(button.Child("Unlocked").Need<ButtonId>().Id);
            // Put out first for all cases, because only ShowOpenButton lights it again.
            button.Child("Unlocked/Sprite_Stage_Twinkle").Active = false;
            if (academyStages is not null)
                ShowAcademyButton(button, record, academyStages.Contains(record.stageId));
            else if (!record.doneAR)
                ShowFace(button, "Locked");
            else if (DataManager.Instance.GetStageManager.GetStageData(record.stageId) is not null)
                ShowOpenButton(button, record, isNext: record.stageId == nextStage);
        }

        UpdateControls();
    }

    static void ShowOpenButton(Node button, StageSaveData record, bool isNext)
    {
        var face = ShowFace(button, "Unlocked");
        ShowGradeUI(face, record.grade);
        face.Child("Sprite_Stage_Twinkle").Active = isNext;
        // Stopped before it may be started, so that a button which is no longer next comes to rest
        // and a redraw starts the motion afresh.
        ObjectTween.StopStageBtnObjectTween(face);
        if (isNext)
            ObjectTween.PlayStageBtnObjectTween(face);
    }

    /// <summary>
    /// In play, a closed stage hides its number and stars and takes no touch. While editing, closed
    /// faces answer too, or the teacher could not open them.
    /// </summary>
    void ShowAcademyButton(Node button, StageSaveData record, bool isOpen)
    {
        var face = ShowFace(button, isOpen ? "Unlocked" : "Locked_a");
        var answers = isOpen || IsEditing;
        ShowGradeUI(face, answers ? record.grade : 0);
        face.Child("Label_StageNumber").Active = answers;
        face.Where<Button>(touch => (touch.Enabled, touch.PressSound) = (answers, IsEditing ? acEdit : acPlay));
    }

    /// <summary>
    /// Shows the one face of that name and hides its siblings, then returns it for further
    /// dressing.
    /// </summary>
    static Node ShowFace(Node button, string name)
    {
        foreach (var face in button.Children)
            face.Active = face.Name == name;
        return button.Child(name);
    }

    static void ShowGradeUI(Node face, int grade)
    {
        // A grade outside 0 to 3 leaves the stars as they were.
        if (grade is < 0 or > MostStars)
            return;
        face.Child("Sprite_Star_Slot").Active = grade > 0;
        // Grade 2 lights stars 1 and 2 and leaves star 3 dark.
        for (var star = 1; star <= MostStars; star++)
            face.Child($"Sprite_Star_{star}").Active = grade >= star;
    }
}

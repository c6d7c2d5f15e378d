/*
 * Draws one place on the stage board and starts whatever a press on it means. UI_InvStage calls
 * init when a page is turned, which stores the number, stars and callback and then goes through
 * SetState to UpdateButtonUI. In academy mode the screen calls SetState again afterwards, which
 * replaces the openness from init but keeps the number and stars. The picture, caption, number and
 * stars are all derived from those few fields, so a change to them needs UpdateButtonUI to become
 * visible.
 */
using Velorn.Core.Save;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>A stage's number and stars, or its lock. Numbers past the last stage lead to the maker.</summary>
public sealed class InvStageButton : Component
{
    const string FacePrefix = "Inventor_Stage_Button_";

    static readonly string[] RowColours = ["Yellow", "Orange", "Green", "Blue"];
    static readonly Colour Unselected = new(0.35f, 0.30f, 0.35f);
    static readonly Vector2 TouchBox = new(2, 2), MakerTouchBox = new(4.6f, 2);

    public required List<Sprite> spriteStarList;
    public required Sprite spriteStarSlot, spriteInventorStage;
    public required TEVTextMesh textStageNum;
    public required Button button;
    public required TEVTweenScale? tweenScale;

    /// <summary>The word on the maker's button.</summary>
    public required Node objMakerCaption;

    /// <summary>The effects of a press in academy mode, for the class and for the teacher.</summary>
    public string acPlay = "academy_play", acEdit = "academy_edit";

    int m_stageNum;
    bool m_isEdit;
    StageStart? m_stageStart;

    public delegate void StageStart(int stageNum);

    public bool Open { get; private set; }
    public int m_starCount { get; private set; }

    bool IsMaker => m_stageNum > TEVGameManager.LastStage;

    /// <summary>
    /// The colour goes by row and repeats after four: stage 7 gives 6 / 5 = 1, Orange, and stage 21
    /// gives 20 / 5 = 4, which wraps to 0, Yellow again. A closed button looks different while
    /// editing, where it means not chosen and can still be pressed.
    /// </summary>
    string Face => (Open, IsMaker) switch
    {
        (true, true) => "Maker_On",
        (true, false) => RowColours[(m_stageNum - 1) / UI_InvStage.Columns % RowColours.Length],
        (false, true) => m_isEdit ? "Maker_Off" : "Locked_Maker",
        _ => m_isEdit || SaveStore.AcademyMode ? "Locked_a" : "Locked",
    };

    public void init(int stageNum, bool open, int starCount, StageStart? stageStart, bool edit)
    {
        if (tweenScale is null)
            return;
        (m_stageNum, m_starCount, m_stageStart) = (stageNum, starCount, stageStart);
        // The same button is renumbered at a page turn, so a pulse left from its former stage has
        // to stop here; MarkNewestStage starts the new one afterwards.
        SetAction(false);
        button.Size = (IsMaker ? MakerTouchBox : TouchBox) * BlockBase.PixelsPerUnit;
        // The maker's button is open here whatever the stars say, but a later SetState can still
        // close it.
        SetState(open || IsMaker, edit);
    }

    public void SetState(bool isOpen, bool isEdit)
    {
        (Open, m_isEdit) = (isOpen, isEdit);
        UpdateButtonUI();
    }

    public void SetAction(bool pulses) => tweenScale?.Enabled = pulses;

    public int GetStageNum() => m_stageNum;

    public void UpdateButtonUI()
    {
        // While editing, a closed button must take presses too, or the teacher could not add its
        // stage to the choice.
        button.Enabled = Open || m_isEdit;
        if (SaveStore.AcademyMode)
            button.PressSound = m_isEdit ? acEdit : acPlay;
        spriteInventorStage.Picture = FacePrefix + Face;
        objMakerCaption.Active = button.Enabled && IsMaker;

        var showsNumber = textStageNum.Node.Active = button.Enabled && !IsMaker;
        textStageNum.Look = textStageNum.Look with
        {
            text = $"{m_stageNum}",
            fontColorTop = Open ? Colour.White : Unselected,
            enableShadow = Open,
            enableOutline = Open,
        };
        spriteStarSlot.Node.Active = showsNumber && m_starCount > 0;
        foreach (var (i, star) in spriteStarList.Index())
            (star.Picture, star.Node.Active) = (Open ? "Inventor_Stage_star" : "Stage_star_a", showsNumber && i < m_starCount);
    }

    public void OnClick()
    {
        // While editing, the maker's button falls through to the callback like a stage, so that
        // pressing it toggles its number instead of opening the maker.
        if (IsMaker && !m_isEdit)
        {
            AcademyModeUIHandler.Current?.HideUI();
            UI_MakerMode.show();
        }
        else
        {
            (m_stageStart ?? TEVGameManager.Instance.GameReady)(m_stageNum);
        }
    }
}

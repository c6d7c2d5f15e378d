/*
 * Lays out the stage buttons and cables once, then refills them for whichever page is shown.
 * LayOutPage must run before the first StageChange, which numbers the existing buttons and opens
 * them by the stars of the stage before. ShowStepLines runs at the end of each UpdateUI and picks
 * the cables that fit the page and the mode.
 */
using Velorn.Core.Save;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The twenty buttons, which a turn of the page only renumbers, and the cables that join each row.
public sealed partial class UI_InvStage
{
    public const int Columns = 5, Rows = 4, PageSize = Columns * Rows;

    const float m_startX = -5.76f, m_startY = 3.34f, ColumnPitch = 2.88f, RowPitch = 3;

    /// <summary>Builds one button.</summary>
    public Func<Node> stageButton = null!;

    public Node buttonParent = null!;

    /// <summary>One for each row, and last a short one for the second page's bottom row.</summary>
    public List<Node> tfStepLineList = [];

    public List<InvStageButton> stageButtonList { get; } = [];

    static cStageDataInfo Saves => TEVDataManager.Instance.StageDataInfo;

    int FirstStage => IsFirstPage ? 1 : PageSize + 1;

    static int StarsOf(int stage) => Saves.GetStageClear(TEVGameManager.StageIdOf(stage));

    static Vector2 PlaceOf(float column, int row) =>
        new Vector2(m_startX + ColumnPitch * column, m_startY - RowPitch * row) * Unit;

    void LayOutPage()
    {
        // The fifth line is the second page's variant of the bottom row, so its index 4 is held to
        // row 3 and it lies at the same height as the fourth.
        foreach (var (i, line) in tfStepLineList.Index())
            line.Y = PlaceOf(0, Math.Min(i, Rows - 1)).Y;
        for (var i = 0; i < PageSize; i++)
            stageButtonList.Add(buttonParent.Add(stageButton().At(PlaceOf(i % Columns, i / Columns))).Need<InvStageButton>());
    }

    void StageChange(bool mayOpen)
    {
        foreach (var (i, button) in stageButtonList.Index())
        {
            var stage = FirstStage + i;
            button.Node.Name = $"button_stage_{stage:D2}";
            // A stage opens when the one before it has a star. The page's first needs no
            // predecessor, so stage 21 opens without stars on stage 20; with mayOpen false even
            // the first stays closed.
            button.init(stage, mayOpen && (i == 0 || StarsOf(stage - 1) > 0), StarsOf(stage), OnStageButtonClick, edit: false);
        }

        // The maker's button is as wide as the last two.
        stageButtonList[^1].Node.Active = IsFirstPage;
        // Column 3.5 is the middle between the last two places: -5.76 + 2.88 * 3.5 = 4.32, halfway
        // from 2.88 to 5.76.
        stageButtonList[^2].Node.XY = PlaceOf(IsFirstPage ? 3 : 3.5f, Rows - 1);
        MarkNewestStage();
    }

    void MarkNewestStage()
    {
        // The newest stage is the one before the first closed button: with three open, the index
        // found is 3 and button 2 pulses. With none closed nothing pulses, and the Max keeps the
        // index in range when the first is closed.
        var firstClosed = stageButtonList.FindIndex(button => !button.Open);
        if (firstClosed >= 0 && !SaveStore.AcademyMode)
            stageButtonList[Math.Max(firstClosed - 1, 0)].SetAction(true);
    }

    void ShowStepLines()
    {
        // Of the two lines for the bottom row one is always hidden: the short one on the first
        // page, the full one on the second.
        var unused = tfStepLineList[IsFirstPage ? ^1 : ^2];
        foreach (var (i, line) in tfStepLineList.Index())
        {
            // The fourth and fifth lines both read step index 3, so the short cable lights for
            // stages 36 to 38.
            var row = Steps[Math.Min(i, Rows - 1)];
            line.Active = line != unused && stageSelectMode != _StageSelectMode.SELECT_ACADEMY_STAGE;
            line.Find("Lit")?.Active = row.All(stage => StarsOf(stage) > 0);
        }
    }

    void Test_ClearAllStage(int gestureCount)
    {
        if (IsEditing)
            return;
        StoredSettings.Together(() =>
        {
            foreach (var stage in Enumerable.Range(FirstStage, PageSize).Where(stage => stage < TEVGameManager.LastStage))
                Saves.SetStageClear(TEVGameManager.StageIdOf(stage), Dice.Range(1, 4), time: 0, day: "");
        });
        // A full turn to the same page is needed, because UpdateUI alone does not read the stars
        // into the buttons again.
        TurnTo(invertor);
    }
}

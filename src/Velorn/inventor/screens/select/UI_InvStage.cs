/*
 * Runs the inventor's stage select from its opening fade to the start of a stage. After show has
 * pushed the screen, init lays out the buttons once and TurnTo fills them for a page; later page
 * turns go through TurnTo as well, while changes within a page need only UpdateUI. Both read
 * invertor and stageSelectMode, which the other parts of this class share. A press on a stage
 * either toggles it for the teacher or runs GameStartAction, which covers the screen in white
 * before the stage is loaded.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using Velorn.Stages;

namespace Velorn.Inventor.Screens;

/// <summary>The inventor's stage select: the workshop's stages on one page, the city's and the maker on the other.</summary>
public sealed partial class UI_InvStage : TEVLayer
{
    public const string Path = "Prefabs/UI/UI_InvStage";

    /// <summary>The screen's places are given in the field's units.</summary>
    const float Unit = BlockBase.PixelsPerUnit;

    public Surface spritebg = null!;
    public Sprite spriteStageBGplanet = null!;
    public Node objPopup = null!, objPopupExit = null!, objInventorTitle = null!, objBackButton = null!, buttonCustom = null!;
    public Node objeInvButton_r = null!, objeInvButton_l = null!;
    public TEVTextMesh text = null!, textPopupExit = null!;

    /// <summary>What moves in front of each page's background.</summary>
    public Node objWorkshop = null!, objCity = null!;

    /// <summary>
    /// The resting places of the arrows. Each nudge is reckoned from these and not from where an
    /// arrow is now, so the movement cannot drift.
    /// </summary>
    Vector2 defaultPosArrowR, defaultPosArrowL;

    /// <summary>The pages.</summary>
    public enum eInvertorType { None, Invertor_1, Invertor_2 }

    public eInvertorType invertor { get; private set; } = eInvertorType.Invertor_1;

    public bool popupExit => objPopupExit.Active;

    bool IsFirstPage => invertor == eInvertorType.Invertor_1;

    public static UI_InvStage show(Dictionary<string, object> dic) => TEVSceneManager.Instance.pushScene<UI_InvStage>(Path, dic);

    public override void init(Dictionary<string, object> _info)
    {
        textPopupExit.Text = XmlParserLanguage.GetWord(DialogHandler.ReturnQuestion);
        ReadingOrder.InRow(objPopupExit.Child("Yes"), objPopupExit.Child("No"));
        text.Text = XmlParserLanguage.GetWord("You can play after clear all 20 Velorn stages.");
        // Academy mode counts as cleared, so a class need not finish the main stages first.
        // Otherwise a single uncleared stage shows the notice and keeps the stages closed.
        var allCleared = SaveStore.AcademyMode
            || Enumerable.Range(1, StageManager.MAX_STAGE_ID).All(id => SaveStore.GetStageSaveData(id).cleared);
        objPopup.Active = !allCleared;
        buttonCustom.Active = Debug.isDebugBuild;
        (defaultPosArrowR, defaultPosArrowL) = (objeInvButton_r.XY, objeInvButton_l.XY);

        // Must come before TurnTo, which numbers the buttons made here, and must run once, because
        // it adds to the list.
        LayOutPage();
        // The entry must be there and read as true or false, or this throws. Going through a
        // string accepts both a bool and its text.
        TurnTo(bool.Parse($"{_info["inv_1"]}") ? eInvertorType.Invertor_1 : eInvertorType.Invertor_2, mayOpen: allCleared);
        Run(C_InvStartAction());
    }

    public void OnInvertor1Click() => TurnTo(eInvertorType.Invertor_1);

    public void OnInvertor2Click() => TurnTo(eInvertorType.Invertor_2);

    public void OpenInvertor_2() => OnInvertor2Click();

    public void OnStageButtonClick(int stageNum)
    {
        if (IsEditing)
            ToggleStageButton(stageNum);
        else
            Run(GameStartAction(stageNum));
    }

    public void OnBackClick()
    {
        DataManager.Instance.GetInputManager.uiCam?.Node.Active = true;
        DataManager.Instance.GetGameFlowManager.GoToMainMenu();
    }

    public void OnCloseClick() => objPopupExit.Active = false;

    public void OnCustomClick() => UI_CustomTool.show();

    public void SetArrowAffordance(bool pulses)
    {
        // The running loop is stopped first, or two of them would move the arrows at once; the
        // reset then brings back arrows caught in the middle of a nudge.
        Stop(nameof(_ArrowAffordance));
        NudgeArrows(0);
        if (pulses)
            Run(_ArrowAffordance());
    }

    protected override void OnEnable()
    {
        if (Debug.isDebugBuild)
            GestureEvents.onCircleGestureE += Test_ClearAllStage;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check for a debug
    /// build.
    /// </summary>
    protected override void OnDisable() => GestureEvents.onCircleGestureE -= Test_ClearAllStage;

    // Every frame, because the overlay comes a little after the first stage select does.
    protected override void OnFrame() => AcademyModeUIHandler.Current?.Init(this);

    void TurnTo(eInvertorType page, bool mayOpen = true)
    {
        // The page is set first, since the pictures, stage numbers and steps below all depend on
        // it. StageChange comes before UpdateUI, so that in academy mode the teacher's choice
        // overrides the openness taken from the stars.
        invertor = page;
        spriteStageBGplanet.Picture = IsFirstPage ? "Stage_BG_planet" : "background_planet";
        (objWorkshop.Active, objCity.Active) = (IsFirstPage, !IsFirstPage);
        StageChange(mayOpen);
        UpdateUI();
        SetArrowAffordance(true);
    }

    void UpdateUI()
    {
        var (isAcademy, title) = (SaveStore.AcademyMode, objInventorTitle.Child("Inventor_Title"));
        // In academy mode the title moves up a little, as the badge beneath it is shown then.
        title.At(0, isAcademy ? 0.28f * Unit : 0).Need<Sprite>().Picture = IsFirstPage ? "title_inventor1" : "title_inventor2";
        title.Child("Label").Need<TEVTextMesh>().Text = XmlParserLanguage.Format("Inventor {0}", (int)invertor);
        objInventorTitle.Active = !IsEditing;
        objInventorTitle.Child("Academy").Active = invAcademyMode.Node.Active = isAcademy;

        // Outside academy mode leaving is always possible. In it, both editing and the lock take
        // away the back button and the arrows, so the page cannot be turned by an arrow in the
        // middle of a choice.
        var mayLeave = objBackButton.Active = !isAcademy || !IsEditing && !UIManager.Instance.GetAcademyLock();
        (objeInvButton_r.Active, objeInvButton_l.Active) = (mayLeave && IsFirstPage, mayLeave && !IsFirstPage);
        if (isAcademy)
            UpdateAcademyUI();
        ShowStepLines();
    }

    IEnumerable<Wait> C_InvStartAction()
    {
        (spritebg.Node.Active, spritebg.Alpha) = (true, 1);
        // The sheet stays fully white for a moment before it fades over half a second; the overlay
        // comes back only when the stages can be seen.
        yield return Wait.Seconds(0.2f);
        yield return Ease.Tint(spritebg, Colour.White.WithAlpha(0), 0.5f);
        spritebg.Node.Active = false;
        AcademyModeUIHandler.Current?.ShowUI();
    }

    IEnumerable<Wait> GameStartAction(int stageNum)
    {
        // The overlay outlives this screen, so it has to be hidden here or it would stay over the
        // stage.
        AcademyModeUIHandler.Current?.HideUI();
        (spritebg.Node.Active, spritebg.Alpha) = (true, 0);
        yield return Ease.Tint(spritebg, Colour.White, 0.3f);
        // Behind the white sheet, where nobody sees the pause.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        TEVGameManager.Instance.GameReady(stageNum);

        // A stage that cannot be read leaves this screen in front.
        if (!IsGone)
            Run(C_InvStartAction());
    }

    IEnumerable<Wait> _ArrowAffordance()
    {
        // The first pause is three seconds and later ones two, each followed by two nudges of 0.4
        // seconds out and back. The loop has no end of its own; SetArrowAffordance stops it.
        for (var rest = 3; ; rest = 2)
        {
            yield return Wait.Seconds(rest);
            for (var nudge = 0; nudge < 2; nudge++)
            {
                yield return Ease.Over(0.2f, NudgeArrows);
                yield return Ease.Over(0.2f, t => NudgeArrows(1 - t));
            }
        }
    }

    void NudgeArrows(float share)
    {
        // A share of 0 is at rest and 1 is 0.3 units out, the right arrow to the right and the
        // left one to the left.
        var outwards = new Vector2(0.3f * Unit * share, 0);
        (objeInvButton_r.XY, objeInvButton_l.XY) = (defaultPosArrowR + outwards, defaultPosArrowL - outwards);
    }
}

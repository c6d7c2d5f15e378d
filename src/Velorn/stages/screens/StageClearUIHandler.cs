/*
 * Runs the result screen of a cleared stage, from the stars to the buttons that lead away. OnWake
 * finds the widgets by path, and OnEnable then hides them all, reads the cube counts and starts
 * the stars and the grade effect. When that effect has faded in, OnFinishTweenGrade starts the
 * cube and bonus sequence as a coroutine. OfferButtons shows the ways out and picks what twinkles.
 * It relies on the counts that CountCubes stored, so the counting has to come first.
 */
using Velorn.Core.Audio;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Stages.Tutorial;

namespace Velorn.Stages.Screens;

/// <summary>The clear screen: it pays for the stars and the cubes, saves the clear and only then offers a way out.</summary>
public sealed partial class StageClearUIHandler : Component
{
    /// <summary>
    /// Distance between the centres of neighbouring cube slots; CountCubes lays out the row with
    /// it.
    /// </summary>
    public const float CubePitch = 62;

    /// <summary>
    /// These three nodes must be set before the component wakes, because OnWake looks up most
    /// widgets by paths that start at playTween.
    /// </summary>
    public IReadOnlyList<Node> gradeSprites = [];
    public Node gradeEffectObj = null!;
    public Node playTween = null!;

    StageManager stageManager = null!;
    SoundManager soundManager = null!;
    Label totalBonusUILabel = null!, coinUILabel = null!, cubeQuantityUILabel = null!;
    Node retryBtnObj = null!, backBtnObj = null!, gotoShopObj = null!, handObj = null!, coinCountObj = null!;
    Node retryBtnObj_background_Twinkle = null!, backBtnObj_background_Twinkle = null!, gotoShopObj_background_Twinkle = null!;
    Node gradeBonusCoinObj = null!, cubeBonusCoinObj = null!, totalBonusCoinEffectAnimation = null!;
    Flipbook totalBonusCoinSpriteAnimation = null!;
    Node[] cubeSlotObjs = [], cubeObjs = [], cubeTwinkleObjs = [];
    int grade, totalBonus;
    /// <summary>
    /// The counts include earlier clears, while cubeCountAtStart holds those still to be won when
    /// this try began. With 5 in total and 3 at the start, EarlierCubeCount is 2.
    /// </summary>
    int acquiredCubeCount, remainCubeCount, cubeCountAtStart, totalCubeCount;

    static PlayerManager Player => DataManager.Instance.GetPlayerManager;

    static GameFlowManager Flow => DataManager.Instance.GetGameFlowManager;

    /// <summary>The cubes of earlier clears. They fill the frame's first slots, and this clear's come after them.</summary>
    int EarlierCubeCount => totalCubeCount - cubeCountAtStart;

    bool IsLastStage => stageManager.currentStageId == StageManager.MAX_STAGE_ID;

    /// <summary>
    /// Reached through the label, so hiding it takes away the plate and the coin together with the
    /// number.
    /// </summary>
    Node TotalBonusGroup => totalBonusUILabel.Node.Parent!;

    /// <summary>Shows or hides a node; when shown, its tweens begin again.</summary>
    public static void ResetPlayTweener(Node node, bool setActive)
    {
        node.Active = setActive;
        if (setActive)
            WidgetTween.ReplayAll(node);
    }

    public void OnClickRetryButton() => stageManager.RetryCurrentStage();

    public void OnClickBackButton()
    {
        // Asked first, because leaving forgets which stage this was.
        var wasLast = IsLastStage;
        stageManager.GoToStageNone();
        if (wasLast)
            Flow.GoToEndingVideo();
        else
            Flow.GoToStageSelector();
    }

    public void OnClickGotoShopButton()
    {
        stageManager.GoToStageNone();
        // Set before the switch, so the tutorial flag already holds the saved value when GoToAR is
        // called.
        TutorialModeUIHandler.tutorialToCharacterChip = SaveStore.ShowTutorialAR;
        Flow.GoToAR();
    }

    /// <summary>
    /// The grade effect calls this once its fade has ended, whatever the grade was.
    /// </summary>
    public void OnFinishTweenGrade() => Run(PostUpdateCubeFrameUI());

    public void OnPlaySoundGrade() => soundManager.PlaySoundGrade();

    public void OnPlaySoundCube()
    {
    }

    public void OnCurrentGoldChanged(int gold) => UpdateCoinUILabel(gold);

    public void UpdateCoinUILabel(int coin) => coinUILabel.Text = $"{coin}";

    protected override void OnWake()
    {
        (stageManager, soundManager) = (DataManager.Instance.GetStageManager, DataManager.Instance.GetSoundManager);
        // Node names count from 1 and the arrays from 0, so Cube01 lands at index 0. The three
        // arrays share this order, and one index therefore means the same place in each.
        Node[] Cubes(Func<int, string> name) =>
            [.. Enumerable.Range(1, ItemGenerator.MAX_CUBE_COUNT).Select(n => playTween.Child("CubeFrame/" + name(n)))];

        totalBonusUILabel = playTween.Child("TotalBonus/Label_Quantity").Need<Label>();
        totalBonusCoinSpriteAnimation = playTween.Child("TotalBonus/Sprite_Coin").Need<Flipbook>();
        totalBonusCoinEffectAnimation = playTween.Child("TotalBonus/Coin_Aurora");
        (gradeBonusCoinObj, cubeBonusCoinObj) =
            (playTween.Child("Widget_GradeBonusCoin"), playTween.Child("Widget_CubeBonusCoin"));
        cubeQuantityUILabel = playTween.Child("CubeFrame/Label_CubeQuantity").Need<Label>();
        (cubeSlotObjs, cubeObjs, cubeTwinkleObjs) =
            (Cubes(n => $"Cube0{n}_Slot"), Cubes(n => $"Cube0{n}"), Cubes(n => $"CubeTwinkle({n})"));
        (retryBtnObj, backBtnObj, gotoShopObj) =
            (playTween.Child("btn_retry"), playTween.Child("btn_stageBack"), Node.Child("gotoShop"));
        retryBtnObj_background_Twinkle = retryBtnObj.Child("Background_Twinkle");
        backBtnObj_background_Twinkle = backBtnObj.Child("Background_Twinkle");
        // The shop and the purse hang from the screen's own node and not from playTween, so their
        // paths start elsewhere.
        gotoShopObj_background_Twinkle = gotoShopObj.Child("btn_buy/Background_Twinkle");
        (handObj, coinCountObj) = (gotoShopObj.Child("handObj"), Node.Child("coinCount"));
        coinUILabel = coinCountObj.Child("label").Need<Label>();
    }

    protected override void OnEnable()
    {
        totalBonus = 0;
        // Must come before anything is shown, since it would also hide the stars and the purse
        // that are switched on below.
        HideResults();
        ResetPlayTweener(playTween, true);
        SaveStore.LastClearedStageIndex = stageManager.currentStageId;
        CountCubes(stageManager.CurrentStageInfo!);

        grade = stageManager.CalculateGrade();
        // A grade of 2 shows the first two stars, and 0 shows none. They are started together
        // here; the delay in each star's own tweens spaces them out.
        foreach (var star in gradeSprites.Take(grade))
            ResetPlayTweener(star, true);
        // Started even without a star, because the end of its fade is what carries the sequence
        // on.
        ResetPlayTweener(gradeEffectObj, true);

        coinCountObj.Active = true;
        Player.OnCurrentGoldChanged += OnCurrentGoldChanged;
        // The event reports only changes, so the present amount is written once by hand.
        UpdateCoinUILabel(Player.CurrentGold);
    }

    protected override void OnFrame()
    {
        // The back button stays hidden until OfferButtons, so the back key does nothing while the
        // results are still being counted out. The dialog is handed the button's own handler,
        // which keeps one path for leaving.
        if (Input.BackReleased && backBtnObj.Active)
            DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ReturnQuestion, OnClickBackButton);
    }

    protected override void OnDisable()
    {
        HideResults();
        // Pairs with the subscription in OnEnable; without it each showing would add another call
        // for every change of gold.
        Player.OnCurrentGoldChanged -= OnCurrentGoldChanged;
    }

    void HideResults()
    {
        // A result widget that is added to the screen belongs in this list too, or it would still
        // be visible from the last clear when the next one opens.
        Node[] results =
        [
            .. gradeSprites, gradeEffectObj, .. cubeSlotObjs, .. cubeObjs, .. cubeTwinkleObjs, cubeQuantityUILabel.Node,
            gradeBonusCoinObj, cubeBonusCoinObj,
            TotalBonusGroup, totalBonusCoinEffectAnimation, coinCountObj, retryBtnObj, backBtnObj, gotoShopObj, handObj,
            retryBtnObj_background_Twinkle, backBtnObj_background_Twinkle, gotoShopObj_background_Twinkle,
        ];
        foreach (var result in results)
            result.Active = false;
    }

    void CountCubes(StageInfo stage)
    {
        (totalCubeCount, cubeCountAtStart, acquiredCubeCount) =
            (stage.totalCubeCount, stage.cubeCountAtStart, stage.acquiredCubeCount);
        remainCubeCount = totalCubeCount - acquiredCubeCount;
        cubeQuantityUILabel.Text = $"{acquiredCubeCount}/{totalCubeCount}";
        // Centres the row on x = 0. Three cubes stand at -62, 0 and 62, four at -93, -31, 31 and
        // 93; the 2f keeps the half step for even counts. The stage may not have more cubes than
        // MAX_CUBE_COUNT, the length of the arrays.
        for (var i = 0; i < totalCubeCount; i++)
            cubeSlotObjs[i].X = cubeObjs[i].X = cubeTwinkleObjs[i].X = (i - (totalCubeCount - 1) / 2f) * CubePitch;
    }

    // Whatever is most worth doing next twinkles: the shop, another try for the missing cubes, or the way on.
    void OfferButtons()
    {
        // The hand is a child of the shop group, so it is seen only if the shop is shown as well.
        backBtnObj.Active = retryBtnObj.Active = handObj.Active = true;
        var offersShop = !SaveStore.AcademyMode && !IsLastStage && DataManager.Instance.GetShopManager.CanPurchaseAccesary();
        gotoShopObj.Active = offersShop && GameFlowManager.canProceed();
        if (gotoShopObj.Active)
            Run(UpdateGotoShop());
        else if (remainCubeCount <= 0)
            Run(NextStageTwinkleUI());
        // Stands apart from the choice above, so missing cubes make the retry button twinkle even
        // beside the shop. The way on twinkles only when no cube is missing and no shop is
        // offered.
        if (remainCubeCount > 0)
            Run(RefreshTwinkleUI());
    }

    IEnumerable<Wait> UpdateGotoShop() => Twinkle(gotoShopObj_background_Twinkle);

    IEnumerable<Wait> NextStageTwinkleUI() => Twinkle(backBtnObj_background_Twinkle);

    /// <summary>
    /// The won cubes fill the first places, so the range covers the missing ones: with 3 of 5 won,
    /// indexes 3 and 4 twinkle.
    /// </summary>
    IEnumerable<Wait> RefreshTwinkleUI() =>
        Twinkle([.. cubeTwinkleObjs[acquiredCubeCount..totalCubeCount], retryBtnObj_background_Twinkle]);

    static IEnumerable<Wait> Twinkle(params Node[] twinkles)
    {
        // Lets the frame in which the buttons appear pass before their twinkles start.
        yield return Wait.NextFrame;
        foreach (var twinkle in twinkles)
            ResetPlayTweener(twinkle, true);
    }
}

/*
 * Runs the two hints of the tutorial overlay, never both at once. OnWake binds the widgets by
 * their node paths, so it has to come before ShowTutorial, which stops whatever is running, hides
 * both hints and starts MainMenuHint or ARCard as a routine. The card goes on repeating until its
 * button is tapped; HandOver then covers the screen and passes control to the game flow's PostAR.
 * The choice of picture depends on the last cleared stage and on tutorialToCharacterChip, a flag
 * that other screens set and ChooseCard uses up.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;

namespace Velorn.Stages.Tutorial;

/// <summary>The two hints for a new player: a hand on the main menu, and the card to show in the AR mode.</summary>
public sealed class TutorialModeUIHandler : Component
{
    public const string FirstCard = "stage1_front_1", SecondCard = "stage2_front_1", CharacterChip = "characterChip";

    /// <summary>The length of one showing of the card.</summary>
    public const float LoopSeconds = 5;

    const string StandBy = "tempArBackground";

    static readonly PerGame<TutorialModeUIHandler?> _instance = new();
    static readonly PerGame<bool> toCharacterChip = new();

    Node tutorialARModeT = null!, tutorialMainMenuT = null!;
    Node? tempArBackgroundImage;
    Sprite imageARObj = null!;
    WidgetTween whiteSquare = null!;
    Button arButton = null!;
    bool isSwapARSprite;

    public static TutorialModeUIHandler? Instance => _instance.Value.Alive();

    /// <summary>The child comes from the clear screen's shop button, and so wants the character and not the next stage.</summary>
    public static ref bool tutorialToCharacterChip => ref toCharacterChip.Value;

    /// <summary>Whether any of the overlay's widgets has been clicked.</summary>
    public bool clickState { get; private set; }

    public static void PlayTweener(Node node) => WidgetTween.ReplayAll(node);

    public void ShowTutorial(bool mainmenu, bool ar)
    {
        // ARCard loops without end and MainMenuHint raises its hand after a delay, so either would
        // go on acting under the new hint. If both arguments are true the main menu wins; if both
        // are false the overlay is only cleared.
        StopAll();
        tutorialMainMenuT.Active = tutorialARModeT.Active = false;
        if (mainmenu)
            Run(MainMenuHint());
        else if (ar)
            Run(ARCard());
    }

    public void OnClickARButton()
    {
        // A second tap during the fade would load the AR scene twice.
        arButton.Enabled = false;
        Run(HandOver());
    }

    public void OnClickBackButton() => DataManager.Instance.GetGameFlowManager.GoToMainMenu();

    /// <summary>
    /// Any picture but the chip gives way to the chip, and the chip gives way to the second card.
    /// So only those two alternate, and the first card would not come back.
    /// </summary>
    public void SwapARSprite() => imageARObj.Picture = imageARObj.Picture == CharacterChip ? SecondCard : CharacterChip;

    protected override void OnWake()
    {
        // A handler that is already registered keeps its place; this one takes it only when
        // Instance gives null.
        _instance.Value = Instance ?? this;
        (tutorialARModeT, tutorialMainMenuT) = (Node.Child("ARMode"), Node.Child("MainMenu"));
        // May stay null, in which case MainMenuHint waits for a scene's picture.
        tempArBackgroundImage = Node.Find(StandBy);
        imageARObj = tutorialARModeT.Child("TweenLoop/stageImage/ImageAR").Need<Sprite>();
        whiteSquare = tutorialARModeT.Child("panel/whiteSquare").Need<WidgetTween>();
        arButton = tutorialARModeT.Child("btn_ok").Need<Button>();
        // Asked for as the overlay wakes, ahead of the AR scene that needs the camera. Where the
        // device offers no permission service, nothing is asked.
        Device.Find<IPermissions>()?.Request(Permission.Camera);
    }

    protected override void OnFirstFrame()
    {
        // The template hides both hints at first, so a search without hidden nodes would miss
        // their buttons. Nothing here sets clickState back to false.
        foreach (var button in Node.AllBelow<Button>(includeHidden: true))
            button.Clicked += () => clickState = true;
    }

    protected override void OnDisable()
    {
        // An overlay that is enabled again thus starts out blank, until ShowTutorial picks a hint.
        foreach (var child in Node.Children)
            child.Active = false;
    }

    IEnumerable<Wait> MainMenuHint()
    {
        if (tempArBackgroundImage is null)
            yield return Wait.For(BorrowStandBy());
        Debug.Log($"_debug_ Turotial_MainMenu() canProceed : {GameFlowManager.canProceed()}");
        // Cannot be null here: BorrowStandBy ends only once it has found a picture.
        tempArBackgroundImage!.Active = false;
        yield return Wait.Seconds(1.6f);
        Debug.Log("show hand??");
        tutorialMainMenuT.Active = true;
    }

    /// <summary>An overlay without a stand-by picture of its own waits for a scene to bring one.</summary>
    IEnumerable<Wait> BorrowStandBy()
    {
        // Looks once a frame and has no time limit, so the hand never appears if no scene brings
        // the picture.
        while ((tempArBackgroundImage = Scenes.Find(StandBy)) is null)
            yield return Wait.EndOfFrame;
        tempArBackgroundImage.Child("LabelTop").Need<Label>().Text = XmlParserLanguage.GetWord("Under construction");
        tempArBackgroundImage.Child("LabelBottom").Need<Label>().Text = XmlParserLanguage.GetWord("Sorry for");
    }

    IEnumerable<Wait> ARCard()
    {
        // OnClickARButton leaves the button disabled, so each new showing must enable it again.
        tutorialARModeT.Active = arButton.Enabled = true;
        // Cleared first, or the alternation from an earlier showing would carry over to a stage
        // that has just one picture.
        isSwapARSprite = false;
        if (SaveStore.ShowTutorialAR)
            ChooseCard();
        while (true)
        {
            PlayTweener(tutorialARModeT.Child("TweenLoop"));
            yield return Wait.Seconds(LoopSeconds);
            // Swapping after the wait gives each picture one whole showing: the second card from 0
            // to 5 seconds, the chip from 5 to 10, and so on.
            if (isSwapARSprite)
                SwapARSprite();
        }
    }

    /// <summary>
    /// Chooses by the last cleared stage; any index besides 0, 1 and 2 leaves the picture as it
    /// was. After stage index 1 the flag decides: if set, it is cleared and the chip stays up
    /// alone, so the next showing alternates card and chip instead.
    /// </summary>
    void ChooseCard()
    {
        switch (SaveStore.LastClearedStageIndex)
        {
            case 0:
                imageARObj.Picture = FirstCard;
                break;
            case 1 when tutorialToCharacterChip:
                (imageARObj.Picture, tutorialToCharacterChip) = (CharacterChip, false);
                break;
            case 1:
                (imageARObj.Picture, isSwapARSprite) = (SecondCard, true);
                break;
            case 2:
                imageARObj.Picture = CharacterChip;
                break;
        }
    }

    IEnumerable<Wait> HandOver()
    {
        // The template fades this square from white to clear in 0.8 seconds. Played back, it
        // whites out the screen, and the one-second wait lets it finish before the hints are
        // hidden.
        whiteSquare.PlayBack();
        yield return Wait.Seconds(1);
        tutorialARModeT.Active = tutorialMainMenuT.Active = false;
        yield return Wait.NextFrame;
        Run(DataManager.Instance.GetGameFlowManager.PostAR(true));
    }
}

using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Inventor.Engine;
using Velorn.Stages.Tutorial;

namespace Velorn.Core.Screens;

/// <summary>Keeps the game state's screen in front, and the overlays that are due over it.</summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    /// <summary>A state's screen is the template of the state's name in this folder.</summary>
    public const string ScreenFolder = "Prefabs/Screens/";

    /// <summary>How long the connection screen stays under the intro, which needs a moment for its first picture.</summary>
    const float IntroOverlap = 1.3f;

    Node uiSceneT = null!;
    Node? current2DUIT;
    Node? underIntro;
    Node? tutorialUIT;
    Node? certificationUIT;
    Node? academyModeUIT;
    bool isAcademyLocked;

    public void SetAcademyLock(bool locked) => isAcademyLocked = locked;

    /// <summary>Whether a teacher has locked the children into the stage list. It is not saved.</summary>
    public bool GetAcademyLock() => isAcademyLocked;

    public Node? GetAcademyModeUIT() => academyModeUIT;

    public void ShowExitButton() => current2DUIT?.Find("EduClose")?.Active = true;

    public void ChangeUIState(GameState state)
    {
        ShowTutorial(mainMenu: false, ar: false);
        KeepOverlay(ref academyModeUIT, "AcademyMode", isDue: false);
        switch (state)
        {
            case GameState.None or GameState.ParentFeedback:
                break;
            case GameState.IntroVideo:
                Run(PostChangeIntroVideo());
                break;
            case GameState.MainMenu:
                PostChangeMainMenu();
                break;
            case GameState.CodingSong:
                ChangeUICodingSong();
                break;
            case GameState.Inventor:
                ChangeUIInventor();
                break;
            case GameState.AR:
                RemoveScreen();
                break;
            default:
                SwapTo(state);
                break;
        }
    }

    /// <summary>Shows the AR tutorial if it is due, and otherwise goes on into the AR mode.</summary>
    public void ChangeUIARTutorial()
    {
        if (KeepOverlay(ref tutorialUIT, "TutorialMode", SaveStore.ShowTutorialAR))
        {
            ShowTutorial(mainMenu: false, ar: true);
            current2DUIT?.Active = false;
        }
        else
        {
            Run(DataManager.Instance.GetGameFlowManager.PostAR(skipTutorial: true));
        }
    }

    public void ShowParentalGatePopup(string link) =>
        uiSceneT.Add(Template.Build("Prefabs/ParentalGatePopup")).Need<ParentalGatePopup>().Show(link);

    protected override void OnRegistered() => uiSceneT = Node.Child("UIScene");

    protected override void OnSuperfluous() => Node.Destroy();

    IEnumerable<Wait> PostChangeIntroVideo()
    {
        var replaced = underIntro = current2DUIT?.Ordered(-ScreenOrder.Overlay);
        current2DUIT = Place(nameof(GameState.IntroVideo));
        if (replaced?.Name != current2DUIT.Name)
            yield return Wait.Seconds(IntroOverlap);
        replaced?.Destroy();
    }

    void PostChangeMainMenu()
    {
        if (KeepOverlay(ref tutorialUIT, "TutorialMode", SaveStore.ShowTutorialMainMenu))
            ShowTutorial(mainMenu: true, ar: false);
        var progress = SaveStore.CertificatedState;
        KeepOverlay(ref certificationUIT, "Certification", progress == 1 || progress == 2 && TEVDataManager.GetStageClear());
        if (SwapTo(GameState.MainMenu) is not { } menu)
            return;
        if (progress is >= 0 and <= 3)
            menu.Find("StageMode/Background/CertificationMedal")?.Active = progress > 0;
        menu.Find("CodingSong/Background/New")?.Active = !SaveStore.AcademyMode && SaveStore.ShowCodingSongNewLabel;
    }

    void ChangeUICodingSong()
    {
        if (SwapTo(GameState.CodingSong) is null)
            return;
        SaveStore.Together(() =>
        {
            SaveStore.OpenedSongStageIndex = SaveStore.GetMaxClearedStageId();
            SaveStore.ShowCodingSongNewLabel = false;
        });
    }

    void ChangeUIInventor()
    {
        KeepOverlay(ref academyModeUIT, "AcademyMode", SaveStore.AcademyMode);
        RemoveScreen();
    }

    /// <summary>Returns the state's new screen, or none when that screen was there and is only shown again.</summary>
    Node? SwapTo(GameState state)
    {
        if (current2DUIT?.Name == state.ToString())
        {
            current2DUIT.Active = true;
            return null;
        }

        RemoveScreen();
        return current2DUIT = Place(state.ToString());
    }

    void RemoveScreen()
    {
        // An intro that is skipped at once would otherwise uncover the connection screen again.
        underIntro?.Destroy();
        current2DUIT?.Destroy();
        underIntro = current2DUIT = null;
    }

    bool KeepOverlay(ref Node? overlay, string name, bool isDue)
    {
        if (!isDue)
            overlay?.Destroy();
        overlay = isDue ? overlay.Alive() ?? Place(name, ScreenOrder.Overlay) : null;
        return isDue;
    }

    void ShowTutorial(bool mainMenu, bool ar) => tutorialUIT.Alive()?.Get<TutorialModeUIHandler>()?.ShowTutorial(mainMenu, ar);

    Node Place(string name, int order = 0)
    {
        var screen = Template.Build(ScreenFolder + name);
        return uiSceneT.Add(screen.Named(name).Ordered(order).With(new ApplyLanguage()));
    }
}

/*
 * Plays the main menu through scripted taps and keys, then looks at the flow state, the visible
 * objects, the texts and the sounds. The test framework makes a new instance for each case, so the
 * constructor opens a fresh game at the menu and Dispose ends it. Play takes one command a line
 * and runs them in order. Some tests call the managers or dialogs directly, where a tap could not
 * bring about the case.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using Velorn.Engine.Storage;

namespace Velorn.Tests.Core;

/// <summary>The main menu and the messages that lie over it.</summary>
public sealed class MainMenuTests : IDisposable
{
    readonly Playthrough game = new();

    public MainMenuTests() => game.Open(GameState.MainMenu);

    /// <summary>
    /// It is looked up at each use and not kept in a field, so it follows whatever
    /// DataManager.Instance is at that moment.
    /// </summary>
    static GameFlowManager Flow => DataManager.Instance.GetGameFlowManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheInventorIsLockedUntilTheLastStageIsCleared()
    {
        // Nineteen is one short of the limit, so this tap must bring up the message and leave the
        // state alone. With twenty the same tap opens the inventor.
        game.Play("cleared 19\ntap MainMenu/Inventor");
        Assert.Contains(XmlParserLanguage.GetWord("You can play after clear all 20 Velorn stages."), game.Texts);
        Assert.False(game.CanTap("StageMode"));
        game.Play("tap Done_Button\nwait 1");
        Assert.Equal(GameState.MainMenu, Flow._GameState);

        game.Play("cleared 20\ntap MainMenu/Inventor\nwait 1");
        Assert.Equal(GameState.Inventor, Flow._GameState);
        Assert.False(game.IsVisible("LoadingIndicator") || game.Machine.IsBusy);

        // The question must be in front of the inventor to be tapped.
        game.Play("back\ntap Yes_Button\nuntil game=MainMenu");
        // Back at the menu, a single scene is loaded and the camera's depth is 1, so the visit has
        // left neither a scene nor a changed depth behind.
        Assert.Equal((1, 1f), (Scenes.Loaded.Count, DataManager.Instance.GetInputManager.uiCam!.Depth));
    }

    [Fact]
    public void AStateThatIsAskedForAgainIsOnlyLogged()
    {
        var (menu, changes) = (game.Find("MainMenu"), new List<GameState>());
        // The event is static and would keep the listener beyond this test. Holding the delegate
        // in a variable lets the same one be removed.
        GameFlowManager.GameStateNotification listener = changes.Add;
        GameFlowManager.OnChangedGameState += listener;
        Flow.UpdateGameState(GameState.MainMenu);
        game.Frames(2);
        Flow.UpdateGameState(GameState.None);
        GameFlowManager.OnChangedGameState -= listener;

        // Only None is announced, although two states were asked for. The same menu object and a
        // single start of the music show that the repeated request rebuilt nothing.
        Assert.Equal([GameState.None], changes);
        Assert.Contains("GameFlowManager.UpdateGameState(), _GameState:MainMenu, newState:MainMenu", game.LogLines);
        Assert.Same(menu, game.Find("MainMenu"));
        Assert.Single(game.Machine.SoundsPlayed, "BGM_01");
    }

    [Fact]
    public void TheARObjectIsMadeOnceAndOutlivesNoResumeOutsideTheARMode()
    {
        // The second call must not make a second object, which the search by name checks after a
        // few frames.
        Flow.GoToAR();
        Flow.GoToAR();
        game.Frames(3);
        var ar = GlobalUtilities.Instance.ARSolutionObj;
        Assert.NotNull(ar);
        Assert.Single(Scenes.FindAll(ar.Name));

        game.PauseAndResume();
        Assert.Same(ar, GlobalUtilities.Instance.ARSolutionObj);
        // In the AR mode a pause and resume keeps the object. After the return to the menu, the
        // next pause and resume must remove it both from the field and from the scenes.
        Flow.GoToMainMenu();
        game.PauseAndResume();
        Assert.Null(GlobalUtilities.Instance.ARSolutionObj);
        Assert.Empty(Scenes.FindAll(ar.Name));
    }

    /// <summary>
    /// The constructor has already taken the game past the intro, so a connection screen left
    /// behind would be a second child here.
    /// </summary>
    [Fact]
    public void AnIntroThatIsSkippedAtOnceTakesTheConnectionScreenWithIt() =>
        Assert.Equal("MainMenu", Assert.Single(game.Find("UIScene").Children).Name);

    [Fact]
    public void TheBackKeyAsksBeforeItQuits()
    {
        game.Play("back\ntap No_Button");
        Assert.False(game.World.HasQuit);
        game.Play("back\ntap Yes_Button");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void OnlyAWholeClickOpensAMode()
    {
        // Neither half of a click is enough: the handler called without a click, and a press on
        // the button that is released elsewhere, must both leave the menu open.
        game.Find("MainMenu").Need<MainMenuUIHandler>().OnClickOptions();
        game.Play("press StageMode\nrelease 640 100");
        Assert.Equal(GameState.MainMenu, Flow._GameState);

        game.Tap("StageMode");
        Assert.Equal(GameState.StageSelector, Flow._GameState);
        Assert.Single(game.Machine.SoundsPlayed, "BGM_01");
    }

    [Fact]
    public void OpeningTheSongsTakesTheNewMarkAway()
    {
        game.Play("cleared 4\ntap MainMenu/Options");
        // The mark is set while the options are open, so the menu has to pick it up on the way
        // back.
        SaveStore.ShowCodingSongNewLabel = true;
        game.Tap("Sprite_Button_Back");
        Assert.True(game.IsVisible("Background/New"));

        game.Play("tap MainMenu/CodingSong\nopen MainMenu");
        Assert.False(game.IsVisible("Background/New"));
        // Opening the songs stores the number of cleared stages, here 4.
        Assert.Equal(4, SaveStore.OpenedSongStageIndex);
    }

    [Fact]
    public void AListenerCanOpenTheNextDialog()
    {
        var answers = new List<string>();
        // The second dialog opens from within the first one's answer. If the first closed itself
        // after calling its listener, it would take the second away, and No_Button could not be
        // tapped.
        DialogHandler.Instance.Show1ButtonDlg("First", () =>
            DialogHandler.Instance.Show2ButtonDlg("Second", () => answers.Add("yes"), () => answers.Add("no")));
        game.Play("tap Done_Button\ntap No_Button");
        Assert.Equal(["no"], answers);
        Assert.False(DialogHandler.Instance.IsShown);
    }

    [Fact]
    public void TheNetworkWarningFollowsThePollAndAResume()
    {
        game.Machine.Reachability = Reachability.NotReachable;
        // The wait gives the poll time to notice the loss. The resume further down gets no such
        // wait, so it must check the connection by itself.
        game.Wait(3.1);
        Assert.True(game.IsVisible("NetworkDisconnectWarning"));
        Assert.False(AnalyticsCommand.Event("Offline"));

        game.PauseAndResume(() => game.Machine.Reachability = Reachability.CarrierNetwork);
        Assert.False(game.IsVisible("NetworkDisconnectWarning"));
    }

    // Its bulb stands where reading begins, also once the language has changed while the game was away.
    [Theory]
    [InlineData("en", true)]
    [InlineData("ar", false)]
    public void ATipShowsItsTextOnceItsBubbleHasGrownAroundIt(string language, bool bulbOnTheLeft)
    {
        game.PauseAndResume(() => game.Machine.Language = language);
        PopUpMessageHandler.Instance.ShowPopUpMessage(true, "A tip");
        // The text must be absent at first and appear only after the bubble has had its 0.4
        // seconds to grow.
        Assert.DoesNotContain("A tip", game.Texts);
        game.Wait(0.4);
        Assert.Contains("A tip", game.Texts);
        // The bubble is as wide as its text plus 250, within one unit: a text of 300 needs 550.
        Assert.Equal(game.Find("label_Message").Need<Label>().TextSize.X + 250, game.Find("Panel/bg").Need<Sprite>().Width, 1f);
        var (bulb, words) = (Playthrough.RectOf(game.Find("Panel/Bulb")), Playthrough.RectOf(game.Find("label_Message")));
        Assert.Equal(bulbOnTheLeft, bulb.Centre.X < words.Centre.X);
    }

    /// <summary>
    /// Without a tap on Hide nothing is stored, and GetInt then gives 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 250505)]
    public void TheEventNoticeStoresTheDayOnWhichItWasHidden(bool hide, int stored)
    {
        UIUtilities.UICreation(game.Find("UIScene"), "Prefabs/EventPopup");
        if (hide)
            game.Tap("Window/Hide");
        // The first Done only leads from the details back to the window, so a second one is needed
        // to close the notice.
        game.Play("tap DetailButton\ntap EventPopup/Done\nuntil visible=EventPopup/Window\ntap EventPopup/Done");
        Assert.False(game.IsVisible("EventPopup"));
        Assert.Equal(stored, StoredSettings.GetInt("HIDE_POPUP_DATE"));
    }
}

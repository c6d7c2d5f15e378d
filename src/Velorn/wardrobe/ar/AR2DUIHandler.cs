/*
 * Runs the AR screen's interface in step with the markers that ARManager tracks. On waking it
 * claims the shared instance, finds its nodes and starts the AR object; on its first frame it
 * subscribes to ARManager's events. Those handlers then show or hide the card frame, the exit
 * button, the character panel and the dialogs, according to which markers carry a model and
 * whether there is a current character. Leaving by the back key or a button clears the models
 * before going to the main menu, and destruction drops the subscriptions.
 */
using Velorn.Core.Flow;
using Velorn.Core.Screens;

namespace Velorn.Wardrobe.Ar;

/// <summary>The AR screen: the frame that asks for a card, the character panel, the dialogs and the ways out.</summary>
public sealed partial class AR2DUIHandler : Component
{
    public const string StageNotReached = "AR is operated to the present level or to the previous levels you cleared.";

    static readonly PerGame<AR2DUIHandler?> _instance = new();

    Node arCameraFrameObj = null!, panelBack = null!, exitARUIButtonObj = null!;

    public static AR2DUIHandler? Instance => _instance.Value.Alive();

    /// <summary>The hint that shows how to hold a card.</summary>
    public Node? tutorialObj { get; set; }

    public Node? backupObj { get; private set; }

    static ARManager Markers => DataManager.Instance._ARManager;
    static bool HasCharacter => DataManager.Instance.GetCharacterManager.CurrentCharacter is not null;

    public void OnClickDoneButton()
    {
        // The back key also works under a dialog, which would otherwise stay up over the main menu.
        DialogHandler.Instance.DismissForcelly();
        OnClickHideTutorial();
        UpdateARGoodsUI(false);
        OnClickExitButton();
    }

    public void OnClickExitButton() => Run(ClearScene());

    public void OnClickHideTutorial() => tutorialObj?.Active = false;

    public void OnClickTestButton() { }

    public void UpdateARCameraFrameUI(bool show) { }

    public void OnTrackingFound(int markerId)
    {
        // ARManager lists the marker before it raises this event, but a trackable on which it
        // could place nothing leaves the count as it was, so the frame goes only when some model
        // stands.
        if (Markers.GetActivatedTrackableCount() > 0)
        {
            arCameraFrameObj.Active = false;
            // The &= can only hide the button: it stays if it was showing and the card is the
            // character's, and goes for another card.
            exitARUIButtonObj.Active &= markerId == Markers.GetCharacterTrackableId();
            Sound.Play("card_found");
        }

        if (HasCharacter)
            UpdateARGoodsUI(true);
        if (DialogHandler.Instance.IsShown)
            DialogHandler.Instance.DismissForcelly();
    }

    public void OnTrackingLost(int markerId)
    {
        if (!HasCharacter)
            UpdateARGoodsUI(false);
        // The marker has already been released when this event comes, so a count of zero means
        // that the last model is gone and the screen asks for a card again.
        if (Markers.GetActivatedTrackableCount() == 0)
            arCameraFrameObj.Active = exitARUIButtonObj.Active = true;
    }

    public void OnUnAcceptableStageFound(int stageIndex)
    {
        if (tutorialObj is { IsShown: true })
            backupObj = tutorialObj.Hidden();
        ShowDialog(StageNotReached, DialogConfirmClicked);
        DialogHandler.Instance.Illustrate("icon_lock");
    }

    public void DialogConfirmClicked() => backupObj = null;

    public void OnError(string error)
    {
        if (error != ArSdkHandlerEx.CameraFailure)
            return;
        ShowDialog(error, OnClickDoneButton);
        DialogHandler.Instance.Illustrate("icon_camera_off");
    }

    protected override void OnWake()
    {
        // A second handler removes itself before touching shared state; since the instance is
        // still the first one, its OnDestroy also returns early and leaves the first one's
        // subscriptions alone.
        if (Instance is not null)
        {
            Node.DestroyNow();
            return;
        }

        _instance.Value = this;
        AllowTaps(false);
        arCameraFrameObj = Node.Child("Panel_AR_Camera").Hidden(false);
        panelBack = Node.Child("Panel_Back_Camera").Hidden();
        exitARUIButtonObj = Node.Child("Panel_Back_Button/Sprite_Back_Button").Hidden(false);
        FindCharacterPanel();
        Run(StartingCamera());
    }

    protected override void OnEnable() => BindButtons(true);

    protected override void OnDisable() => BindButtons(false);

    protected override void OnFirstFrame()
    {
        ARManager.OnTrackingFound += OnTrackingFound;
        ARManager.OnTrackingLost += OnTrackingLost;
        ARManager.OnUnAcceptableStageFound += OnUnAcceptableStageFound;
        doneUIButtonObj.Active = false;
        Run(AllowingTaps());
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            OnClickDoneButton();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value != this)
            return;
        ARManager.OnTrackingFound -= OnTrackingFound;
        ARManager.OnTrackingLost -= OnTrackingLost;
        ARManager.OnUnAcceptableStageFound -= OnUnAcceptableStageFound;
        ArSdkHandlerEx.OnError -= OnError;
        if (!GlobalUtilities.IsRegistered || !DataManager.IsRegistered)
            return;
        // However the scene came to be unloaded, the next visit must not find this one's models listed.
        Markers.RemoveAllActiveTrackables();
        // The effect manager is let go only after the models, because releasing a marker switches
        // its effect off through this same reference.
        GlobalUtilities.Instance._EffectManager = null;
        GlobalUtilities.Instance.SetActiveARObject(false);
    }

    void ShowDialog(string key, DialogHandler.ButtonClickListener listener)
    {
        DialogHandler.Instance.Show1ButtonDlg(key, listener);
        // Taps are opened here even if AllowingTaps has not got that far, since the dialog needs
        // its button pressed.
        AllowTaps(true);
    }

    void AllowTaps(bool allowed) => Node.Child("Camera").Need<Camera>().TouchMask = allowed ? Camera.AllLayers : 0;

    IEnumerable<Wait> AllowingTaps()
    {
        yield return Wait.NextFrame;
        AllowTaps(true);
    }

    IEnumerable<Wait> StartingCamera()
    {
        if (GlobalUtilities.Instance.ARSolutionObj is not null)
        {
            GlobalUtilities.Instance.SetActiveARObject(true);
            yield return Wait.NextFrame;
        }

        ArSdkHandlerEx.OnError += OnError;
    }

    static IEnumerable<Wait> ClearScene()
    {
        Markers.RemoveAllActiveTrackables();
        yield return Wait.NextFrame;
        DataManager.Instance.GetCharacterManager.ClearCurrentCharacter();
        DataManager.Instance.GetGameFlowManager.GoToMainMenu();
    }
}

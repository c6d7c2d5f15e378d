using Velorn.Core.Flow;

namespace Velorn.Core.Screens;

/// <summary>The main menu. Each button only forwards to the game flow, which applies the locks.</summary>
public sealed class MainMenuUIHandler : Component
{
    /// <summary>True from a click on one of the menu's buttons until the next press or release.</summary>
    bool clickState;

    public void OnClickStage() => Flow?.GoToStageSelector();

    public void OnClickCodingSong() => Flow?.GoToCodingSong();

    public void OnClickInventer() => Flow?.Inventor();

    public void OnClickAR() => Flow?.GoToAR();

    public void OnClickOptions() => Flow?.GoToOptions();

    public void OnClickExit() => DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ExitQuestion, ExitProgram, null);

    public void ExitProgram() => World.Current.Quit();

    public void OnClickButton(Node button) => clickState = true;

    public void OnPressButton(Node button, bool pressed)
    {
        clickState = false;
        if (pressed)
            button.Child("Background").Need<TweenScale>().Replay();
    }

    /// <summary>The game flow, but only for an operation that a real click has led to.</summary>
    GameFlowManager? Flow => clickState ? DataManager.Instance.GetGameFlowManager : null;

    protected override void OnWake()
    {
        Node.Find("EduClose")?.Active = false;
        Run(CheckArAvailable());
    }

    protected override void OnFirstFrame()
    {
        foreach (var button in Node.Children.Select(child => child.Get<Touchable>()).OfType<Touchable>())
        {
            button.Pressed += () => OnPressButton(button.Node, true);
            button.Released += () => OnPressButton(button.Node, false);
            // Ahead of the button's own operation, which asks for the flag.
            button.Clicked = (() => OnClickButton(button.Node)) + button.Clicked;
        }
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            OnClickExit();
    }

    static IEnumerable<Wait> CheckArAvailable()
    {
        const string StandBy = "tempArBackground";
        Log.Write($"MainMenuUIHandler.canProceed : {GameFlowManager.canProceed()}");
        if (Scenes.Find(StandBy) is not null)
            yield break;
        yield return Wait.Until(() => Scenes.Find(StandBy) is not null);
        Log.Write($"MainMenuUIHandler.checkArAvailable checking : {GameFlowManager.canProceed()}");
    }
}

/// <summary>Marks the main menu's AR button.</summary>
public sealed class MainMenuTempArButtonUIHandler : Component;

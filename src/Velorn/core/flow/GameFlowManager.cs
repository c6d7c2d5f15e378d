using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Stages;

namespace Velorn.Core.Flow;

/// <summary>The game-state machine. Nothing else switches screens or scenes: everyone asks for a state here.</summary>
public sealed partial class GameFlowManager : Component
{
    static readonly PerGame<GameStateNotification?> changed = new();

    public delegate void GameStateNotification(GameState state);

    /// <summary>Raised after the new state's entry routine has taken its first step.</summary>
    public static ref GameStateNotification? OnChangedGameState => ref changed.Value;

    public GameState _GameState { get; private set; }

    static StageManager Stages => DataManager.Instance.GetStageManager;

    public static bool canProceed() => true;

    public void UpdateGameState(GameState newState)
    {
        Log.Write($"GameFlowManager.UpdateGameState(), _GameState:{_GameState}, newState:{newState}");
        if (newState == _GameState)
            return;
        if (newState == GameState.Stage2D && _GameState == GameState.AR)
            UnLoadCurrentScene(false);
        if (_GameState == GameState.Inventor)
            GiveCameraDepthBack();

        _GameState = newState;
        DataManager.Instance.GetSoundManager.PlayBGM(newState);
        StopAll();
        Run(EntryOf(newState));
        OnChangedGameState?.Invoke(newState);
    }

    public void GoToIntroVideo() => UpdateGameState(GameState.IntroVideo);

    public void GoToEndingVideo() => UpdateGameState(GameState.EndingVideo);

    /// <summary>The stage scene stays loaded behind the selector.</summary>
    public void GoToStageSelector() => UpdateGameState(GameState.StageSelector);

    public void GoToOptions() => UpdateGameState(GameState.Options);

    public void GoToCodingSong() => UpdateGameState(GameState.CodingSong);

    public void GoToParentFeedback()
    {
        if (string.IsNullOrEmpty(SaveStore.ParentEmailAddress))
            UpdateGameState(GameState.ParentFeedback);
        else
            GoToCharacterSelection();
    }

    /// <summary>Goes straight on to the main menu when the choice has been made before.</summary>
    public void GoToCharacterSelection()
    {
        if (SaveStore.CharacterGender == Gender.None)
            UpdateGameState(GameState.CharacterSelection);
        else
            GoToMainMenu();
    }

    public void GoToMainMenu()
    {
        UnLoadCurrentScene(false);
        UpdateGameState(GameState.MainMenu);
    }

    public void GoToStage2D(int stageId)
    {
        UnLoadCurrentScene(false);
        Stages.currentStageId = stageId;
        UpdateGameState(GameState.Stage2D);
    }

    /// <summary>Loads the stage controller's current stage, whose id the callers pass.</summary>
    public void LoadStageScene(int stageId)
    {
        UnLoadCurrentScene(true);
        Stages.TryCount = 0;
        Stages.InstantiateStage();
        Scenes.Load((int)VelornScene._2DStage, additive: true);
        Stages.GoToStageReady();
    }

    /// <summary>Unloads every scene but the main one.</summary>
    /// <param name="forcelly">Changes nothing here: a forced collection would only stall the frame.</param>
    public void UnLoadCurrentScene(bool forcelly)
    {
        foreach (var scene in Scenes.Loaded.Where(scene => scene.Index != (int)VelornScene._MainMenu).ToList())
            Scenes.Unload(scene.Index);
    }

    public void QuitApplication() => World.Current.Quit();

    protected override void OnWake() => UpdateGameState(GameState.BluetoothConnection);

    IEnumerable<Wait> EntryOf(GameState state) => state switch
    {
        GameState.None => [],
        GameState.EndingVideo => PostEndingVideo(),
        GameState.ParentFeedback => PostParentFeedback(),
        GameState.AR => PostAR(skipTutorial: false),
        GameState.Inventor => PostInventor(),
        GameState.Stage2D => PostStage2D(),
        _ => PostScreen(state),
    };

    // The first state is entered while the scene wakes, before the screen manager has.
    static IEnumerable<Wait> PostScreen(GameState state)
    {
        yield return Wait.Until(() => UIManager.IsRegistered);
        UIManager.Instance.ChangeUIState(state);
    }

    IEnumerable<Wait> PostEndingVideo()
    {
        yield return Wait.For(PostScreen(GameState.EndingVideo));
        UnLoadCurrentScene(false);
    }

    static IEnumerable<Wait> PostParentFeedback()
    {
        yield return Wait.NextFrame;
        UIManager.Instance.ChangeUIState(GameState.ParentFeedback);
    }

    static IEnumerable<Wait> PostStage2D()
    {
        yield return Wait.NextFrame;
        UIManager.Instance.ChangeUIState(GameState.Stage2D);
        Stages.GoToStageMovie();
    }
}

using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Engine.Storage;
using Velorn.Stages;
using Velorn.Wardrobe.Ar;

namespace Velorn.Dev.Driving;

/// <summary>Short cuts to a game state, and to the save that a child would have there.</summary>
public static class ShellSteps
{
    static GameFlowManager Flow => DataManager.Instance.GetGameFlowManager;

    /// <summary>Goes to a state with the tray connected, a save that allows it and no tutorial.</summary>
    [Step("open")]
    public static void Open(this Playthrough game, GameState state)
    {
        game.Until(() => DataManager.IsRegistered);
        if (state > GameState.BluetoothConnection)
            game.GetReady();

        if (state is GameState.EndingVideo || state is GameState.Inventor && !GameFlowManager.IsInventorOpen)
            game.ClearStages(StageManager.MAX_STAGE_ID);
        if (state is GameState.CharacterSelection)
            SaveStore.OptionSwitchGender();

        game.Stages.GoToStageNone();

        // The AR screen takes its models down, and the camera goes off with it a frame later.
        if (AR2DUIHandler.Instance is { } arScreen)
        {
            arScreen.OnClickDoneButton();
            game.Frames(4);
        }

        // By way of the main menu, which unloads whatever was open.
        if (state > GameState.MainMenu)
        {
            Flow.GoToMainMenu();
            // No child gets past the medal's announcement without answering it, so it must not lie over what follows.
            Scenes.Find("UIScene/Certification")?.DestroyNow();
        }

        Enter(state);
        game.UntilGame(state);
        game.Frames(4);
    }

    /// <summary>Connects the tray, chooses the girl unless a hero is chosen, and switches the tutorials off.</summary>
    public static void GetReady(this Playthrough game)
    {
        game.Connect();
        SaveStore.Together(() =>
        {
            if (SaveStore.CharacterGender == Gender.None)
                SaveStore.CharacterGender = Gender.Girl;
            SaveStore.ShowTutorialMainMenu = SaveStore.ShowTutorialAR = false;
        });
        game.Connect();
    }

    /// <summary>Saves the first stages as cleared with three stars, and the one after them as open.</summary>
    [Step("cleared")]
    public static void ClearStages(this Playthrough game, int count) => SaveStore.Together(() =>
    {
        for (var id = 1; id <= Math.Min(count + 1, StageManager.MAX_STAGE_ID); id++)
        {
            var record = SaveStore.GetStageSaveData(id);
            record.doneAR = true;
            if (id <= count && !record.cleared)
                (record.cleared, record.grade, SaveStore.LastClearedStageIndex) = (true, 3, id);
            SaveStore.SetStageSaveData(id, record);
        }
    });

    [Step("gold")]
    public static void SetGold(this Playthrough game, int gold)
    {
        game.Until(() => DataManager.IsRegistered);
        DataManager.Instance.GetPlayerManager.CurrentGold = gold;
    }

    /// <summary>Stores a number under a key of the stored settings, where the inventor keeps its progress.</summary>
    [Step("stored")]
    public static void Store(this Playthrough game, string key, int value) => StoredSettings.SetInt(key, value);

    static void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.MainMenu: Flow.GoToMainMenu(); break;
            case GameState.AR: Flow.GoToAR(); break;
            case GameState.Inventor: Flow.Inventor(); break;
            case GameState.Stage2D: Flow.GoToStage2D(1); break;
            default:
                Flow.UnLoadCurrentScene(false);
                Flow.UpdateGameState(state);
                break;
        }
    }
}

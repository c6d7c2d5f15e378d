using System.Text.Json;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Desktop;
using Velorn.Stages;

namespace Velorn.Dev.Driving;

/// <summary>Playing the coding stages through their real screens.</summary>
public static class CodingSteps
{
    /// <summary>The stored solution of each stage, as <see cref="TrayCode"/> writes programs.</summary>
    public static IReadOnlyDictionary<int, string> Solutions { get; } = JsonSerializer.Deserialize<SortedDictionary<int, string>>(
        File.ReadAllText(Path.Combine(Folders.Root, "content", "solutions", "coding.json")))!;

    extension(Playthrough game)
    {
        public StageManager Stages => DataManager.Instance.GetStageManager;
        public StageState StageState => DataManager.IsRegistered ? game.Stages._StageState : StageState.None;
        public Character_2D? StageHero => DataManager.Instance.GetCharacterManager.Hero;
    }

    /// <summary>Opens a stage with those before it cleared, and skips its movie.</summary>
    [Step("open coding")]
    public static void OpenCoding(this Playthrough game, int stage)
    {
        game.Open(GameState.MainMenu);
        if (game.Stages.GetStageData(stage) is null)
            throw new StepFailedException($"The coding stages are 1 to {StageManager.MAX_STAGE_ID}.");
        game.ClearStages(stage - 1);
        DataManager.Instance.GetGameFlowManager.GoToStage2D(stage);
        game.Until(() => game.StageState == StageState.StageReady || game.CanTap("btn_skip"));
        if (game.StageState == StageState.StageMovie)
            game.Tap("btn_skip");
        game.UntilStage(StageState.StageReady);
        game.Frames(4);
    }

    public static void OpenCoding(this Playthrough game, int stage, Gender gender)
    {
        game.GetReady();
        SaveStore.CharacterGender = gender;
        game.OpenCoding(stage);
    }

    [Step("until stage")]
    public static void UntilStage(this Playthrough game, StageState state) =>
        game.Until(() => game.StageState == state, what: $"the stage state {state}");

    /// <summary>Taps Play and watches the try to its end, choosing the right operation whenever the hero asks.</summary>
    /// <returns>Whether the stage was cleared.</returns>
    public static bool PlayTry(this Playthrough game)
    {
        game.TapPlay();
        bool HasEnded() => game.StageState is StageState.StageReady or StageState.StageClear;
        while (true)
        {
            game.Until(() => HasEnded() || game.StageHero?.Node.Child("Action").IsShown == true, what: "the try to end");
            if (HasEnded())
                return game.StageState == StageState.StageClear;
            game.Wait(0.6);
            game.Tap($"{game.Stages.CurrentStageInfo!.GetActionConsumer(game.StageHero!.MovePointIndex)!.OperationType}Button");
        }
    }

    public static void TapPlay(this Playthrough game)
    {
        game.TapWhenReady("btn_play");
        game.UntilStage(StageState.StageStart);
    }

    /// <summary>Until the clear has been paid and saved, and its buttons are offered.</summary>
    public static void UntilClearIsPaid(this Playthrough game) => game.Until(() => game.CanTap("btn_retry"));
}

/*
 * Checks what a clear pays, saves and offers next. The tests open a stage and hand over to Clear,
 * which fails as often as asked, plays the solution, waits for the payment and returns the gold
 * gained on the clear screen. Further runs on the same stage go through the retry button first.
 * Gold picked up during a run is not part of that sum, because Clear reads the purse only once the
 * screen is up.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;

namespace Velorn.Tests.Stages;

public class ClearScreenTests
{
    static int Gold => DataManager.Instance.GetPlayerManager.CurrentGold;

    /// <summary>
    /// As many failures as the lowest clearGrade put the clear one try past three stars: with a
    /// limit of 1, one failure makes it the second try. It earns 20 for two stars and 10 a cube.
    /// Three stars later pay their full 30, not the difference, and the worse clear after that pays
    /// 0 and leaves the saved grade at 3.
    /// </summary>
    [Fact]
    public void StarsPayOnlyForABetterGradeAndCubesOnlyOnce()
    {
        using var game = new Playthrough();
        game.OpenCoding(1);
        var cubes = game.Stages.CurrentStageInfo!.TotalCubeCount;
        Assert.True(cubes > 0);

        var first = Clear(game, stage: 1, failures: game.Stages.GetCurrentStageData()!.clearGrade.Min());
        Assert.Equal((20 + 10 * cubes, 2), (first, SaveStore.GetStageSaveData(1).grade));
        Assert.Equal((true, false), (game.IsVisible("Star_2"), game.IsVisible("Star_3")));
        Assert.Contains($"{cubes}/{cubes}", game.Texts);

        game.Tap("btn_retry");
        Assert.Equal(30, Clear(game, stage: 1));
        game.Tap("btn_retry");
        Assert.Equal(0, Clear(game, stage: 1, failures: game.Stages.GetCurrentStageData()!.clearGrade.Min()));
        Assert.Equal(3, SaveStore.GetStageSaveData(1).grade);
    }

    [Fact]
    public void AClearOpensTheNextStageAndSurvivesARelaunch()
    {
        using var game = new Playthrough();
        game.OpenCoding(1);
        Clear(game, stage: 1);
        var (gold, cubes) = (Gold, game.Stages.CurrentStageInfo!.TotalCubeCount);

        game.Relaunch();
        game.Open(GameState.StageSelector);
        Assert.Equal((gold, cubes), (Gold, SaveStore.GetStageSaveData(1).acquiredCubeItemIndexList.Count));
        Assert.True(game.Find("Stage_01").Child("Unlocked/Sprite_Star_3").IsShown);
        Assert.True(game.Find("Stage_02").Child("Unlocked/Sprite_Stage_Twinkle").IsShown);

        // Stage 3 is still locked, so the tap must leave the selector open. Stage 2 was opened by
        // the clear and can be entered.
        game.Tap(game.Find("Stage_03").Child("Locked"));
        Assert.Equal(GameState.StageSelector, game.State);
        game.Tap(game.Find("Stage_02").Child("Unlocked"));
        Assert.Equal((GameState.Stage2D, 2), (game.State, game.Stages.currentStageId));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheHintsEndWithTheThirdStage(int stage, bool stay)
    {
        using var game = new Playthrough();
        game.OpenCoding(stage);
        // Both flags are switched on before the clear, so that a false afterwards can only come
        // from the clear itself.
        SaveStore.ShowTutorialAR = SaveStore.ShowTutorialMainMenu = true;
        Clear(game, stage);
        Assert.Equal((stay, stay, 0), (SaveStore.ShowTutorialAR, SaveStore.ShowTutorialMainMenu, SaveStore.CertificatedState));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARichChildIsOfferedTheShopButAClassIsNot(bool academy, bool offered)
    {
        using var game = new Playthrough();
        game.OpenCoding(2);
        game.SetGold(5000);
        SaveStore.AcademyMode = academy;
        Clear(game, stage: 2);
        Assert.Equal(offered, game.CanTap("btn_buy"));
    }

    [Fact]
    public void TheLastStageEarnsTheCertificateAndLeadsToTheEnding()
    {
        using var game = new Playthrough();
        game.OpenCoding(20);
        // With this much gold a child would be offered the shop after stage 2, so the missing
        // button here is due to the last stage and not to an empty purse.
        game.SetGold(5000);
        Clear(game, stage: 20);
        Assert.Equal((1, false), (SaveStore.CertificatedState, game.CanTap("btn_buy")));
        game.Frames();
        Assert.True(game.Find("btn_stageBack").Child("Background_Twinkle").IsShown);
        Assert.False(game.Find("btn_retry").Child("Background_Twinkle").IsShown);
        game.Tap("btn_stageBack");
        Assert.Equal(GameState.EndingVideo, game.State);
    }

    [Fact]
    public void AMissedCubeTwinklesAndIsPaidWhenALaterRunFetchesIt()
    {
        using var game = new Playthrough();
        game.OpenCoding(1);
        var cubes = game.Stages.CurrentStageInfo!.TotalCubeCount;
        var point = game.Find("CoinPoint");
        // Raising the point puts its cube out of the hero's reach. The clear still earns three
        // stars, so it pays 30 and 10 for each of the other cubes. Once the point is back, the
        // retry pays only the 10 for the cube that was missed.
        point.Y += 20;
        Assert.Equal(30 + 10 * (cubes - 1), Clear(game, stage: 1));
        Assert.True(game.IsVisible($"CubeTwinkle({cubes})"));
        Assert.True(game.Find("btn_retry").Child("Background_Twinkle").IsShown);

        point.Y -= 20;
        game.Tap("btn_retry");
        Assert.Equal(10, Clear(game, stage: 1));
        Assert.False(game.IsVisible($"CubeTwinkle({cubes})"));
    }

    [Fact]
    public void ThePartyOpensASecondAfterTheClearCutScene()
    {
        using var game = new Playthrough();
        game.OpenCoding(3);
        game.Lay(CodingSteps.Solutions[3]);
        Assert.True(game.PlayTry());
        game.Until(() => game.Stages.CurrentStageInfo!.CutSceneClearDone);
        // The first wait runs its whole 0.95 seconds because nothing shows, and the second adds
        // 0.1, so the party has to open between 0.95 and 1.05 seconds after the cut scene.
        Assert.False(game.Within(0.95, () => game.IsVisible("tweenController")));
        Assert.True(game.Within(0.1, () => game.IsVisible("tweenController")));
    }

    /// <summary>Clears the open stage and returns the gold that the clear screen paid.</summary>
    static int Clear(Playthrough game, int stage, int failures = 0)
    {
        // M alone clears none of the stages that are failed on purpose here, so each try with it
        // counts as a failure before the solution is laid.
        game.Lay("M");
        for (var i = 0; i < failures; i++)
            Assert.False(game.PlayTry());
        game.Lay(CodingSteps.Solutions[stage]);
        Assert.True(game.PlayTry());
        game.UntilVisible("tweenController");
        // Read after the screen has opened and before the payment, so the difference is what the
        // screen pays. The label has to show the same number.
        var before = Gold;

        // There is no way out until the clear is saved.
        game.Back();
        Assert.False(DialogHandler.Instance.IsShown);
        game.UntilClearIsPaid();
        game.Wait(0.5);
        Assert.Equal($"{Gold - before}", game.Find("Label_Quantity").Need<Label>().Text);
        return Gold - before;
    }
}

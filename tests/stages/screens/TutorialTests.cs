/*
 * Checks the hints for new players: the ring on the main menu, the card before the AR mode and the
 * way there from the shop button. The hints depend on two flags in SaveStore, which NewPlayer sets
 * before it goes to the main menu.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Tests.Stages;

public class TutorialTests
{
    [Fact]
    public void TheHandPointsAtCodingAndLetsTheTapThrough()
    {
        using var game = NewPlayer();
        Assert.False(game.Within(1.5, () => game.IsVisible("Ring")));
        game.UntilVisible("Ring");
        // The tap is aimed at the ring and not at the button below it, so reaching the selector
        // shows that the hint lets it through.
        game.Tap(Playthrough.RectOf(game.Find("Ring")).Centre);
        game.UntilGame(GameState.StageSelector);
        Assert.False(game.Within(2, () => game.IsVisible("Ring")));
    }

    [Theory]
    [InlineData(0, "stage1_front_1", "stage1_front_1")]
    [InlineData(1, "stage2_front_1", "characterChip")]
    [InlineData(2, "characterChip", "characterChip")]
    public void TheCardSuitsTheChildsProgress(int cleared, string first, string later)
    {
        using var game = NewPlayer();
        game.ClearStages(cleared);
        game.TapWhenReady("AR");
        game.UntilVisible("ImageAR");
        var card = game.Find("ImageAR").Need<Sprite>();
        Assert.Equal(first, card.Picture);
        // The card may change after five seconds. With one stage cleared it turns from the stage 2
        // card to the character chip, while the other two cases keep their picture.
        game.Wait(5.1);
        Assert.Equal(later, card.Picture);
    }

    [Fact]
    public void TheShopButtonLeadsByTheCharacterChipIntoTheARMode()
    {
        using var game = new Playthrough();
        game.OpenCoding(1);
        game.SetGold(5000);
        SaveStore.ShowTutorialAR = true;
        game.Lay(CodingSteps.Solutions[1]);
        game.PlayTry();
        game.TapWhenReady("btn_buy");
        game.UntilVisible("ImageAR");
        // Six seconds are longer than a card takes to change, so this shows that the chip is the
        // only picture on this way.
        Assert.False(game.Within(6, () => game.Find("ImageAR").Need<Sprite>().Picture != "characterChip"));

        game.Tap("btn_ok");
        Assert.False(game.CanTap("btn_ok"));
        Assert.True(game.Within(2, () => Scenes.Loaded.Any(scene => scene.Index == (int)VelornScene._ARMode)));
    }

    /// <summary>
    /// Options is opened first so that the main menu is entered anew with both flags already on.
    /// </summary>
    static Playthrough NewPlayer()
    {
        var game = new Playthrough();
        game.Open(GameState.Options);
        SaveStore.ShowTutorialMainMenu = SaveStore.ShowTutorialAR = true;
        DataManager.Instance.GetGameFlowManager.GoToMainMenu();
        return game;
    }
}

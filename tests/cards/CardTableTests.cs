/*
 * Plays the game through its stage cards: one test takes each of the 20 stages from card to opened
 * stage, the other shows a card that comes too early.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Dev.Cards;
using Velorn.Stages;
using Velorn.Wardrobe.Ar;

namespace Velorn.Tests.Cards;

public sealed class CardTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each plays its own game, which
    /// Dispose ends.
    /// </summary>
    readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryStageCardOfTheDockPlaysItsOwnModelAndOpensItsStage()
    {
        game.Open(GameState.MainMenu);
        for (var stage = 1; stage <= 20; stage++)
        {
            // Clearing the stages before it makes this one reachable: for stage 5, the first four.
            game.ClearStages(stage - 1);
            game.Open(GameState.AR);
            // Both ways to play a card get their turn: even stages use NextCard, odd ones the card
            // itself, such as Card_stage3.
            game.TapWhenReady(stage % 2 == 0 ? "NextCard" : $"Card_stage{stage}");
            game.Until(() => game.IsVisible("Diorama"), seconds: 1);
            // The items are compared once the bug has gone, plus a second.
            game.Until(() => !game.IsVisible("Diorama/Turntable/BugOrbit/BugHop/Facing/Bug"), seconds: 8);
            game.Wait(1);
            var items = StagePlan.Load($"stage_{stage:00}")!.way.Select(cell => cell.item is not null).ToList();
            // Slot by slot, an item must be visible exactly where the stage's way has one.
            Assert.Equal(items, items.Select((_, slot) => game.IsVisible($"Item{slot}")));
            game.Until(() => game.State == GameState.Stage2D, seconds: 2);
            Assert.Equal(stage, game.Stages.currentStageId);
        }
    }

    [Fact]
    public void ALaterCardIsRefusedEachTimeAndTheBlocksComeBackAfterwards()
    {
        game.Open(GameState.AR);
        // The second round shows that closing the refusal lets the same card be refused again.
        for (var tries = 0; tries < 2; tries++)
        {
            game.Play("card stage2");
            Assert.Contains(XmlParserLanguage.GetWord(AR2DUIHandler.StageNotReached), game.Texts);
            game.TapWhenReady("Done_Button");
            game.Wait(0.5);
        }

        Assert.False(game.IsVisible("Diorama") || game.IsVisible("Supply_Jump") || game.IsVisible("UseWebcam"));
        game.ShowCard("character");
        // With the character panel open, a stage card must not bring up its diorama.
        game.ShowCard("stage1");
        Assert.True(game.IsVisible("Panel_CharacterChip") && !game.IsVisible("Diorama"));

        game.Back();
        game.Wait(0.2);
        Assert.True(game.CanTap("Supply_Jump") && !game.IsVisible("NextCard"));
    }
}

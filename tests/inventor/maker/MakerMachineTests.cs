/*
 * Builds stages around ready-made machines in the stage maker and checks that they can be cleared,
 * saved and played again. The theory takes each listed variant through building, a run, saving and
 * a replay from the slot, while the fact follows the blocks of machine 11 through failed runs and
 * storage. Both drive the game through a Playthrough, and MakerTests supplies the saving steps and
 * the reader of stored slots.
 */
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using static Velorn.Dev.Inventor.MakerSteps;

namespace Velorn.Tests.Inventor;

public class MakerMachineTests
{
    /// <summary>The program of a stage whose hero must turn round, on a turntable right of the battery.</summary>
    const string Back = "F3";

    /// <summary>
    /// A row gives the machine, its variant letters (two for machine 11), the battery's cell and a
    /// program that clears the stage. For machine 8 with "A" the battery goes to 3,4 and, because
    /// the program is F3, a turntable goes to 4,4.
    /// </summary>
    [Theory]
    [InlineData(4, "A", 3, 3, "F"), InlineData(4, "B", 3, 4, "F")]
    [InlineData(6, "A", 4, 4, "F F"), InlineData(6, "B", 4, 3, "F F")]
    [InlineData(7, "A", 3, 4, Back + " J"), InlineData(7, "B", 3, 4, Back + " J")]
    [InlineData(8, "A", 3, 4, Back), InlineData(8, "B", 2, 4, "F")]
    [InlineData(9, "A", 4, 4, "F"), InlineData(9, "B", 4, 3, "F")]
    [InlineData(10, "A", 4, 4, "F"), InlineData(10, "B", 5, 4, "F")]
    [InlineData(11, "AA", 3, 4, "F F"), InlineData(11, "AB", 3, 4, "F J")]
    [InlineData(11, "BA", 3, 3, "F F"), InlineData(11, "BB", 3, 3, "F J")]
    [InlineData(12, "A", 4, 4, "F"), InlineData(12, "B", 4, 3, "F")]
    [InlineData(13, "A", 4, 4, "F F"), InlineData(13, "B", 4, 4, "F F")]
    [InlineData(14, "A", 2, 4, Back), InlineData(14, "B", 3, 3, Back)]
    [InlineData(15, "A", 2, 1, "F J"), InlineData(15, "B", 2, 2, "F J")]
    [InlineData(16, "A", 4, 4, "F"), InlineData(16, "B", 4, 3, "F")]
    [InlineData(17, "A", 2, 4, Back), InlineData(17, "B", 3, 4, Back)]
    [InlineData(18, "A", 4, 4, "F"), InlineData(18, "B", 3, 4, "F")]
    public void Every_variant_makes_a_stage_that_is_cleared_saved_and_played_again(
        int machine, string choices, int x, int y, string program)
    {
        using var game = new Playthrough();
        game.OpenMaker();
        game.BeginMachineStage(machine, choices);
        game.Place(BlockIds.Battery, x, y);
        if (program.StartsWith(Back, StringComparison.Ordinal))
            game.Place(BlockIds.TurnTable, x + 1, y);
        Assert.True(game.TestStage(program));
        MakerTests.SaveAndLeave(game);

        game.OpenSlot(1, "Play");
        // Nothing is placed after the slot is opened, so this run relies on the battery and any
        // turntable that the slot gave back.
        Assert.True(game.TestStage(program));
        Assert.True(game.IsVisible("AlreadySaved"));
    }

    [Fact]
    public void A_machine_keeps_its_outputs_through_failed_runs_and_in_its_slot()
    {
        using var game = new Playthrough();
        game.OpenMaker();
        game.BeginMachineStage(11, "BA");
        Assert.Equal(["ServoArm", "Propeller"], Maker.completionList);
        game.Place(BlockIds.Battery, 3, 3);
        Assert.False(game.TestStage("F"));
        // Counted after one failed run, so that the next failure is shown neither to add blocks
        // nor to lose them.
        var blocks = TEVGameManager.Instance.m_GameBlockList.Count;
        Assert.False(game.TestStage("J"));
        Assert.Equal(blocks, TEVGameManager.Instance.m_GameBlockList.Count);
        Assert.True(game.TestStage("F F"));
        MakerTests.SaveAndLeave(game);

        Assert.Equal("E", MakerTests.Stored(1).Blocks.Single(block => block.Id == MachineChoice.All[6].Id).MakerType);
        game.OpenSlot(1, "Edit");
        foreach (var cell in new[] { "Cell_4_3", "Cell_5_4", "Cell_7_0" })
        {
            game.Tap(cell);
            game.TapWhenReady("DoneButton", seconds: 1);
        }
    }
}

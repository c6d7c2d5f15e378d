/*
 * Checks the puzzles in play and as data. The first test clears them one after another in a single
 * game, so that the stars gather in one store and can be read again after a relaunch. The second
 * compares the placements and stored choices without opening a game.
 */
using Velorn.Dev.Driving;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;

namespace Velorn.Tests.Inventor;

/// <summary>The 38 puzzles.</summary>
public sealed class PuzzleTests
{
    [Fact]
    public void Every_stored_solution_clears_its_packed_stage_and_the_stars_survive_a_relaunch()
    {
        using var game = new Playthrough();
        foreach (var stage in Puzzle.Numbers)
        {
            var puzzle = Puzzle.Numbered(stage);
            game.OpenInventor(stage);
            var file = TEVBlockManager.FileOf(TEVGameManager.StageIdOf(stage));
            var packed = TEVBlockManager.Instance.ReadStage(Resource.Text(file));
            // The packed text is parsed and written out again, so both sides have the form of
            // ToJson and mere formatting does not count.
            Assert.True(puzzle.Stage.ToJson() == packed?.ToJson(), $"Stage {stage} has changed: run ./dev content inventor.");
            Assert.False(TEVDataManager.GetStageClear());
            Assert.True(game.Try(puzzle.Solution!).Cleared, $"Stage {stage} was not cleared.");
        }

        game.Relaunch();
        game.OpenInventor(1);
        // The answer depends on the open stage, so stage 1 is opened again first.
        Assert.True(TEVDataManager.GetStageClear());
        var saves = TEVDataManager.Instance.StageDataInfo;
        Assert.All(Puzzle.Numbers, stage => Assert.Equal(3, saves.GetStageClear(TEVGameManager.StageIdOf(stage))));
    }

    [Fact]
    public void The_fields_differ_use_every_block_and_keep_clear_of_the_panel()
    {
        var puzzles = Puzzle.Numbers.Select(Puzzle.Numbered).ToList();
        var placed = puzzles.SelectMany(puzzle => puzzle.Stage.Blocks).ToList();
        var chosen = puzzles.SelectMany(puzzle => puzzle.Solution!.Choices ?? []);
        var used = placed.Select(block => block.Id).Concat(chosen).ToHashSet();
        // Machines are left out, so two stages that differ only in their machines count as the
        // same field.
        var fields = puzzles.Select(puzzle => puzzle.Stage.Blocks.Where(block => !block.Id.StartsWith(BlockIds.Machine)));

        Assert.Distinct(fields.Select(blocks => string.Join(' ', blocks)));
        Assert.Empty(BlockIds.All.Except(used));
        Assert.Equal(24, used.Count(id => id.StartsWith(BlockIds.Machine)));
        Assert.DoesNotContain(placed, block => block.Y is 0 or 5 && block.Id != BlockIds.Solid);
    }
}

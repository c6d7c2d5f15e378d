/*
 * Checks the stages against their stored solutions, both by playing them and by reading their
 * plans. The played tests show that a solution clears its own stage with every cube and clears no
 * other. The others work on the StagePlan that PlanOf loads, and compare prices with what the
 * stages pay, or bound the length of a program without loops. FewestEntries does the latter by a
 * recursive search along the way, and AllStages also feeds theories in FailedTryTests.
 */
using Velorn.Core.Save;
using Velorn.Dev.Stages;
using Velorn.Stages;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Tests.Stages;

/// <summary>The twenty stages as puzzles.</summary>
public sealed class SolutionTests
{
    public static TheoryData<int> AllStages => [.. Enumerable.Range(1, 20)];

    [Theory, MemberData(nameof(AllStages))]
    public void TheStoredSolutionClearsWithAllCubesForBothHeroes(int stage)
    {
        var result = RunCodingCommand.Solve(stage);
        // Compared as pairs, so that a failure shows the cube count along with the result.
        Assert.Equal((true, result.allCubes), (result.cleared, result.cubes));
        Assert.InRange(result.allCubes, 2, ItemGenerator.MAX_CUBE_COUNT);
    }

    [Theory]
    [InlineData(Gender.Girl, 44)]
    [InlineData(Gender.Girl, 46)]
    [InlineData(Gender.Boy, 55)]
    public void AVehicleChangesNothingOnTheWay(Gender gender, int vehicle)
    {
        using var game = new Playthrough();
        game.GetReady();
        // The vehicle is saved before the stage is opened, so the hero is already riding when the
        // solution is played.
        SaveStore.CurrentVelornCharacter = vehicle;
        game.OpenCoding(20, gender);
        game.Lay(CodingSteps.Solutions[20]);
        Assert.True(game.PlayTry());
        game.UntilClearIsPaid();
        // Read after the clear has been paid, when the cubes on the way have been collected.
        Assert.Equal(game.Stages.CurrentStageInfo!.TotalCubeCount, game.Stages.CurrentStageInfo!.AcquiredCubeCount);
    }

    [Fact]
    public void NoSolutionClearsAnotherStage()
    {
        using var game = new Playthrough();
        // One game serves every pairing, so a stage has to recover from each failed try before the
        // next program is laid.
        foreach (var stage in CodingSteps.Solutions.Keys)
        {
            game.OpenCoding(stage);
            foreach (var other in CodingSteps.Solutions.Keys.Where(other => other != stage))
            {
                game.Lay(CodingSteps.Solutions[other]);
                Assert.False(game.PlayTry(), $"The solution of stage {other} clears stage {stage}.");
            }
        }
    }

    [Fact]
    public void TheFirstStagePaysForATreatAndAllTwentyForTheWholeWardrobe()
    {
        using var game = new Playthrough();
        game.GetReady();
        // Ten for each star and each cube, and one more for the cube as it is picked up.
        int Pay(int stage, int stars) =>
            10 * stars + 11 * PlanOf(game, stage).way.Count(cell => cell.item == ItemGenerator.ItemType.Coin);
        var prices = ShopData.Table.list.Where(row => row is { price: > 0, id: < 50 }).Select(row => row.price).ToList();
        // A single star on stage 1 must buy the cheapest item, and three stars on every stage must
        // cover the sum of the prices.
        Assert.InRange(prices.Min(), 1, Pay(1, stars: 1));
        Assert.InRange(prices.Sum(), 1, CodingSteps.Solutions.Keys.Sum(stage => Pay(stage, stars: 3)));
    }

    [Fact]
    public void AStageThatIsSolvedWithALoopIsTooLongForFiveBlocks()
    {
        using var game = new Playthrough();
        game.GetReady();
        // A digit in the solution marks a loop. FewestEntries never asks for more than the game
        // does, so a result above the number of slots rules out every plain program.
        foreach (var (stage, solution) in CodingSteps.Solutions.Where(entry => entry.Value.Any(char.IsDigit)))
            Assert.True(
                FewestEntries(new Way(PlanOf(game, stage).way), 0) > ModuleManager.NUMBER_OF_SLOTS, $"Stage {stage}: {solution}");
    }

    [Theory, MemberData(nameof(AllStages))]
    public void EveryStoneAndItemIsInViewAndClearOfThePanels(int stage)
    {
        using var game = new Playthrough();
        game.OpenCoding(stage);
        var info = game.Stages.CurrentStageInfo!;
        var items = info.itemGenerator.batchingItems;
        Assert.Equal(game.Stages.KeyItemSpawned(), items.Any(item => item.itemType == ItemGenerator.ItemType.Key));
        // The last point lies behind the portal and need not be in view. Items are measured at the
        // height at which they float.
        var places = info.MovePointList.SkipLast(1).Select(point => point.WorldPosition)
            .Concat(items.Select(item => item.Place.WorldPosition + Vector3.UnitY * Way.ItemLift));
        var open = new Rect(new(30, Framing.TopRow), new(Screen.Width - 30, Framing.BottomRow));
        Assert.All(places, place => Assert.True(open.Contains(Camera.Main!.ToPicture(place))));
    }

    static StagePlan PlanOf(Playthrough game, int stage) => StagePlan.Load(game.Stages.GetStageData(stage)!.templateName)!;

    /// <summary>Kinder than the game: it asks for no key, and lets every jump that ends on a floor succeed.</summary>
    static int FewestEntries(Way way, int cell)
    {
        // Larger than any count that matters. Adding steps to it keeps it above the number of
        // slots, so a dead end never wins the Min.
        const int Never = 100;
        // A jump from the cell before the goal would land beyond it and counts as a dead end.
        if (cell >= way.Goal)
            return cell == way.Goal ? 0 : Never;
        var here = way.Cells[cell];
        // Only a drawbridge in the cell before makes a gap passable. The look back needs a first
        // cell that is floor.
        if (here.terrain != StagePlan.Terrain.Floor && way.Cells[cell - 1].target != StagePlan.Piece.Drawbridge)
            return Never;
        // An animal costs one block and carries the hero to its landing cell, with no other choice
        // from here.
        if (here.animal != ModuleToy.None)
            return 1 + FewestEntries(way, way.LandingFrom(cell));
        // A jump may pass over the next cell if nothing stands on it and it is no higher than this
        // one. A target here, other than a drawbridge, has to be dealt with first.
        var jumpsOver = way.Cells[cell + 1] is { target: null } next && next.level <= here.level
            && here.target is null or StagePlan.Piece.Drawbridge;
        var onward = Math.Min(FewestEntries(way, cell + 1), jumpsOver ? FewestEntries(way, cell + 2) : Never);
        // A target costs one block to work and one to move on. On four plain cells before the goal
        // the counts from the goal backwards are 0, 1, 1, 2, 2: two jumps.
        return (here.target is null ? 1 : 2) + onward;
    }
}

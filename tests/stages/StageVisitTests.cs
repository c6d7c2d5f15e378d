/*
 * Plays stages through a Playthrough and checks what a visit leaves in the stage, the save and the
 * analytics file. xUnit builds a new instance for each test case, so game starts afresh and
 * Dispose ends it. A test enters with OpenCoding, puts a program on the tray with Lay and runs it
 * with PlayTry, which returns true for a clear. Checks that must hold during a run hang on
 * AfterFrame or on the hero's state event, so they are set before PlayTry.
 */
using System.Text.Json;
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Engine.Storage;
using Velorn.Stages;

namespace Velorn.Tests.Stages;

/// <summary>A visit to a stage: its tries, its cubes and what it leaves behind.</summary>
public sealed class StageVisitTests : IDisposable
{
    readonly Playthrough game = new();

    StageInfo Stage => game.Stages.CurrentStageInfo!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first clear comes on the second try and ends in 2. The retry button starts the count of
    /// tries afresh, so the next clear ends in 3.
    /// </summary>
    [Fact]
    public void TriesAreCountedGradedAndReported()
    {
        game.OpenCoding(2);
        game.Lay("F");
        game.PlayTry();
        game.Lay("F J F");
        game.PlayTry();
        game.TapWhenReady("btn_retry");
        game.PlayTry();

        // Values are sorted by name before they are joined, so the expected texts do not depend on
        // the order in which they were written.
        var events = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(entry => entry.GetProperty("name").GetString()!.StartsWith("Stage"))
            .Select(entry => entry.GetProperty("values").EnumerateObject().OrderBy(value => value.Name)
                .Aggregate($"{entry.GetProperty("name")}", (text, value) => $"{text} {value.Value}"));
        Assert.Equal(
            ["Stage Enter 02", "Stage Play 02", "Stage Fail 02", "Stage Play 02", "Stage Clear 02 2",
                "Stage Play 02", "Stage Clear 02 3"],
            events);

        int StarsFor(int tries)
        {
            game.Stages.TryCount = tries;
            return game.Stages.CalculateGrade();
        }

        Assert.Equal([3, 2, 2, 1, 1], new[] { 1, 2, 3, 4, 9 }.Select(StarsFor));
    }

    /// <summary>
    /// The failed run keeps its one gold, but all three cubes lie ready again. J F then clears with
    /// the cubes at index 1 and 2, so after a relaunch 3 - 2 = 1 is left at the start.
    /// </summary>
    [Fact]
    public void CubesOfAFailedTryComeBackAndThoseOfAClearStayAway()
    {
        game.OpenCoding(1);
        var gold = SaveStore.CharacterGold;
        game.Lay("F");
        game.PlayTry();
        Assert.Equal((gold + 1, 3, 0), (SaveStore.CharacterGold, Stage.CubeCountAtStart, Stage.AcquiredCubeCount));

        game.Lay("J F");
        Assert.True(game.PlayTry());
        game.UntilClearIsPaid();
        game.Relaunch();
        game.OpenCoding(1);
        Assert.Equal([1, 2], Stage.GetAcquiredCubeItemIndexList());
        Assert.Equal((1, 2, 3), (Stage.CubeCountAtStart, Stage.AcquiredCubeCount, Stage.TotalCubeCount));
    }

    [Fact]
    public void OnlyARunCollects()
    {
        game.OpenCoding(1);
        var (gold, point) = (SaveStore.CharacterGold, Stage.itemGenerator.batchingItems[0].Place);
        var hero = game.StageHero!.Node;
        var home = hero.WorldPosition;
        // The hero is set right on the first item's place, yet outside a run that takes nothing.
        // It goes home afterwards so that the run that does collect starts from its usual place.
        hero.WorldPosition = point.WorldPosition;
        game.Wait(0.5);
        Assert.Equal((gold, 1), (SaveStore.CharacterGold, point.Children.Count));

        hero.WorldPosition = home;
        game.Lay("F");
        game.PlayTry();
        Assert.Equal(gold + 1, SaveStore.CharacterGold);
    }

    [Fact]
    public void LeavingTakesTheStageAndItsHeroAwayAndWithNoGenderTheGirlPlays()
    {
        game.OpenCoding(3);
        game.Stages.GoToStageNone();
        game.Frames();
        Assert.Equal((StageManager.UNDEFINED_STAGE_ID, null, null),
            (game.Stages.currentStageId, Scenes.First<StageInfo>(), game.StageHero));

        SaveStore.OptionSwitchGender();
        // This load does not go through OpenCoding, so the stage id is set by hand first.
        game.Stages.currentStageId = 3;
        DataManager.Instance.GetGameFlowManager.LoadStageScene(3);
        game.Frames(3);
        Assert.Equal((Gender.None, 21), (SaveStore.CharacterGender, game.StageHero!.Id));
    }

    [Theory]
    [InlineData(13)]
    [InlineData(15)]
    [InlineData(19)]
    [InlineData(20)]
    public void TheCameraKeepsTheHeroInSightAndTheStagesEdgesOutOfIt(int stage)
    {
        game.OpenCoding(stage);
        game.Lay(CodingSteps.Solutions[stage]);
        var (camera, bounds) = (Camera.Main!, Stage.cameraInfo.movingBoundCollider.Bounds.Flat.Grown(0.5f));
        game.AfterFrame = () =>
        {
            // A view that equals its own overlap with the bounds lies wholly inside them. The half
            // unit by which the bounds were grown is the tolerance.
            Assert.Equal(camera.View, camera.View.Intersect(bounds));
            if (game.StageState != StageState.StagePlay)
                return;
            var feet = camera.ToPicture(game.StageHero!.GetAnimationBone().WorldPosition);
            Assert.InRange(feet.X, 30, Screen.Width - 30);
            Assert.InRange(feet.Y, 100, 600);
        };
        Assert.True(game.PlayTry());
    }

    [Theory, MemberData(nameof(SolutionTests.AllStages), MemberType = typeof(SolutionTests))]
    public void EveryJumpOfASolutionLandsOnTheStoneItAimsAt(int stage)
    {
        game.OpenCoding(stage);
        var (previous, misses) = (CharacterState.Idle, new List<float>());
        Character_2D.OnActionStateChanged += state =>
        {
            var hero = game.StageHero!;
            // A landing is the change from Jump straight to Idle, which is why the last state is
            // kept. The hero's X is then compared with that of the move point it has reached.
            if (state == CharacterState.Idle && previous == CharacterState.Jump)
                misses.Add(Math.Abs(hero.Node.X - Stage.MovePointList[hero.MovePointIndex].WorldPosition.X));
            previous = state;
        };
        game.Lay(CodingSteps.Solutions[stage]);
        Assert.True(game.PlayTry());
        // An empty list would pass the range check below unnoticed, so a solution with a J must
        // have recorded a landing and one without must have none.
        Assert.Equal(CodingSteps.Solutions[stage].Contains('J'), misses.Count > 0);
        Assert.All(misses, miss => Assert.InRange(miss, 0, 0.3f));
    }

    [Fact]
    public void ARunIsTheSameWhetherOrNotItsFramesAreDrawn()
    {
        // Records the hero's position after each frame of a run of stage 12. The position is added
        // before the modulo, so the count starts at 1: int.MaxValue never draws, while 20 draws
        // frames 20, 40 and so on.
        List<Vector3> Trace(int drawEvery)
        {
            using var run = new Playthrough();
            run.OpenCoding(12);
            run.Lay(CodingSteps.Solutions[12]);
            var trace = new List<Vector3>();
            run.AfterFrame = () =>
            {
                trace.Add(run.StageHero!.Node.Position);
                if (trace.Count % drawEvery == 0)
                    run.Shot(scale: 0.1f);
            };
            run.PlayTry();
            return trace;
        }

        Assert.Equal(Trace(drawEvery: int.MaxValue), Trace(drawEvery: 20));
    }
}

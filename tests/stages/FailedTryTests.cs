/*
 * Plays programs that must fail and checks how the try ends, when it ends and what is left for the
 * next one. The usual path is OpenCoding for the stage, Lay for the blocks and PlayTry, which runs
 * the try to its end and tells whether it cleared. What holds only during a failure is caught in
 * handlers of Character_2D's events or after each frame, because the stage has been put back by
 * the time PlayTry returns. NearMisses derives programs close to a solution, and Inventory takes a
 * comparable picture of the stage.
 */
using System.Text.RegularExpressions;
using Velorn.Core.Flow;
using Velorn.Engine.Physics;
using Velorn.Stages;
using Velorn.Tray;

namespace Velorn.Tests.Stages;

/// <summary>Whatever is on the tray, a try ends, and the next one starts afresh.</summary>
public sealed class FailedTryTests : IDisposable
{
    readonly Playthrough game = new();

    /// <summary>
    /// Read anew at each use, and usable only once a stage has been opened.
    /// </summary>
    StageInfo Stage => game.Stages.CurrentStageInfo!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In a program each letter is a block, a digit after it repeats it, and brackets group blocks
    /// under one count.
    /// </summary>
    [Theory]
    [InlineData(1, "F F", "WrongAction")]
    [InlineData(1, "F F F F", "WrongAction")]
    [InlineData(1, "J3 J3 F3 B", "WrongAction")]
    [InlineData(1, "F _ F F", "WrongAction")]
    [InlineData(1, "A", "WrongAction")]
    [InlineData(2, "F F", "Bump")]
    [InlineData(2, "J", "jump_crash_end")]
    [InlineData(3, "J F", "Floundering")]
    [InlineData(3, "J J", "MissingKey")]
    [InlineData(4, "F F", "Bump")]
    [InlineData(5, "F F", "Bump")]
    [InlineData(5, "F A A", "WrongAction")]
    [InlineData(6, "J J", "jump_crash_end")]
    [InlineData(7, "A F F", "Bump")]
    [InlineData(9, "J2 J", "jump_crash_end")]
    [InlineData(10, "F B J", "Fail_Bird")]
    [InlineData(10, "H", "Fail_Fish")]
    [InlineData(10, "F J", "Floundering")]
    [InlineData(11, "F B F F", "Bump")]
    [InlineData(17, "J", "jump_crash_end")]
    public void AWrongProgramEndsInItsOwnMishapAndTheSolutionClearsAfterIt(int stage, string program, string mishap)
    {
        game.OpenCoding(stage);
        var mishaps = new List<string>();
        // The animator is read at the moment the try is called off, while the mishap is still
        // playing. Comparing the whole list also proves that a try is called off just once.
        Character_2D.OnActionInterrupt += _ => mishaps.Add(game.StageHero!._animator.StateName);
        game.Lay(program);
        Assert.False(game.PlayTry());
        Assert.Equal([mishap], mishaps);

        game.Lay(CodingSteps.Solutions[stage]);
        Assert.True(game.PlayTry());
        // Both tries count, the failed one and the one that clears, with no reopening of the stage
        // between them.
        Assert.Equal(2, game.Stages.TryCount);
    }

    [Theory]
    [InlineData(1, "A", "WrongAction", 1.0)]
    [InlineData(1, "F _ F", "WrongAction", 1.0)]
    [InlineData(2, "F F", "Bump", null)]
    [InlineData(3, "J F", "Floundering", null)]
    public void AFailedTryIsCalledOffASecondAfterAWrongEntryAndIsReadyAgainASecondLater(
        int stage, string program, string mishap, double? untilCalledOff)
    {
        game.OpenCoding(stage);
        // NaN means not seen yet. Wrong and calledOff keep their first time, ready its latest. Any
        // comparison with NaN is false, so a mishap that never shows fails the check of the order
        // below.
        var (wrong, calledOff, ready) = (double.NaN, double.NaN, double.NaN);
        Character_2D.OnActionStateChanged += state =>
        {
            if (state.ToString() == mishap && double.IsNaN(wrong))
                wrong = Time.Now;
        };
        Character_2D.OnActionInterrupt += _ => calledOff = double.IsNaN(calledOff) ? Time.Now : calledOff;
        StageManager.OnChangedStageState += state => ready = state == StageState.StageReady ? Time.Now : ready;
        game.Lay(program);
        Assert.False(game.PlayTry());

        Assert.True(wrong < calledOff, $"{mishap} should come before the try is called off.");
        // Without a number just the order is checked, because those mishaps take as long as their
        // animation does.
        if (untilCalledOff is { } seconds)
            Assert.Equal(seconds, calledOff - wrong, 0.02);
        Assert.Equal(1, ready - calledOff, 0.02);
    }

    [Theory, MemberData(nameof(SolutionTests.AllStages), MemberType = typeof(SolutionTests))]
    public void RandomProgramsEndAndClearOnlyAtThePortal(int stage)
    {
        game.OpenCoding(stage);
        // The seed is the stage number, so a failing program comes up again when the test is
        // repeated.
        var (random, solution) = (new Random(stage), TrayCode.Of(CodingSteps.Solutions[stage]));
        for (var i = 0; i < 12; i++)
        {
            // The first slots to be played come last. Those of the solution take the hero deep into the stage.
            var kept = 2 * (i % 4);
            game.Tray(TrayCode.Any(random)[..(14 - kept)] + solution[(14 - kept)..]);
            // An empty tray is not played, and a failed try is a fair outcome for a random
            // program. What remains are the clears, and for those the hero has to stand at the
            // portal.
            if (game.Program.Count == 0 || !game.PlayTry())
                continue;
            // The portal is the last point but one in the list.
            Assert.InRange(Vector3.Distance(game.StageHero!.Node.WorldPosition, Stage.MovePointList[^2].WorldPosition), 0, 2.5f);
            // A cleared stage needs this tap before the next program can be laid, whereas a failed
            // try gets ready by itself.
            game.TapWhenReady("btn_retry");
        }
    }

    [Theory, MemberData(nameof(SolutionTests.AllStages), MemberType = typeof(SolutionTests))]
    public void TheSolutionOneStepShortOrLongOrWithAnotherAnimalDoesNotClear(int stage)
    {
        game.OpenCoding(stage);
        foreach (var program in NearMisses(CodingSteps.Solutions[stage]))
        {
            game.Lay(program);
            Assert.False(game.PlayTry(), $"Stage {stage} is cleared by {program}.");
        }
    }

    /// <summary>
    /// Slots count from 0, so after two blocks the gap is slot 2. On stage 15 the five blocks fill
    /// the tray, so there is no gap and the mark falls on the last block, the Forward in slot 4.
    /// </summary>
    [Theory]
    [InlineData(1, "F F", ModuleToy.None, 2)]
    [InlineData(14, "J M H B", ModuleToy.None, 4)]
    [InlineData(15, "J J J F F", ModuleToy.Forward, 4)]
    public void AProgramThatEndsShortPointsAtTheSlotWhereABlockIsMissing(int stage, string program, ModuleToy shown, int at)
    {
        game.OpenCoding(stage);
        game.Lay(program);
        Assert.False(game.PlayTry());
        var marked = DataManager.Instance.GetModuleManager.CurrentPlayModule;
        Assert.Equal((shown, at), (marked.module, marked.slotIndex));
    }

    [Theory]
    [InlineData(6, "J J", 0)]
    [InlineData(17, "J", -1.5f)]
    public void OnTheHighStagesACrashInMidJumpThrowsTheHeroBack(int stage, string program, float push)
    {
        game.OpenCoding(stage);
        // Where the hero was in the frame before the crash, and three frames after it.
        var (before, after, crashed) = (0f, 0f, 0);
        // Before is overwritten until the crash begins and so ends as the last place ahead of it.
        // After is taken once, in the third frame of JumpBump. Stage 6 expects no push, stage 17
        // one of 1.5 to the left.
        game.AfterFrame = () =>
        {
            if (game.StageHero is not { } hero)
                return;
            if (hero.GetCurrentState() != CharacterState.JumpBump)
                before = hero.Node.X;
            else if (++crashed == 3)
                after = hero.Node.X;
        };
        game.Lay(program);
        Assert.False(game.PlayTry());
        Assert.Equal(push, after - before, 0.3f);
    }

    [Fact]
    public void TheWaterComesInFrontOfAHeroWhoFallsInUntilTheNextTry()
    {
        game.OpenCoding(3);
        var veil = Stage.Node.AllBelow<ChangeSortingLayerScript>().Single().Node;
        var (before, whileIn) = (veil.Order, 0);
        // Sampled when the try is called off, because the order is back to its old value once
        // PlayTry returns.
        Character_2D.OnActionInterrupt += _ => whileIn = veil.Order;
        game.Lay("J F");
        Assert.False(game.PlayTry());

        Assert.True(whileIn > before, "The hero should be under water.");
        Assert.Equal(before, veil.Order);
    }

    [Fact]
    public void TheDeepCaveTakesItsAnimalsOnlyOnItsDeepestFloor()
    {
        game.OpenCoding(13);
        // Lifting the whole stage by one cell leaves its layout as it was, so the height alone
        // makes the known solution fail.
        Stage.Node.Y += StageMovePoint.Cell.Y;
        var mishaps = new List<string>();
        Character_2D.OnActionInterrupt += _ => mishaps.Add(game.StageHero!._animator.StateName);
        game.Lay(CodingSteps.Solutions[13]);
        Assert.False(game.PlayTry());
        Assert.Equal(["Fail_Mole"], mishaps);
    }

    [Theory]
    [InlineData("F", "a run against a wall that is no obstacle")]
    [InlineData("F A", "a walk against one")]
    [InlineData("J", "a jump to a point that is too high")]
    public void AMoveThatCannotBeMadeEndsAsAFailedTry(string program, string what)
    {
        game.OpenCoding(5);
        // The jump gets a first point 100 up, out of reach. The other two meet a bare collider,
        // placed for the run at 5 and for the walk at 10.7. PlayTry must come back with false and
        // not wait for an arrival that cannot happen.
        if (program == "J")
            Stage.MovePointList[0].Y = 100;
        else
            Stage.Node.Add(new Node("Wall").At(program == "F" ? 5 : 10.7f, 3)).Attach(new BoxCollider());
        game.Lay(program);
        Assert.False(game.PlayTry(), what);
    }

    [Fact]
    public void ATrayEmptiedJustAsPlayIsTappedEndsAsAFailedTry()
    {
        game.OpenCoding(1);
        // Starts the try directly with no program laid. The check is the wait that follows: the
        // stage has to become ready again.
        game.Stages.GoToStageStart();
        game.UntilStage(StageState.StageReady);
    }

    [Fact]
    public void ThePopUpWaitsForAButtonAndTheWrongOneLeavesTheGateShut()
    {
        game.OpenCoding(5);
        game.Lay(CodingSteps.Solutions[5]);
        // TapPlay is used here because the try must be left hanging half way, with the pop-up
        // open, which PlayTry would not allow.
        game.TapPlay();
        game.UntilVisible("RotateButton");
        var popUp = game.Find("Action");
        // While this wide collider is there, the tap on SlideButton does not count as a choice, so
        // the pop-up is still waiting five seconds later. It has to go before the next tap.
        popUp.Add(new Node("Rim").At(0, 4, -1)).Attach(new BoxCollider { Size = new(30, 30, 0.1f) });
        game.Tap("SlideButton");
        game.Wait(5);
        Assert.True(popUp.IsShown);

        popUp.Child("Rim").DestroyNow();
        game.Tap("RotateButton");
        Assert.Equal("Fail_Rotate", game.StageHero!._animator.StateName);
        // The gate is looked at as the try is called off, before the stage is made ready again.
        game.Until(() => game.StageHero!._CharacterActionState == Character_2D.CharacterActionState.Interrupt);
        Assert.Equal("Shut", Stage.GetActionConsumer(1)!.target.GetAnimator().StateName);
        game.UntilStage(StageState.StageReady);
    }

    [Fact]
    public void TheNextTryFindsEarthTargetsPointsItemsAndActorsAsTheFirstDid()
    {
        game.OpenCoding(19);
        var earth = Stage.Node.AllBelow<EraseTextureInfo>().ToList();
        var before = Inventory();
        var changed = (Dug: false, Moved: false);
        // Proves that the try really dug the earth and moved something. Without that, the
        // comparison after the reset would pass even if nothing were ever restored.
        Character_2D.OnActionInterrupt += _ =>
            changed = (
                earth.All(patch => !patch.Pixels.Pixels.SequenceEqual(patch.MainTexture.Pixels)),
                !Inventory().SequenceEqual(before));

        game.Lay("M2 [A F]2 H");
        Assert.False(game.PlayTry());
        game.Frames(4);
        Assert.Equal((true, true), changed);
        // The patch must use its main texture again as the very same object, not as an equal copy.
        Assert.All(earth, patch => Assert.Same(patch.MainTexture, patch.Pixels));
        Assert.Equal(before, Inventory());
    }

    /// <summary>The solution with its last step taken away or made twice, and with each animal in it changed for another.</summary>
    static IEnumerable<string> NearMisses(string solution)
    {
        // "M2 [A F]2 H" splits into "M2", "[A F]2" and "H", so a bracketed loop counts as one
        // step.
        var steps = Regex.Matches(solution, @"\[[^\]]*\]\d|\S+").Select(step => step.Value).ToList();
        var (last, before) = (steps[^1], string.Join(' ', steps[..^1]));
        var count = char.IsDigit(last[^1]) ? last[^1] - '0' : 1;
        var body = count > 1 ? last[..^1] : last;
        // A count of 1 drops the digit and the brackets: "[A F]2" made one shorter is "A F", and
        // "F3" becomes "F2".
        string Counted(int times) => times == 1 ? body.Trim('[', ']') : $"{body}{times}";
        yield return $"{before} {(count > 1 ? Counted(count - 1) : "")}".Trim();
        // Letters take slots and digits do not. With a slot free the longer program gets one more
        // F; on a full tray the last step is repeated once more instead.
        var slots = solution.Count(block => "FJABMH".Contains(block));
        yield return slots < ModuleManager.NUMBER_OF_SLOTS ? solution + " F" : $"{before} {Counted(count + 1)}".Trim();
        // Replaced by position, so a second animal in the program stays as it is. "F M J" gives "F
        // B J" and "F H J".
        foreach (var (index, letter) in solution.Index().Where(entry => "BMH".Contains(entry.Item)))
        {
            foreach (var other in "BMH".Where(other => other != letter))
                yield return solution[..index] + other + solution[(index + 1)..];
        }
    }

    /// <summary>
    /// Points and colliders are written out as text, so an inventory taken earlier does not change
    /// along with the objects it describes.
    /// </summary>
    List<string> Inventory() =>
    [
        .. Stage.MovePointList.Select(point => $"{point.Position}"),
        .. Stage.Node.AllBelow<Collider>().Select(collider => $"{collider.Node.Tag} {collider.Bounds}"),
        .. Scenes.All<CutSceneCharacter>().Select(actor => actor.Node.Name),
    ];
}

/*
 * Plays clips on a small toy, an arm that holds a hidden spark, and compares poses, states and
 * events after exact stretches of game time. Start hangs the test's arm and spark under a node
 * with an Animator, whose controller begins with its first clip. Expected values come from the
 * rest pose of the arm, at (10, 20) with scale 2, because keys are offsets from it or factors of
 * it.
 */
using Velorn.Dev.Driving;

namespace Velorn.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    readonly Node arm = new Node("Arm").At(10, 20).Scaled(2);
    readonly Node spark = new Node("Spark").Hidden().With(new Sprite { Picture = "star" });

    /// <summary>
    /// A property, so each use makes a new clip.
    /// </summary>
    static Clip Rest => new Clip("Rest", 1).Loop();
    static Clip Lift => new Clip("Lift", 1).MoveY("Arm", (0, 0), (1, 6, Easing.Linear));

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysAreRelativeToTheRestPoseAndWhatIsNoLongerKeyedReturnsToIt()
    {
        // The empty path means the animator's own node; "Arm/Spark" and "Spark" both reach the
        // spark.
        var act = new Clip("Act", 1).MoveY("Arm", (0, 0), (1, 6)).Turn("Arm", (0, 0), (1, 90))
            .Scale("Arm", (0, 1), (1, 3)).Fade("", (0, 1), (1, 0.5f))
            .Show("Arm/Spark", (0, false), (0.5f, true)).Picture("Spark", (0, "star"), (0.5f, "coin"));
        var animator = Start(new(act, Rest));
        // X has no key in either clip, so this change must survive everything that follows.
        arm.X = 11;
        game.Wait(1.5);
        // The clip does not loop, so after 1.5 seconds it holds its last keys: 20 + 6 = 26 for Y,
        // 2 * 3 = 6 for the scale. NormalizedTime runs on past 1 nevertheless.
        Assert.Equal((new Vector3(11, 26, 0), new Vector3(6), 0.5f), (arm.Position, arm.Scale, animator.Node.Alpha));
        Assert.Equal(90, arm.Angle, 0.01f);
        Assert.Equal((true, "coin"), (spark.Active, spark.Need<Sprite>().Picture));
        Assert.Equal(1.5f, animator.NormalizedTime, 0.001f);

        animator.Play("Rest");
        game.Frames();
        // The change of state is blended: one step later the arm has left 26 but is still well
        // above 20.
        Assert.InRange(arm.Y, 23, 25.9f);
        game.Wait(0.2);
        Assert.Equal((new Vector3(11, 20, 0), new Vector3(2), 0f, 1f), (arm.Position, arm.Scale, arm.Angle, animator.Node.Alpha));
        Assert.Equal((false, "star"), (spark.Active, spark.Need<Sprite>().Picture));
    }

    [Fact]
    public void ASmoothCurveFlowsThroughItsKeysAndNeverSwingsPastThem()
    {
        // The level stretch from 0.5 to 0.6 is where a smooth curve would be tempted to swing
        // above 2.
        Start(new(new Clip("Hop", 1).MoveY("Arm", (0, 0), (0.25f, 1), (0.5f, 2), (0.6f, 2), (1, 0))));
        var heights = new List<float>();
        game.AfterFrame = () => heights.Add(arm.Y - 20);
        game.Wait(1);
        Assert.All(heights, height => Assert.InRange(height, 0, 2.0001f));
        // At 60 frames a second the fifteenth height falls on 0.25 seconds, exactly on the key of
        // 1.
        Assert.Equal(1, heights[14], 0.001f);
        // Two frames last a thirtieth of a second, so this is the speed at the key. It matches the
        // straight climb of 1 in 0.25 seconds, which means that the curve does not pause there.
        Assert.Equal(4, (heights[15] - heights[13]) * 30, 0.4f);
    }

    [Fact]
    public void ATransitionFiresOnlyWhenItsParameterChanges()
    {
        var animator = Start(new AnimatorController(Rest, Lift, new Clip("Odd", 1))
            .When([("state", 2), ("variant", 1)], "Odd").When("state", 2, "Lift").WhenTriggered("stop", "Rest", from: "Odd"));
        game.Wait(0.5);
        animator.SetInteger("state", 2);
        // Only the second rule holds, as "variant" is not yet 1, and the state changes without
        // waiting for a frame.
        Assert.Equal("Lift", animator.StateName);
        Assert.Equal(0, animator.NormalizedTime, 0.001f);
        // "stop" counts only from Odd. It is not saved up either, or it would end Odd as soon as
        // that begins below.
        animator.SetTrigger("stop");
        Assert.Equal("Lift", animator.StateName);

        animator.Play("Rest");
        // The value is 2 already, so nothing changes and no rule fires, however long the game
        // runs.
        animator.SetInteger("state", 2);
        game.Wait(2);
        Assert.Equal("Rest", animator.StateName);
        // Now "variant" changes while "state" is still 2, so the rule that needs both fires.
        animator.SetFloat("variant", 1);
        Assert.Equal("Odd", animator.StateName);
        animator.SetTrigger("stop");
        Assert.Equal("Rest", animator.StateName);
        Assert.Throws<InvalidOperationException>(() => animator.Play("Missing"));
    }

    [Theory]
    [InlineData(true, 1, "start middle start middle start")]
    [InlineData(false, 1, "start middle")]
    [InlineData(true, 0.25f, "start middle")]
    public void EachEventIsRaisedOnceAPass(bool loops, float speed, string expected)
    {
        // The events are added out of order but heard by time. In 2.2 seconds the loop passes 0,
        // 0.5, 1, 1.5 and 2; at a quarter of the speed the clip only gets to 0.55.
        var animator = Start(new(new Clip("Beat", 1).Loop(loops).Event(0.5f, "middle").Event(0, "start")));
        var heard = new List<string>();
        animator.EventRaised += heard.Add;
        animator.Speed = speed;
        game.Wait(2.2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AWatcherSeesAStateEndBeforeItsFollowOnBegins()
    {
        var animator = Start(new AnimatorController(Lift, Rest).Then("Lift", "Rest"));
        game.Until(() => animator.NormalizedTime >= 1);
        // Frame 60 completes the one-second clip and still shows Lift, so code that polls for the
        // end can see it. The follow-on waits for the next frame.
        Assert.Equal(("Lift", 60), (animator.StateName, Time.Frame));
        game.Frames();
        Assert.Equal("Rest", animator.StateName);
    }

    [Fact]
    public void AStateOutlastsAChangeOfControllerButStartsAfreshAfterHiding()
    {
        var animator = Start(new(Rest, Lift));
        animator.Play("Lift");
        game.Wait(0.5);
        animator.Controller = new(Rest, new Clip("Lift", 2).MoveY("Arm", (0, -4)));
        // The new Lift is twice as long, so what carries over is the fraction of the clip and not
        // the seconds, which would give 0.25.
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);
        game.Wait(0.2);
        Assert.Equal(16, arm.Y);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(0, animator.NormalizedTime, 0.001f);
    }

    /// <summary>
    /// Call it once in a test, since it places that test's only arm and spark.
    /// </summary>
    Animator Start(AnimatorController controller) =>
        game.Show(new Node("Toy").Holding(arm.Holding(spark)).With(new Animator { Controller = controller })).Need<Animator>();
}

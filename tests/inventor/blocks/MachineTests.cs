/*
 * Checks how machines choose and play reactions, and where their variants put outputs. The
 * constructor builds a BlockBench on the test's game; tests place a machine there, let React
 * supply a set of powered outputs, and read the animator's state name. Some tests then drive the
 * machine's Base directly to change the level, cut the power or reset. That order matters, because
 * Reset also drops the outputs a reaction depended on.
 */
using Velorn.Dev.Inventor;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Tests.Inventor;

public sealed class MachineTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    readonly BlockBench bench;

    public MachineTests() => bench = new BlockBench(game, city: true);

    public void Dispose() => game.Dispose();

    // The headless host fails on a missing picture, sound or part, so this also proves the plans.
    [Fact]
    public void EveryReactionOfEveryMachineCanBeReachedAndPlaysThrough()
    {
        foreach (var name in MachineTemplates.Names)
        {
            var machine = bench.PlaceMachine(name, name == "stage11" ? "F" : "B");
            foreach (var rule in machine.Rules)
            {
                // Without the reset the previous rule's outputs and state would carry over into
                // this one.
                machine.Base.Reset();
                bench.React(machine, rule.Needs);
                // Lets a whole loop play, so that a picture or sound needed late in the reaction
                // is asked for as well.
                game.Wait(MachinePlan.LoopSeconds);
                // The machine's name is on both sides only so that a failure tells which machine
                // it was.
                Assert.Equal((name, rule.State), (name, machine.animMaker.StateName));
            }

            // The field is emptied for the next machine. ToList takes a copy because destroying
            // blocks changes the children being walked.
            foreach (var block in bench.Field.Children.ToList())
                block.DestroyNow();
        }
    }

    /// <summary>
    /// The cases include sets that match no reaction, such as a speaker alone on bird_1, which
    /// stays idle. On stage07 the two servos are told apart: the first alone leaves it idle, the
    /// second alone is a failure.
    /// </summary>
    [Theory]
    [InlineData("bird_1", "A", Bulb | Servo, "success1")]
    [InlineData("bird_1", "A", Speaker, "idle")]
    [InlineData("robo_03", "A", Bulb | Propeller | Speaker, "success_5")]
    [InlineData("robo_05", "A", Bulb | Servo | Speaker, "Success_10")]
    [InlineData("stage06", "B", Servo, "servo")]
    [InlineData("stage07", "A", Servo, "idle")]
    [InlineData("stage07", "A", SecondServo, "failure")]
    [InlineData("stage10", "B", Bulb, "B_idle")]
    [InlineData("stage11", "A", Servo | Propeller, "A_idle")]
    [InlineData("stage13", "A", Servo, "failure_1")]
    [InlineData("stage15", "A", Servo | Bulb, "servo")]
    public void TheFirstRuleThatHoldsChoosesTheReaction(string name, string letter, Powered powered, string state)
    {
        var machine = bench.PlaceMachine(name, letter);
        bench.React(machine, powered);
        Assert.Equal(state, machine.animMaker.StateName);
    }

    /// <summary>
    /// Small letters are stored as capitals, and stage07 and stage13 store A when asked for B. An
    /// empty expectation means that the variant uses no outputs.
    /// </summary>
    [Theory]
    [InlineData("stage04", "a", "A", "Propeller 4,3")]
    [InlineData("stage04", "b", "B", "Propeller 4,4")]
    [InlineData("stage04", "C", "C", "")]
    [InlineData("stage06", "B", "B", "ServoArm 5,3; Propeller 6,4")]
    [InlineData("stage07", "B", "A", "ServoArm 0,4; ServoArm 2,4")]
    [InlineData("stage11", "B", "B", "")]
    [InlineData("stage11", "E", "E", "ServoArm 4,3; Propeller 5,4")]
    [InlineData("stage13", "B", "A", "ServoArm 5,4; Propeller 6,4")]
    [InlineData("stage14", "B", "B", "Propeller 2,3")]
    [InlineData("stage15", "B", "B", "Propeller 3,2; ServoArm 5,4")]
    public void AVariantPutsItsOutputsOnTheirCellsAndOutlastsAReset(string name, string letter, string stored, string expected)
    {
        var machine = (StageMachine)bench.PlaceMachine(name, letter);
        // Resetting before the checks proves that the variant's letter and outputs are kept,
        // unlike the power.
        machine.Base.Reset();

        var outputs = machine.OutputsInUse.Select(output => output.Base).ToList();
        Assert.Equal(stored, machine.Base.BlockData.makerType);
        // Takes the last part of the id and the cell, giving text such as "Propeller 4,3".
        Assert.Equal(expected, string.Join("; ", outputs.Select(output => $"{output.Id.Split('_')[^1]} {output.X},{output.Y}")));
        Assert.All(outputs, output => Assert.True(output.Node.IsShown));
        // The stored cell and the place on screen are separate values, so the position is turned
        // back into a cell to show that they agree.
        Assert.All(outputs, output => Assert.Equal((output.X, output.Y), BlockBase.CellAt(output.Node.WorldPosition.XY())));
    }

    [Fact]
    public void AReactionStartsOnceFollowsTheLevelAndEndsWithThePower()
    {
        var machine = bench.PlaceMachine("robo_03");
        bench.React(machine, Servo);
        game.Wait(1);
        machine.Base.SetPowerValue(2);
        // After a second of play the time stands at a quarter, so the new level changed the speed
        // without starting the animation again.
        Assert.Equal((7, 0.25), (machine.animMaker.Speed, Math.Round(machine.animMaker.NormalizedTime, 2)));

        machine.Base.SetPowerValue(0);
        // Cutting the power returns the machine to idle but leaves the speed as it was; only the
        // reset further down brings it back to 1.
        Assert.Equal((7, "idle"), (machine.animMaker.Speed, machine.animMaker.StateName));
        machine.Base.SetPowerOnOff(true);
        // The servo is still known after the power cut, so switching on again finds the same
        // reaction.
        Assert.Equal("success_3", machine.animMaker.StateName);

        machine.Base.Reset();
        machine.Base.SetPowerOnOff(true);
        // After a reset no outputs are remembered, so power alone leads to no reaction.
        Assert.Equal((1, "idle"), (machine.animMaker.Speed, machine.animMaker.StateName));
    }

    [Fact]
    public void AHalfShowGivesWayWhenTheSwitchPowersTheRest()
    {
        var machine = bench.PlaceMachine("stage06");
        bench.React(machine, Servo);
        // A running reaction is normally not restarted, but a fuller set of outputs must replace
        // it.
        bench.React(machine, Servo | Propeller);
        Assert.Equal("success", machine.animMaker.StateName);
    }

    [Fact]
    public void TheLastOutputOfAKindSpeaksForAll()
    {
        var machine = bench.PlaceMachine("bird_1");
        bench.Place(BlockIds.Bulb);
        bench.Place(BlockIds.Bulb, 1);
        bench.React(machine, Bulb);
        Assert.Equal(Object_06_Block_Output_bird_1.eAnimType.None, machine.animType);
    }

    [Fact]
    public void TheWateringCanNeedsNoSwitch()
    {
        var machine = (StageMachine)bench.PlaceMachine("stage10");
        // Power goes straight to the machine's own output and the check is called by hand, so no
        // switch takes part.
        machine.objOutput_A.SetPowerOnOff(true);
        machine.Base.CheckBlockMaker(bench.Field);
        Assert.Equal("motor", machine.animMaker.StateName);
    }

    [Fact]
    public void ANewMachineFadesInWithoutOutputs()
    {
        var machine = (StageMachine)bench.PlaceMachine("stage05");
        machine.Create();
        game.Wait(0.25);
        // A quarter of a second in, the machine is still invisible; by 0.7 seconds it is fully
        // shown.
        Assert.Equal(0, machine.Node.Alpha);
        game.Wait(0.45);
        // Create leaves the variant letter empty and no motor blocks below the node, although the
        // machine was placed as a variant first.
        Assert.Equal((1, ""), (machine.Node.Alpha, machine.Base.BlockData.makerType));
        Assert.Empty(machine.Node.AllBelow<MotorBlock>());
    }
}

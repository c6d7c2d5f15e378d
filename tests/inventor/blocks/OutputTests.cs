/*
 * Checks the output blocks: bulb, speaker, propeller and servo arm, with the power lamp and the
 * wire. Most tests place blocks on a BlockBench, set a power level or switch, let time pass, and
 * compare pictures, speeds and the list of sounds played. Fed prepares an output with its chip;
 * the test itself then gives it power.
 */
using Velorn.Dev.Inventor;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;

namespace Velorn.Tests.Inventor;

public sealed class OutputTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "ColorRed", "Block_Output_Bulb_On_Red")]
    [InlineData(true, "ColorBlue", "Block_Output_Bulb_On_Blue_2")]
    [InlineData(true, "SoundDuck", "Block_Output_Bulb_On_2")]
    public void ABulbLightsInItsChipsColourAsBrightlyAsTheLevel(bool city, string chip, string picture)
    {
        var bulb = Fed<Object_05_Block_Output_Bulb>(city, BlockIds.Bulb, chip);
        bulb.Base.SetPowerValue(0.2f);
        bulb.Base.SetPowerValue(0.5f);
        Assert.Equal((picture, 0.5f, true), (bulb.Light.Picture, bulb.Light.Alpha, bulb.Light.Node.IsShown));
        Assert.Equal((picture.Replace("_On", "_Halo"), 0.5f), (bulb.Halo.Picture, bulb.Halo.Alpha));
        // Two levels were set, but the sound belongs to the step from off to on and is heard once.
        Assert.Single(game.Machine.SoundsPlayed, "bulb_on");

        bulb.Base.SetPowerValue(0);
        // At level zero the light is hidden and its alpha goes back to 1, not to 0.
        Assert.Equal((1, false, false), (bulb.Light.Alpha, bulb.Light.Node.IsShown, bulb.Base.m_powerOn));
        bulb.Base.Reset();
        Assert.Equal(Object_04_Block_Input_Color.eColorType.None, bulb.colorType);
    }

    [Theory]
    [InlineData(false, "SoundBird", "speaker_bird", 2)]
    [InlineData(true, "SoundBird", "speaker_bird_2", 0)]
    [InlineData(false, "SoundBell", "speaker_bell", 0)]
    [InlineData(true, "SoundCroc", "speaker_croc", 0)]
    [InlineData(false, "SoundLion", "speaker_tune", 0)]
    [InlineData(false, "ColorRed", "speaker_tune", 0)]
    public void ASpeakerRepeatsItsChipsClipUntilItIsReset(bool city, string chip, string clip, float gap)
    {
        var speaker = Fed<Object_05_Block_Output_Speaker>(city, BlockIds.Speaker, chip);
        speaker.Base.SetPowerOnOff(true);
        // Stops 0.1 seconds short of the repeat; the next wait passes it by as much, which pins
        // the gap down from both sides.
        game.Wait(Sound.Effect(clip)!.Length + gap - 0.1);
        Assert.Equal([clip], game.Machine.SoundsPlayed);
        game.Wait(0.2);
        speaker.Base.Reset();
        // Long enough for further repeats to be heard if the reset had not ended them.
        game.Wait(8);
        Assert.Equal([clip, clip], game.Machine.SoundsPlayed);
    }

    [Fact]
    public void MotorsFollowTheLevelAndFallSilentAtAReset()
    {
        var bench = new BlockBench(game, city: true);
        var propeller = bench.Place(BlockIds.Propeller).Node.Need<Object_05_Block_Output_Propeller>();
        var servo = bench.Place(BlockIds.ServoArm).Node.Need<Object_05_Block_Output_ServoArm>();
        servo.SetBird();
        propeller.Base.SetPowerValue(0.5f);
        servo.Base.SetPowerValue(0.5f);
        game.Wait(0.4);
        Assert.Equal((5.5f, 0.5f, "turn"), (propeller.anim.Speed, propeller.motorAni.Speed, propeller.motorAni.StateName));
        // Exactly one animator may be found below the servo once SetBird has been called, and it
        // plays the bird's state.
        Assert.Equal((2.5f, "success2"), (servo.anim_bird.Speed, Assert.Single(servo.Node.AllBelow<Animator>()).StateName));
        Assert.Equal(["motor"], game.Machine.SoundsPlayed);
        game.Wait(0.2);
        // The servo's sound starts between 0.4 and 0.6 seconds, later than the propeller's, though
        // both got power together.
        Assert.Equal(["motor", "servo"], game.Machine.SoundsPlayed);

        propeller.Base.Reset();
        servo.Base.Reset();
        Assert.All(game.Machine.Voices, voice => Assert.True(voice.IsStopped));
        Assert.Equal(("rest", "rest"), (propeller.motorAni.StateName, servo.anim_bird.StateName));
    }

    [Fact]
    public void TheLampTellsApartJoinedAndPowered()
    {
        var chip = new BlockBench(game, city: false).Place(BlockIds.ColourChip + "Red");
        Action[] steps = [chip.BasePowerConnection, () => chip.SetPowerValue(0.1f), () => chip.SetPowerValue(0), chip.Reset];
        // Each step runs and its lamp is read before the next step, since Select works through
        // them one at a time.
        var lamps = steps.Select(step =>
        {
            step();
            return chip.spriteObjectPowerLamp!.Picture;
        }).ToList();
        // Losing power leaves the lamp as joined; only the reset shows the chip as apart.
        Assert.Equal([ChainBlock.LampJoined, ChainBlock.LampPowered, ChainBlock.LampJoined, ChainBlock.LampApart], lamps);
    }

    [Theory]
    [InlineData(2.56f, 0, -90, 221)]
    [InlineData(0, 2.56f, 0, 221)]
    [InlineData(-0.2f, 0, 90, 0)]
    public void AWireRunsFromPinToPin(float x, float y, float angle, float length)
    {
        var wire = game.Show(Template.Build("Prefabs/Game/Inv_PowerLine")).Need<Inv_PowerLine>();
        wire.SetPowerLine(new(1, 1, 0), new(1 + x, 1 + y, 0));
        Assert.Equal(angle, wire.Node.Angle, 0.01);
        Assert.Equal(length, wire.sptiePowerLine_1.Width, 0.01);
        Assert.Equal(wire.sptiePowerLine.Picture!.Replace("normal", "light"), wire.sptiePowerLine_1.Picture);
    }

    T Fed<T>(bool city, string id, string chip) where T : FieldBlock
    {
        var bench = new BlockBench(game, city);
        var output = bench.Place(id);
        // The chip sits one place along from the output and is linked explicitly; the output is
        // returned without power.
        output.SetChipBlock(bench.Place("Object_04_Block_Input_" + chip, 1));
        return output.Node.Need<T>();
    }
}

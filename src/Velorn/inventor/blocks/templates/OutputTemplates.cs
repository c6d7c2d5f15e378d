/*
 * Builds the four output blocks that the chain drives. Each template makes its face first,
 * collecting animators, sprites and sound through out variables, and passes them to the behaviour,
 * which Wired then joins to the face and the pins. Lights and arms start hidden, and the animators
 * rest until their parameter is set.
 */
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.BlockParts;
using static Velorn.Inventor.Blocks.CircuitParts;
using static Velorn.Inventor.Blocks.Object_05_Block_Output_ServoArm;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Blocks;

/// <summary>The bulb, the propeller, the servo arm and the speaker.</summary>
static class OutputTemplates
{
    const string Folder = TEVBlockManager.Folder;

    /// <summary>
    /// The order is fixed by the numbers in the speaker's StrikeUp: Croc picks 5, which is croc,
    /// and Bird in the second look picks 6, which is bird_2.
    /// </summary>
    static readonly string[] SpeakerClips = ["bird", "bell", "tune", "elephant", "duck", "croc", "bird_2", "bell_2"];

    [Template(Folder + BlockIds.Bulb)]
    static Node Bulb()
    {
        // Each Light brings a halo with the order -2 - 10 - 4 = -16. Under the light's 10 and the
        // chain's 4 that comes to -2, behind the ground.
        Node[] face =
        [
            Looks("block_output"),
            Piece("Bulb", "Block_Output_BulbOff"),
            Light("Block_Output_Bulb_On", out var halo).As(out Sprite light),
            Light("Block_Output_Bulb_On_2", out var cityHalo).As(out Sprite cityLight),
            Voice(out var voice),
        ];
        return Wired(BlockIds.Bulb, eBlockType.OutputObject, new Object_05_Block_Output_Bulb
        {
            spriteBulb = light,
            spriteBulb_2 = cityLight,
            haloBulb = halo,
            haloBulb_2 = cityHalo,
            soundObj = voice,
            soundClip = Sound.Effect("bulb_on"),
        }, face);
    }

    // The light reaches over the neighbours' faces only within its own case. Its halo lies behind every block, so that
    // the cases keep their ink and the glow falls on the wall around them.
    static Node Light(string picture, out Sprite halo) =>
        Piece("Light", picture).With(new Sway { Period = 0.9f, Breathe = 0.025f }).Ordered(OverNeighbours).Hidden()
            .Holding(Piece("Halo", picture.Replace("_On", "_Halo")).Ordered(BehindGround - OverNeighbours - ChainOrder).As(out halo));

    [Template(Folder + BlockIds.Propeller)]
    static Node Propeller()
    {
        // At full power the pinwheel's clip runs seven times as fast as written, and the motor's as written.
        var pinwheel = Piece("Pinwheel", "block_propeller_blades", 0, Lift).Running("start", Turning(3.5f), out var anim);
        // Only the rotor carries the animator, so the motor's housing stays still. Its parameter
        // is on, whereas the pinwheel's is start.
        var motor = Piece("Motor", "block_motor", 0, Lift)
            .Holding(Piece("Rotor", "block_motor_rotor").Running("on", Turning(0.45f), out var motorAni));
        // Both are built, whatever the look: Looks shows the pinwheel first and keeps the motor
        // hidden for the second look.
        Node[] face = [Looks("block_output"), Looks(pinwheel, motor), Voice(out var voice)];
        return Wired(BlockIds.Propeller, eBlockType.OutputAction, new Object_05_Block_Output_Propeller
        {
            anim = anim,
            motorAni = motorAni,
            soundObj = voice,
            soundClip = Sound.Effect("propeller"),
            soundClip2 = Sound.Effect("motor"),
        }, face);
    }

    /// <summary>
    /// A full turn ends where it began, so the loop shows no jump.
    /// </summary>
    static Clip Turning(float seconds) => new Clip("turn", seconds).Spin("", -360);

    [Template(Folder + BlockIds.ServoArm)]
    static Node ServoArm()
    {
        // Six arms lie in one place, all hidden, and each has its own animator; arms 1 and 2 share
        // the state name of eType.None.
        Node[] face =
        [
            Looks("block_output"),
            Piece("Servo", "block_servo_base"),
            Arm("1", eType.None, out var glove),
            Arm("2", eType.None, out var claw),
            Arm("bird", eType.bird, out var feather),
            Arm("robo_3", eType.robo_3, out var rattle),
            Arm("robo_4", eType.robo_4, out var bone),
            Arm("robo_5", eType.robo_5, out var baton),
            Voice(out var voice),
        ];
        return Wired(BlockIds.ServoArm, eBlockType.OutputAction, new Object_05_Block_Output_ServoArm
        {
            anim = glove,
            anim_stage20 = claw,
            anim_bird = feather,
            anim_robo_3 = rattle,
            anim_robo_4 = bone,
            anim_robo_5 = baton,
            soundObj = voice,
            soundClip = Sound.Effect("servo"),
        }, face);
    }

    /// <summary>
    /// The clip takes its name from StateOf, so the state in the animator and the name that the
    /// behaviour knows by type cannot drift apart.
    /// </summary>
    static Node Arm(string model, eType type, out Animator animator) =>
        Piece("Arm", "block_servo_arm_" + model, -12, -10)
            .Turned(-25)
            .Running("start", new Clip(StateOf(type), 0.9f).Swing("", Channel.Turn, -50, 55), out animator)
            .Ordered(OverNeighbours)
            .Hidden();

    [Template(Folder + BlockIds.Speaker)]
    static Node Speaker()
    {
        // Looks and Notes are the names of the horn's children, so renaming either breaks the
        // clip. The scale swells from 1 to 1.14 in the first 0.1 seconds and is back at 1 at 0.4,
        // where the loop begins again.
        var playing = new Clip("play", 0.4f).Scale("Looks", (0, 1), (0.1f, 1.14f), (0.4f, 1)).Show("Notes", (0, true));
        var horn = new Node("Horn").Holding(Looks("block_speaker"), Notes()).Running("on", playing, out var speakerAni);
        Node[] face = [Looks("block_output"), horn, Voice(out var voice)];
        return Wired(BlockIds.Speaker, eBlockType.OutputObject, new Object_05_Block_Output_Speaker
        {
            speakerAni = speakerAni,
            soundObj = voice,
            soundClipList = [.. SpeakerClips.Select(clip => Sound.Effect("speaker_" + clip))],
        }, face);
    }

    // So that a child who plays with the sound off still sees it.
    static Node Notes() => new Node("Notes").At(0.4f, 0.4f).Ordered(OverNeighbours).Hidden().With(new Particles
    {
        Pictures = ["machine_note", "machine_note_pink"],
        Burst = 1,
        Duration = 0.3f,
        Loop = true,
        Life = 1.1f,
        Speed = (1.8f, 2.6f),
        Direction = (15, 70),
        Width = 0.7f,
    });
}

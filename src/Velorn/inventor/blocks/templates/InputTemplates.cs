/*
 * Builds the power source, wire, switches and chips of the chain as node trees, each under the
 * path in its Template attribute. The switch templates make their face first, because its out
 * variables supply the touch area, sprites and sound that the behaviour requires, and Switch then
 * adds the beacon and wires it all up. Chips share one builder that turns down unknown ids.
 */
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Blocks.BlockParts;
using static Velorn.Inventor.Blocks.CircuitParts;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Blocks;

/// <summary>The battery, the wire, the switches and the chips.</summary>
static class InputTemplates
{
    const string Folder = TEVBlockManager.Folder;
    static readonly Vector2 Cell = new(m_BlockWidth, m_BlockHeight);

    [Template(Folder + BlockIds.Battery)]
    static Node Battery() =>
        Wired(BlockIds.Battery, eBlockType.Power, new Object_02_Block_Power_Battery(),
            Looks("block_power"),
            Piece("Battery", "block_battery"),
            Piece("Charge", "block_battery_charge"),
            Piece("Bolt", "block_battery_bolt", -3, 5).With(new Sway { Period = 1.2f, Breathe = 0.1f }));

    [Template("Prefabs/Game/Inv_PowerLine")]
    static Node PowerLine()
    {
        // Turned by 90 to run vertically, and raised by half the PinGap so that the strands are
        // centred on the gap rather than on the node.
        var strands = new Node("Strands")
            .Holding(Strand("Line_Blue_normal", out var wire), Strand("Line_Blue_light", out var sparks))
            .At(0, Inv_PowerLine.PinGap / 2 / Inv_PowerLine.PixelsPerUnit)
            .Turned(90)
            .Scaled(1 / Inv_PowerLine.PixelsPerUnit);
        return new Node("Inv_PowerLine").Ordered(WireOrder).Holding(strands, Voice(out var voice)).With(new Inv_PowerLine
        {
            sptiePowerLine = wire,
            sptiePowerLine_1 = sparks,
            soundObj = voice,
            soundClip = Sound.Effect("wire_connect"),
        });
    }

    /// <summary>
    /// The scale of the Strands node divides by Inv_PowerLine.PixelsPerUnit once more, so the two
    /// cancel and the picture shows at PixelsPerUnit, like the pieces of the blocks.
    /// </summary>
    static Node Strand(string picture, out Sprite sprite) => new Node("Strand").With(sprite = new Sprite
    {
        Picture = picture,
        Tiled = true,
        PixelsPerUnit = PixelsPerUnit / Inv_PowerLine.PixelsPerUnit,
    });

    /// <summary>
    /// The cap's picture here is only a start: FillHooks shows the released cap of the current
    /// look.
    /// </summary>
    [Template(Folder + BlockIds.ButtonSwitch)]
    static Node ButtonSwitch()
    {
        Node[] face =
        [
            Looks("block_switch"),
            Piece("Cap", "block_button_cap_1").As(out Sprite cap),
            Piece("Seat", "block_button_seat"),
            Handle(new Touchable(), out var touch),
            Voice(out var voice),
        ];
        return Switch(BlockIds.ButtonSwitch, new Object_03_Block_Input_ButtonSwitch
        {
            buttonObject = touch,
            spritButton = cap,
            soundObj = voice,
            soundClip = Sound.Effect("switch_button"),
        }, face);
    }

    [Template(Folder + BlockIds.SlideSwitch)]
    static Node SlideSwitch()
    {
        var knob = Piece("Knob", "block_slide_handle_1");
        // The knob runs 28 pixels to either side, 12 below the centre, and the ends are turned
        // into units as Piece does.
        var slider = new Scrollbar(knob, new Vector2(-28, -12) / PixelsPerUnit, new Vector2(28, -12) / PixelsPerUnit);
        // The slider is already at hand as a Scrollbar, so Handle's out value, a plain Touchable,
        // is dropped.
        Node[] face =
        [
            Looks("block_switch"),
            Looks("block_slide_track"),
            Handle(slider, out _).Holding(knob),
            Voice(out var voice),
        ];
        return Switch(BlockIds.SlideSwitch, new Object_03_Block_Input_SlideSwitch
        {
            scrollBar = slider,
            spriteHandle = knob.Need<Sprite>(),
            soundObj = voice,
            soundClip = Sound.Effect("switch_slide"),
        }, face);
    }

    /// <summary>
    /// The lever has no Looks pair, since ShowLever picks the picture by state and look together.
    /// </summary>
    [Template(Folder + BlockIds.ToggleSwitch)]
    static Node ToggleSwitch()
    {
        Node[] face =
        [
            Piece("Lever", "Block_Input_ToggleSwitchOff").As(out Sprite lever),
            Handle(new Touchable(), out var touch),
            Voice(out var voice),
        ];
        return Switch(BlockIds.ToggleSwitch, new Object_03_Block_Input_ToggleSwitch
        {
            buttonObject = touch,
            spriteBlockInputToggleSwitch = lever,
            soundObj = voice,
            soundClip = Sound.Effect("switch_toggle"),
        }, face);
    }

    static Node Switch(string id, SwitchBlock behaviour, Node[] face)
    {
        // Must be set before the block is reset, because SetAffordance switches it on and off; it
        // starts hidden.
        behaviour.Beacon = Piece("Beacon", "play_cell_mark").With(new Sway { Period = 0.8f, Breathe = 0.07f })
            .Scaled(1.08f).Ordered(OverNeighbours).Hidden();
        return Wired(id, eBlockType.InputButton, behaviour, face).Holding(behaviour.Beacon);
    }

    /// <summary>
    /// Hands the control back through same, so that a caller can declare it inside the face's list
    /// and use it afterwards.
    /// </summary>
    static Node Handle(Touchable control, out Touchable same)
    {
        (same = control).Size = Cell;
        return new Node("SwitchHandle").With(control);
    }

    [Template(Folder + BlockIds.ColourChip + "*")]
    static Node? ColourChip(string colour) => Chip(BlockIds.ColourChip + colour, "Color" + colour, () =>
        new Object_04_Block_Input_Color { ColorType = Enum.Parse<Object_04_Block_Input_Color.eColorType>(colour) });

    [Template(Folder + BlockIds.SoundChip + "*")]
    static Node? SoundChip(string sound) => Chip(BlockIds.SoundChip + sound, "Sound" + sound, () =>
        new Object_04_Block_Input_Sound { SoundType = Enum.Parse<Object_04_Block_Input_Sound.eSoundType>(sound) });

    /// <summary>
    /// make runs only for a listed id. Enum.Parse inside it throws on an unknown name, so calling
    /// it before the check would turn a null answer into an exception.
    /// </summary>
    static Node? Chip(string id, string emblem, Func<SensorChip> make) => BlockIds.All.Contains(id)
        ? Wired(id, eBlockType.InputChip, make(),
            Looks("block_chip"),
            Piece("Chip", "block_chip"),
            Piece("Emblem", "block_emblem_" + emblem, 0, Lift))
        : null;
}

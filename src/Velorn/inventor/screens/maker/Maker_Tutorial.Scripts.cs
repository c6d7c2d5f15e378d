/*
 * Lists the steps of the two guided lessons and holds the moves they are made of. Most blocks take
 * three steps: point at a cell, point at the block in the palette, then place it. The steps share
 * the fields cell and chosenId, which the pointing moves set and Place reads, so their order
 * matters. The moves drive the real maker screen through makerMode, and both scripts end in
 * HandOver.
 */
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Screens.BlockEditor;
using static Velorn.Inventor.Screens.UI_MakerMode_BlockSelect;

namespace Velorn.Inventor.Screens;

// The two scripts, a step a line. A step waits for a tap where it points, or else pauses and goes on by itself.
public sealed partial class Maker_Tutorial
{
    /// <summary>The mask that is large enough for a machine.</summary>
    public const int MachineMask = 5;

    const string BlueChip = BlockIds.ColourChip + "Blue", BirdChip = BlockIds.SoundChip + "Bird";

    static readonly Vector2 MachineCentre = new Vector2(5.1f, -1.28f) * BlockBase.PixelsPerUnit;

    /// <summary>The cell that is being filled, and the block that is to go there.</summary>
    (int X, int Y) cell;

    /// <summary>
    /// Set by PointAtBlock and used by the next Place.
    /// </summary>
    string chosenId = "";

    Action[] TutorialBlock() =>
    [
        () => { PointAtCell(1, 3); Say("Tutorial Text01", Pose.Waving); },
        PointAtBattery,
        PlaceBattery,
        () => PointAtCell(2, 3),
        () => PointAtBlock(BlockIds.ButtonSwitch, eSelectBlockType.Button),
        () => { Place(mask: 2); Pause("Tutorial Text02", Pose.Praising); },
        () => PointAtCell(4, 3),
        () => PointAtBlock(BlueChip, eSelectBlockType.Out),
        () => { Place(mask: 3); Pause("Tutorial Text03", Pose.Thinking); },
        () => PointAtCell(5, 3),
        () => PointAtBlock(BlockIds.Bulb, eSelectBlockType.Out),
        () => PlaceLast(mask: 4),
        HandOver,
    ];

    /// <summary>
    /// In the step that places the bird chip, Place has to come before PointAtCell, which
    /// overwrites the cell that Place reads.
    /// </summary>
    Action[] TutorialMaker() =>
    [
        () => { LayMask(MachineMask, MachineCentre); Pause("Tutorial Text01", Pose.Waving); },
        PointAtVariant,
        ChooseVariant,
        () => PointAtCell(0, 3),
        PointAtBattery,
        PlaceBattery,
        () => PointAtCell(1, 4),
        () => PointAtBlock(BlockIds.ToggleSwitch, eSelectBlockType.Button),
        () => { Place(mask: 2); Pause("Tutorial Text02", Pose.Praising); },
        () => PointAtCell(2, 4),
        () => PointAtBlock(BirdChip, eSelectBlockType.Out),
        () => { Place(mask: 3); PointAtCell(3, 4); },
        () => PointAtBlock(BlockIds.Speaker, eSelectBlockType.Out),
        () => PlaceLast(mask: 6),
        HandOver,
    ];

    void Pause(string speech, Pose pose)
    {
        Say(speech, pose);
        Run(C_Action(PauseSeconds));
    }

    void PointAtCell(int x, int y)
    {
        cell = (x, y);
        PointAt(PixelsOf(x, y));
        Strike(Pose.Pointing);
    }

    /// <summary>Taps the cell for the child, and points into the palette that this opens.</summary>
    void PointAtBlock(string id, eSelectBlockType tab)
    {
        // The palette is opened for the cell and turned to the right tab before its button is
        // looked up by the last word of the id. If there is no button of that name, the step fails
        // on null.
        chosenId = id;
        ShowMasks(false);
        makerMode.OnBlockPosClick(cell.X, cell.Y);
        makerMode.blockSelect.TypeSelect(tab);
        PointAt(makerMode.blockSelect.Node.Search(BlockIcons.ShortName(id))!.XY);
    }

    void Place(int mask)
    {
        StopPointing();
        LayMask(mask, PixelsOf(cell.X, cell.Y));
        makerMode.OnBlockSelectClick(chosenId);
    }

    void PointAtBattery()
    {
        PointAtBlock(BlockIds.Battery, eSelectBlockType.Poew);
        Say("Tutorial Text06", Pose.Cheering);
    }

    void PlaceBattery()
    {
        // The battery also gets a mask one cell higher, since y grows downwards: for a battery at
        // (1, 3) that is (1, 2).
        LayMask(0, PixelsOf(cell.X, cell.Y - 1));
        Place(mask: 1);
        Pause("Tutorial Text02", Pose.Praising);
    }

    void PlaceLast(int mask)
    {
        // Asks for the program where other placing steps would speak, and then pauses as they do.
        Place(mask);
        AskForProgram();
        Run(C_Action(PauseSeconds));
    }

    void PointAtVariant()
    {
        // Offers two cells at once: the usual pointer takes (4, 3), and a second marker, button
        // and finger take (4, 4).
        PointAtCell(4, 3);
        objSptiertList[1].XY = objButton_1.XY = objFinger_1.XY = PixelsOf(4, 4);
        objSptiertList[1].Active = objButton_1.Active = true;
    }

    void ChooseVariant()
    {
        StopPointing();
        // Replaces the cell left by PointAtVariant: letter "A" gives (4, 3), anything else (4, 4).
        // These have to stay the two cells that were pointed at.
        cell = (4, letter == "A" ? 3 : 4);
        LayMask(4, PixelsOf(cell.X, cell.Y));
        makerMode.OnBlockTypeA(cell.X, cell.Y);
        Pause("Tutorial Text05", Pose.Tinkering);
    }

    void HandOver()
    {
        // Takes away the masks, the backdrop and the cell buttons, then shows the start button and
        // sets timeCheck.
        ShowMasks(false);
        GameStart();
        (objBg.Active, makerMode.tranCustomButton.Active, makerMode.button_start.Active, timeCheck) = (false, false, true, true);
    }
}

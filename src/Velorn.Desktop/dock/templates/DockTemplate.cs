/*
 * Assembles the dock's node tree: a camera, the ground with its edge, and the tray with its
 * supply. Build makes the frame, and Pieces creates the TrayDock first, because the supply buttons
 * call into it, then attaches it with the lights and the hint to the node that holds the pieces.
 */
using Velorn.Core.Screens;
using Velorn.Tray;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Desktop.Dock;

/// <summary>The strip under the game's picture.</summary>
static class DockTemplate
{
    const float Depth = 100, Edge = 5;

    public static Node Build(DockTray tray)
    {
        // The dock's origin is the middle of its strip, so the window reaches from half a dock
        // below it to half a dock above the game's picture. Its middle is therefore Screen.Height
        // / 2 up, where the camera stands.
        var window = new Rect(0, 0, Screen.Width, Screen.Height + DockPlan.Height);
        return Group("Dock",
            // It sees the whole window, so that a piece can be carried out over the game.
            new Node("DockCamera").At(0, Screen.Height / 2)
                .With(new Camera { Depth = Depth, Mask = Camera.MaskOf(DockPlan.Layer), Viewport = window, KeepsStill = true })
                .Where<Camera>(camera => camera.HalfHeight = window.Height / 2),
            new Node("Ground").With(new Surface(), new Touchable()).Sized(Screen.Width, DockPlan.Height)
                .Tinted(Palette.Night.Face),
            new Node("Edge").With(new Surface()).Sized(Screen.Width, Edge).At(0, (DockPlan.Height - Edge) / 2)
                .Tinted(Palette.Ink),
            Pieces(tray))
            .OnLayer(DockPlan.Layer);
    }

    static Node Pieces(DockTray tray)
    {
        var dock = new TrayDock(tray) { Landing = Picture("Landing", null).Faded(0.4f).Hidden().Need<Sprite>() };
        // Each position gets two wells, one for a block and one for a mark. Forward and Loop_2
        // merely stand for the two kinds, since both span one slot.
        var places =
            from position in Enumerable.Range(0, TrayLayout.Slots)
            from toy in new[] { ModuleToy.Forward, ModuleToy.Loop_2 }
            select Place(new Piece(toy, position));
        // The children are built before With is called, which is what gives lamp and hint their
        // values in time.
        return Group("Pieces",
        [
            Board("Tray", DockPlan.Tray.Width, DockPlan.Tray.Height).At(DockPlan.Tray.Centre),
            Picture("Lamp", "dock_lamp").At(-594, 0).As(out Sprite lamp),
            .. places,
            .. DockPlan.Supplies.Select(supply => SupplyPiece(supply, dock)),
            dock.Landing.Node,
            Group("Hint", Picture("Ghost", "block_forward").Faded(0.7f), Picture("Hand", "hand").At(10, -4).Turned(24))
                .Ordered(1).Hidden().As(out Node hint),
        ]).With(dock, new DockLights(tray, lamp), new DockHint(tray, hint));
    }

    static Node Place(Piece piece) =>
        Picture($"{(piece.IsLoop ? "LoopPlace" : "Slot")}_{piece.Position + 1}", "well")
            .Sized(76, piece.IsLoop ? 30 : 78).At(DockPlan.PlaceOf(piece));

    static Node SupplyPiece(Supply supply, TrayDock dock)
    {
        var kind = new Piece(supply.Toy, 0);
        // The upper edges are set so that the two rows of supplies do not overlap. A block at y
        // -14 reaches up to 29, and a mark at y 50 covers 30 to 80, which is the top of the dock.
        // Releasing after a plain click is harmless, as Drop returns when nothing is held.
        var piece = Picture($"Supply_{supply.Toy}", supply.Picture).At(supply.Home).With(new Button
        {
            Area = DockPlan.GripOf(kind) with { Max = DockPlan.GripOf(kind).Max with { Y = kind.IsLoop ? 30 : 43 } },
            PressSound = null,
            Clicked = () => dock.LayInFirstFreePlace(supply.Toy),
            Dragged = _ => dock.Carry(supply.Toy),
            Released = dock.Drop,
        });
        var keyCap = new Label { Text = $"{supply.Key}", FontSize = 14, Colour = Palette.Cream.Lip };
        // Only blocks carry a key cap; theirs are letter keys, whose names print as the letter
        // itself.
        return kind.IsLoop ? piece : piece.Holding(new Node("Key").With(keyCap).At(0, -53));
    }
}

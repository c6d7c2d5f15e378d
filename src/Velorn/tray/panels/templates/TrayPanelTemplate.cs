/*
 * Builds the node tree of the tray and its text box, and ties their components together. Build
 * hands the sprites to the panel in play order and gives the tray a shuttle whose end calls the
 * text box; TextBox does the same for the box's height and button. The node names are part of the
 * contract, because both components find their children by them.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Tray.Panels;

/// <summary>The tray panel at the foot of a stage, with the program-text box to its left.</summary>
static class TrayPanelTemplate
{
    /// <summary>
    /// ModuleTrayUIHandler's ChainOffset is half of this in the loops' scale, so a new pitch needs
    /// a new offset.
    /// </summary>
    const float Pitch = 88;

    /// <summary>The loop pictures and the text box are measured in smaller units than the screen.</summary>
    const float LoopScale = 0.55f, BoxScale = 0.5f;

    /// <summary>Brings a loop mark to the width of the blocks that it lies on.</summary>
    const float MarkScale = 1.42f;

    static readonly Vector2 Waiting = new(20, -290), Running = new(20, -310);
    static readonly Colour Mint = Colour.Hex(0x8CF2CF);

    public static Node Build()
    {
        var (panel, text) = (new ModuleTrayUIHandler(), new DebuggingText());
        var positions = Enumerable.Range(0, ModuleManager.NUMBER_OF_SLOTS).ToArray();
        // Position 2 is the middle at x = 0, and position 0 lies at −176.
        Node InRow(Node node, int position) => node.At((position - 2) * Pitch, 5);

        var loops = positions.Select(_ => Picture("Loop", null).Scaled(MarkScale)).ToArray();
        var blocks = positions.Select(i => InRow(Picture($"Block_{i}", null), i)).ToArray();
        // Frames are named by tray slot, so position 0 is GameObject_04, as
        // OnCurrentPlayModuleChanged expects.
        var tray = Group("CodingTray",
            Board("Board", 478, 114),
            Group("slots", positions.Select(i => InRow(Picture($"GameObject_0{positions[^1] - i}", "Codingblock_Slot"), i)))
                .With(new SlotRow(Pitch)),
            Group("loops", positions.Select(i => Group($"Loop_{i}", loops[i]).At((i - 2) * Pitch, 28).Scaled(LoopScale))),
            Group("blocks", blocks)).At(Waiting);

        void Slide(float t) => tray.At(Vector2.Lerp(Waiting, Running, t)).Scaled(float.Lerp(1, 0.78f, t));
        panel.uiPlayTweener = tray.Attach(new Shuttle(0.35f, Slide) { Finished = text.OnFinishTweenPosition });
        panel.lowerSlots = [.. blocks.Select(block => block.Need<Sprite>())];
        panel.upperSlots = [.. loops.Select(loop => loop.Need<Sprite>())];
        // The panel's OnWake needs the AudioSource on its own node and the frames under
        // "panel/CodingTray/slots".
        return Group("ModuleTray", Group("panel", tray, Group("DebuggingText", TextBox(text)).With(text)))
            .With(new AudioSource(), panel);
    }

    static Node TextBox(DebuggingText text)
    {
        const float Folded = DebuggingText.FoldedHeight;
        var frame =
            new Sprite { Picture = "program_box", PixelsPerUnit = BoxScale, Size = new(600, Folded), Pivot = new(0.5f, 0) };
        var arrow = Picture("Arrow", "program_box_arrow", BoxScale).At(256, 56);
        void Unfold(float t)
        {
            // The target is read at every step, so it follows the program: with three lines,
            // halfway is (108 + 279) / 2 = 193.5. The foot is the pivot, so the box grows upwards.
            frame.Height = t > 0 ? float.Lerp(Folded, text.UnfoldedHeight, t) : Folded;
            arrow.Angle = 180 * t;
        }

        // Wrapping is off because the listing's height and its pictures count one row for each
        // line. The shuttle's 0.3 seconds match the wait before the box is hidden.
        return Group("TextPanel",
                Group("bg").With(
                    frame,
                    new Button { Clicked = text.OnClickPanelBg, Squashes = false, PressSound = "ui_page" },
                    new Shuttle(0.3f, Unfold) { Finished = text.OnFinishTweenHeight }),
                arrow,
                Group("Chips", Enumerable.Range(0, DebuggingText.MostLines).Select(line => Picture($"Chip_{line}", null).Hidden()))
                    .As(out text.chips),
                Label("label", "").Sized(490, 0).Tinted(Mint).Where<Label>(label => label.Wraps = false)
                    .With(new TweenAlphaEx { From = 0.2f }))
            .At(-468, -344).Scaled(BoxScale).As(out text.textPanelT);
    }
}

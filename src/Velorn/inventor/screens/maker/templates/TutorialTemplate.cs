/*
 * Builds the overlay of the maker's tutorials and fills a Maker_Tutorial with the nodes that it
 * steers. Masks and highlights go into the component's lists first and are spread from there into
 * the tree, so both hold the same nodes. Taps on the two targets go to the tutorial, while the
 * skip button calls the maker.
 */
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.EditorParts;

namespace Velorn.Inventor.Screens;

/// <summary>The tutorials' overlay. The guide hovers beside the field and speaks above it, clear of what is built.</summary>
static class TutorialTemplate
{
    /// <summary>
    /// Has to stay above Maker_Tutorial.MachineMask, or the large mask would not be made.
    /// </summary>
    const int Masks = 7;

    public static Node Build(UI_MakerMode maker)
    {
        var tutorial = new Maker_Tutorial { makerMode = maker };
        // AddRange runs the lazy Select once. Spreading the Select into the tree instead would
        // build a second set of masks, unknown to the tutorial.
        tutorial.objMaskList.AddRange(Enumerable.Range(0, Masks).Select(Mask));
        tutorial.objSptiertList.AddRange([Highlight(), Highlight().Faded(0.35f)]);
        return Group("Tutorial",
            [
                Cover("Backdrop", dim: false).As(out tutorial.objBg),
                .. tutorial.objMaskList,
                .. tutorial.objSptiertList,
                new Node("Target").With(new Button { Size = new(CellSide), Clicked = tutorial.OnButtonClick })
                    .As(out tutorial.objButton),
                new Node("OtherTarget").With(new Touchable { Size = new(CellSide), Clicked = tutorial.OnButton_1Click })
                    .As(out tutorial.objButton_1),
                Finger("Finger").As(out tutorial.objFinger),
                Finger("OtherFinger").As(out tutorial.objFinger_1),
                Picture("Guide", null).At(546, 92).With(new Sway { Bob = new(0, 7), Rock = 1.5f, Period = 2.4f })
                    .As(out tutorial.spriteChar),
                Speech(tutorial).As(out tutorial.objText),
                RoundButton("SkipButton", Palette.Cream, "icon_skip", maker.OnSkipClick).At(578, 298),
            ])
            .With(tutorial);
    }

    static Node Mask(int index)
    {
        // The machine's mask covers 4 by 3 cells, the others a single one. The extra 16 pixels let
        // it reach 8 past the cells on each side.
        var (columns, rows) = index == Maker_Tutorial.MachineMask ? (4, 3) : (1, 1);
        return Picture("Mask", "maker_mask").Sized(columns * CellSide + 16, rows * CellSide + 16).Hidden();
    }

    static Node Highlight() => Picture("Highlight", "maker_highlight").With(new Sway { Breathe = 0.06f, Period = 0.8f });

    /// <summary>
    /// Both programs take the same place below the bubble, so only one can be read at a time.
    /// </summary>
    static Node Speech(Maker_Tutorial tutorial) =>
        Group("Speech",
                Picture("Bubble", "speech_bubble").Sized(900, 100),
                Picture("Tail", "maker_speech_tail").At(408, -47),
                Label("Text", "", 27).Sized(840, 84).As(out tutorial.text),
                Program("BlockProgram", "forward", "jump", "forward").As(out tutorial.BlockProgram),
                Program("MakerProgram", "forward", "forward", "forward", "jump").As(out tutorial.MakerProgram))
            .At(30, 302).With(new PopIn());

    /// <summary>
    /// Centres the icons at a pitch of 76: four blocks stand at -114, -38, 38 and 114 on a board
    /// 340 wide. Dividing by 2f matters, since whole-number division would push an even row 38 to
    /// the right.
    /// </summary>
    static Node Program(string name, params string[] blocks) =>
        Board(name, blocks.Length * 76 + 36, 108).At(-30, -108)
            .Holding(blocks.Select((block, i) => Icon($"block_{block}", 72).At((i - (blocks.Length - 1) / 2f) * 76, 4)));
}

/*
 * Builds the maker's list of slots and the large preview of one of them. Slot does more than
 * return a card: it also appends the card's parts to five lists of the UI_MakerMode, and List
 * calls it in rising order, so an index means the same slot in each list. Preview fills a
 * tranStageInfo_MakerUI, which draws the stage and places the hero when it is given a slot.
 */
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.EditorParts;

namespace Velorn.Inventor.Screens;

/// <summary>The maker's slot list and the preview of one slot.</summary>
static class SlotTemplates
{
    const float CardWidth = 304, CardHeight = 244, MiniatureWidth = 264, PreviewWidth = 680;

    // The field a little narrower than its sky, so that a machine that reaches past the last column, as the whale's tail
    // does, still ends inside the frame.
    const float FieldShare = 0.95f;

    /// <summary>
    /// Three cards to a row: index 4 gives column 0 and row 1, hence (0, -150). Run it once for a
    /// maker, since a second run would append its cards behind the first ones in the maker's lists.
    /// </summary>
    public static Node List(UI_MakerMode maker) =>
        Group("SlotList",
        [
            MessageTemplates.Ribbon("My Stages", 480).At(0, 296),
            .. Enumerable.Range(0, UI_MakerMode.SlotCount).Select(i => Slot(maker, i).At((i % 3 - 1) * 330, 112 - i / 3 * 262)),
            Title("text_dic", "Maker Mode Popup Desc", 28).Sized(980, 64).At(0, -314).As(out maker.text_dic),
            RoundButton("NewButton", Palette.Green, "icon_plus", maker.OnNewClick, diameter: 104).At(566, -286),
        ]);

    public static Node Preview(UI_MakerMode maker)
    {
        var preview = new tranStageInfo_MakerUI();
        var hero = TEVPlayer_Maker.Build().As<TEVPlayer_Maker>(out preview.player);
        // The hero has a holder of his own with the same width as the blocks', so block
        // coordinates fit him too, and its higher order draws him in front. The badge starts empty
        // because the number is set with the slot.
        var stage = Group("Stage",
            Board("Frame", PreviewWidth + 64, PreviewWidth * 0.79f + 46).At(0, -4).As(out preview.Frame),
            MiniatureSky(PreviewWidth),
            BlockHolder("Blocks", PreviewWidth * FieldShare).As(out preview.layer),
            BlockHolder("Hero", PreviewWidth * FieldShare).Ordered(BlockOrder + 40).Holding(hero),
            NumberBadge("", out preview.Number).At(-360, 272).Scaled(1.2f));
        // The buttons call the maker, not the preview's own OnCloseClick, so the maker takes part
        // in closing, opening and deleting.
        return Group("Preview",
                stage.At(-70, 0),
                RoundButton("CloseButton", Palette.Red, "icon_close", maker.OnStageInfoMakerUICloseClick)
                    .At(290, 272).Ordered(OverBlocks),
                Button("OpenButton", Palette.Green, maker.OnStageInfoClick, "icon_play", "Open Button", 270, 130).At(466, 40),
                Button("DeleteButton", Palette.Red, maker.OnStageDeleteClick, "icon_trash", "Delete Button", 230, 84)
                    .At(466, -246))
            .With(preview, new PopIn());
    }

    /// <summary>
    /// The index counts from 0, while the badge and the node's name count from 1. SlotHues needs an
    /// entry for every index below SlotCount.
    /// </summary>
    static Node Slot(UI_MakerMode maker, int index)
    {
        // Both nodes exist before their buttons, because the click handlers capture them and hand
        // them to the maker to tell which slot was touched.
        var (saved, empty) = (new Node("Saved"), Picture("Empty", "maker_empty_slot"));
        // "Saved" has no picture of its own, so the button is given the card's size.
        var button = new Button
        {
            Size = new(CardWidth, CardHeight),
            Squashes = false,
            Clicked = () => maker.OnClickSlot(saved),
            Pressed = () => maker.OnDownSlot(saved),
            Released = () => maker.OnUpSlot(saved),
        };
        var frame = Board("Frame", CardWidth, CardHeight, UI_MakerMode.SlotHues[index]).Holding(
            MiniatureSky(MiniatureWidth).At(0, 4),
            BlockHolder("Miniature", MiniatureWidth * FieldShare).At(0, 4).As<TEVLayer>(out var layer),
            NumberBadge($"{index + 1}", out _).At(-134, 104),
            Picture("NewMark", "maker_new").At(112, 100).Ordered(OverBlocks)
                .With(new Sway { Rock = 8, Breathe = 0.06f, Period = 1.4f })
                .Holding(Title("Label", "New Mark", 19).Sized(66, 34)).As(out var mark));
        saved.Holding(frame).With(button);
        empty.With(new Button { Clicked = () => maker.OnClickNewSlot(empty) })
            .Holding(Picture("Disc", "round_green").Sized(96, 103).Holding(Icon("icon_plus", 62).At(0, 4)));

        // These five additions belong together: leaving one out for a slot would shift the later
        // slots in that list.
        maker.layerList.Add(layer);
        maker.objSlotInfoList.Add(saved);
        maker.rendList_1.Add(mark);
        maker.rendList_2.Add(frame);
        maker.objSlotBg.Add(empty);
        // Neither node is hidden here; which one shows is left to the code that holds the lists.
        return Group(UI_MakerMode.SlotName(index + 1), empty, saved);
    }

    /// <summary>
    /// The label is handed out for a number that changes, as in the preview; a card's number is
    /// fixed, so Slot discards it.
    /// </summary>
    static Node NumberBadge(string number, out Label label) =>
        Picture("Number", "round_cream").Sized(56, 60).Ordered(OverBlocks)
            .Holding(Label("Label", number, 30).At(0, 2).As(out label));
}

using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Inventor.Screens;

/// <summary>The two pages on which a new stage is chosen: free building first, then the machines.</summary>
static class ChooserTemplate
{
    const int Columns = 4, PerPage = 8;

    public static Node Build(UI_MakerMode maker)
    {
        // In the order of the machines' table.
        Action[] handlers =
        [
            maker.OnFirstMachineClick, maker.OnMaker6Click, maker.OnMaker7Click, maker.OnMaker8Click, maker.OnMaker9Click,
            maker.OnMaker10Click, maker.OnMaker11Click, maker.OnMaker12Click, maker.OnMaker13Click, maker.OnMaker14Click,
            maker.OnMaker15Click, maker.OnMaker16Click, maker.OnMaker17Click, maker.OnMaker18Click,
        ];
        Node[] tiles =
        [
            Tile("FreeBuild", Palette.Orange, "maker_free_build", Title("Label", "Free Building", 22), maker.OnBlockClick),
            .. MachineChoice.All.Zip(handlers, (choice, onClick) => Tile(
                $"Machine{choice.Number:D2}", Palette.Cream, BlockIcons.Of(choice.Id), Label("Label", choice.Caption, 20),
                onClick)),
        ];
        return Group("Chooser",
            MessageTemplates.Ribbon("What Will You Build", 620).At(0, 296),
            Page("Page1", tiles[..PerPage], Arrow("NextPage", "icon_right", maker).At(556, 4)).As(out maker.objPage_1),
            Page("Page2", tiles[PerPage..], Arrow("PreviousPage", "icon_left", maker).At(-556, 4)).As(out maker.objPage_2),
            Board("Pages", 170, 76, Palette.Night).At(0, -300).Holding(
                PictureButton("Marker1", "icon_page2", maker.OnPage1Click).At(-34, 3).As(out maker.sptitePage_1),
                PictureButton("Marker2", "icon_page1", maker.OnPage2Click).At(34, 3).As(out maker.sptitePage_2)));
    }

    static Node Page(string name, Node[] tiles, Node arrow) =>
        Group(name, tiles.Chunk(Columns).SelectMany(CentredRow).Append(arrow)).With(new PopIn());

    static IEnumerable<Node> CentredRow(Node[] tiles, int row) =>
        tiles.Select((tile, i) => tile.At((i - (tiles.Length - 1) / 2f) * 240, 126 - row * 236));

    static Node Arrow(string name, string icon, UI_MakerMode maker) =>
        RoundButton(name, Palette.Yellow, icon, maker.OnPageClick, diameter: 96)
            .Where<Button>(button => button.PressSound = "ui_page");

    static Node Tile(string name, Hue hue, string picture, Node caption, Action onClick) =>
        Board(name, 224, 226, hue).With(new Button { Clicked = onClick })
            .Holding(Icon(picture, 156).At(0, 23), caption.Sized(196, 40).At(0, -76));
}

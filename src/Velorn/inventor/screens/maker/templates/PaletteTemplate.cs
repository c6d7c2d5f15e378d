using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.UI_MakerMode_BlockSelect;

namespace Velorn.Inventor.Screens;

/// <summary>The maker's palette: a drawer of blocks with its four tabs down the side.</summary>
static class PaletteTemplate
{
    const int Columns = 5;
    const string Sounds = BlockIds.SoundChip, Colours = BlockIds.ColourChip;

    /// <summary>The centre of the first button, and the step to the next column and row, in field units.</summary>
    static readonly Vector2 First = new(-4.895f, 3.4f), Pitch = new(2.577f, -2.574f);

    static readonly Page[] Pages =
    [
        new(eSelectBlockType.Poew, "Power", "button_power", [BlockIds.Battery]),
        new(eSelectBlockType.Button, "Switches", "button_control",
            [BlockIds.ButtonSwitch, BlockIds.ToggleSwitch, BlockIds.SlideSwitch]),
        new(eSelectBlockType.Out, "Outputs", "button_out",
        [
            BlockIds.Speaker, Sounds + "Bell", Sounds + "Bird", Sounds + "Croc", Sounds + "Duck",
            BlockIds.Propeller, BlockIds.Bulb, Colours + "Red", Colours + "Blue", Colours + "Green",
            BlockIds.ServoArm,
        ]),
        new(eSelectBlockType.Ect, "Others", "button_etc",
            [BlockIds.Solid, BlockIds.TurnTable, BlockIds.Lift, BlockIds.Belt, BlockIds.Wagon]),
    ];

    /// <summary>Where a block's button lies, which is where the tutorials point.</summary>
    public static Vector2 PlaceOf(string id)
    {
        var index = Pages.Max(page => Array.IndexOf(page.Blocks, id));
        return (First + Pitch * new Vector2(index % Columns, index / Columns)) * BlockBase.PixelsPerUnit;
    }

    public static Node Build(UI_MakerMode maker)
    {
        var palette = new UI_MakerMode_BlockSelect();
        var tabs = Pages.Select((page, i) => TabButton(palette, page).At(-386, 182 - i * 97)).ToList();
        return Group("Palette",
            [
                Cover("Outside").Tinted(Palette.Ink.WithAlpha(0.35f))
                    .Where<Touchable>(cover => cover.Clicked = maker.OnSelectCloseClick),
                new Node("Inside").With(new Touchable { Size = new(830, 420) }).At(-56, 34),
                .. tabs,
                Board("Drawer", 680, 420).At(12, 34),
                .. palette.Tabs.Select(tab => tab.Content),
                RoundButton("CloseButton", Palette.Red, "icon_close", maker.OnSelectCloseClick, diameter: 68).At(362, 218),
            ])
            .With(palette, new PopIn());
    }

    static Node TabButton(UI_MakerMode_BlockSelect palette, Page page)
    {
        var button = new Button { Clicked = () => palette.TypeSelect(page.Type), GreysOut = false, PressSound = "ui_page" };
        var tab = Picture($"Tab{page.Name}", "side_window_1").With(button).Holding(
            Picture("Icon", page.Icon + 1).At(-2, 15).As(out Sprite icon),
            Label("Caption", $"Tab {page.Name}", 18).Sized(112, 28).At(-2, -25).As(out Label caption));
        palette.Tabs.Add(new(page.Type, button, icon, page.Icon, caption, Content(palette, page)));
        return tab;
    }

    static Node Content(UI_MakerMode_BlockSelect palette, Page page)
    {
        var isOneRow = page.Blocks.Length <= Columns;
        var content = Group(page.Name, Hint($"Tab {page.Name} Hint", isOneRow));
        foreach (var id in page.Blocks)
        {
            var name = BlockIcons.ShortName(id);
            var button = content.Add(PictureButton(name, BlockIcons.AtNight(id), () => palette.OnBlockClick(id))
                .Sized(116, 116).At(PlaceOf(id)));
            if (isOneRow)
                content.Add(Label("Caption", $"Block {name}", 18).Sized(116, 50).At(button.X, button.Y - 86));
            if (id is BlockIds.Propeller or BlockIds.ServoArm)
                palette.objButtonBlockList.Add(button);
        }

        return content;
    }

    static Node Hint(string key, bool isWide)
    {
        var width = isWide ? 596 : 476;
        return Picture("Hint", "well").Sized(width, 108).At(310 - width / 2, -84).Holding(
            Icon("maker_guide_face", 84).At(56 - width / 2, 0),
            Label("Label", key, 22).Sized(width - 124, 96).At(48, 0));
    }

    sealed record Page(eSelectBlockType Type, string Name, string Icon, string[] Blocks);
}

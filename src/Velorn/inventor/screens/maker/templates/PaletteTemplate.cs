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

    /// <summary>The middle of the picture that shows what a short row's hint says, and of the row of buttons, in pixels.</summary>
    const float ExampleY = 30, Row = 3.4f * BlockBase.PixelsPerUnit;

    public static Node Build(UI_MakerMode maker)
    {
        var palette = new UI_MakerMode_BlockSelect();
        var tabs = PagesOf(palette).Select((page, i) => TabButton(palette, page).At(-386, 182 - i * 97)).ToList();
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

    static Page[] PagesOf(UI_MakerMode_BlockSelect palette) =>
    [
        new(eSelectBlockType.Poew, "Power", "button_power", palette.OnPoewrTypeClick, [(BlockIds.Battery, palette.OnPoewrClick)]),
        new(eSelectBlockType.Button, "Switches", "button_control", palette.OnButtonTypeClick,
        [
            (BlockIds.ButtonSwitch, palette.OnButtonClick), (BlockIds.ToggleSwitch, palette.OnToggleClick),
            (BlockIds.SlideSwitch, palette.OnSlideClick),
        ]),
        new(eSelectBlockType.Out, "Outputs", "button_out", palette.OnOutTypeClick,
        [
            (BlockIds.Speaker, palette.OnSoundClick), (Sounds + "Bell", palette.OnBellClick),
            (Sounds + "Bird", palette.OnBridClick), (Sounds + "Croc", palette.OnCrocClick),
            (Sounds + "Duck", palette.OnDuckClick),
            (BlockIds.Propeller, palette.OnMotorClick), (BlockIds.Bulb, palette.OnBulbClick),
            (Colours + "Red", palette.OnRedClick), (Colours + "Blue", palette.OnBlueClick),
            (Colours + "Green", palette.OnGreenClick),
            (BlockIds.ServoArm, palette.OnServoClick),
        ]),
        new(eSelectBlockType.Ect, "Others", "button_etc", palette.OnEctTypeClick,
        [
            (BlockIds.Solid, palette.OnSolidClick), (BlockIds.TurnTable, palette.OnTurnClick),
            (BlockIds.Lift, palette.OnRailClick), (BlockIds.Belt, palette.OnBeltClick), (BlockIds.Wagon, palette.OnCartClick),
        ]),
    ];

    static Node TabButton(UI_MakerMode_BlockSelect palette, Page page)
    {
        var button = new Button { Clicked = page.OnClick, GreysOut = false, PressSound = "ui_page" };
        var tab = Picture($"Tab{page.Name}", "side_window_1").With(button).Holding(
            Picture("Icon", page.Icon + 1).At(-2, 15).As(out Sprite icon),
            Label("Caption", $"Tab {page.Name}", 18).Sized(112, 28).At(-2, -25).As(out Label caption));
        palette.Tabs.Add(new(page.Type, button, icon, page.Icon, caption, Content(palette, page)));
        return tab;
    }

    static Node Content(UI_MakerMode_BlockSelect palette, Page page)
    {
        var (isOneRow, hint) = (page.Blocks.Length <= Columns, $"Tab {page.Name} Hint");
        var content = Group(page.Name, isOneRow ? WideHint(hint) : HintBesideGuide(hint));
        foreach (var (i, (id, onClick)) in page.Blocks.Index())
        {
            var name = BlockIcons.ShortName(id);
            var place = (First + Pitch * new Vector2(i % Columns, i / Columns)) * BlockBase.PixelsPerUnit;
            var button = content.Add(PictureButton(name, BlockIcons.AtNight(id), onClick).Sized(116, 116).At(place));
            if (isOneRow)
                content.Add(Label("Caption", $"Block {name}", 18).Sized(116, 50).At(place.X, place.Y - 86));
            if (id is BlockIds.Propeller or BlockIds.ServoArm)
                palette.objButtonBlockList.Add(button);
        }

        // A short row leaves room beside it to show, in a picture, what its hint says.
        if (isOneRow && page.Blocks.Length < Columns && Example(page.Type) is { } example)
        {
            var (left, right) = (First.X + Pitch.X * page.Blocks.Length, First.X + Pitch.X * (Columns - 1));
            content.Add(example.At((left + right) / 2 * BlockBase.PixelsPerUnit, ExampleY));
        }

        return content;
    }

    static Node? Example(eSelectBlockType type) => type switch
    {
        // The hero stands on the battery, as the first step of every run will find it.
        eSelectBlockType.Poew => Group("Example",
            Picture("Shadow", "disc").Sized(130, 22).At(0, -46).Tinted(Palette.Ink.WithAlpha(0.12f)),
            Picture("Battery", BlockIcons.AtNight(BlockIds.Battery)).Sized(92, 92),
            ScreenParts.Hero(height: 124, "Idle", "wave").At(0, 40)),

        // A switch that is on sends the power on, and the lamp after it shines.
        // It stands in the row, since the row's captions leave no room below it, on a well that tells it from a button.
        eSelectBlockType.Button => Group("Example", Picture("Chain", "well").Sized(236, 112).At(0, Row - ExampleY).Holding(
            // No hand on it: the tutorial's finger points at the buttons beside it.
            Picture("Switch", "Block_Input_ToggleSwitchOn_2").Sized(72, 72).At(-64, 0),
            Picture("Arrow", "goal_arrow").Sized(40, 34).With(new Sway { Bob = new(4, 0), Period = 0.8f }),
            Picture("Glow", "disc").Sized(92, 92).At(64, 2).Tinted(Palette.Yellow.Face.WithAlpha(0.5f))
                .With(new Sway { Breathe = 0.08f, Period = 1.2f }),
            Picture("Lamp", BlockIcons.AtNight(BlockIds.Bulb)).Sized(72, 72).At(64, 0))),
        _ => null,
    };

    static Node WideHint(string key) => Picture("Hint", "well").Sized(596, 108).At(12, -84).Holding(
        Icon("maker_guide_face", 84).At(-242, 0),
        Label("Label", key, 22).Sized(472, 96).At(48, 0));

    // He stands where the motors' buttons are hidden.
    static Node HintBesideGuide(string key) => Picture("Hint", "well").Sized(476, 108).At(72, -84).Holding(
        Icon("tutorial_boy_R_0001", 236).At(-308, 60).Scaled(-1, 1),
        Label("Label", key, 22).Sized(440, 96));

    sealed record Page(eSelectBlockType Type, string Name, string Icon, Action OnClick, (string Id, Action OnClick)[] Blocks);
}

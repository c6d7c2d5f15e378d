/*
 * Builds the node tree of the authoring tool and of one cell button, each registered under the
 * path by which the tool asks for it. Build makes the tool first, then lets the helper methods
 * bind its click handlers and fill its fields through out parameters while the nodes are created.
 * The tool is attached to the finished root, and its init later relies on those fields to lay the
 * grid and fill the palette. A field left unset here would still be null by then.
 */
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.EditorParts;
using static Velorn.Inventor.Screens.ScreenParts;

namespace Velorn.Inventor.Screens;

/// <summary>The authoring tool's screen: the field on squared paper, between the commands and the goals.</summary>
static class CustomToolTemplate
{
    /// <summary>
    /// Margin is how far the command column and the goal column stand to the left and right of the
    /// middle. RowHeight and ListHeight together place the palette's first row.
    /// </summary>
    const float Margin = 560, RowHeight = 124, ListHeight = 596;

    /// <summary>From the palette's origin to its middle, so that it never lies over the selected cell.</summary>
    const float PaletteMiddle = 90;

    /// <summary>
    /// The path is the one that UI_CustomTool.show pushes.
    /// </summary>
    [Template(UI_CustomTool.Path)]
    static Node Build()
    {
        // Made before any node, since the buttons need its methods as handlers and the As calls
        // write into its fields.
        var tool = new UI_CustomTool();
        // Grid stays empty here; init fills it with cell buttons through LayGrid.
        var controls = Group("Controls",
            Group("Grid").As(out tool.tranCustomButton),
            Button("LoadButton", Palette.Blue, tool.OnLoadClick, "icon_list", width: 124).At(-Margin, 150),
            Button("SaveButton", Palette.Green, tool.OnSaveClick, "icon_save", width: 124).At(-Margin, 40),
            Title("Status", "", 19).Sized(148, 130).At(-Margin, -90).As(out tool.Status),
            Button("GoalsButton", Palette.Yellow, tool.OnCompletionClick, "star", width: 124).At(Margin, 290),
            Group("Goals",
                GoalIcon(tool, 0, tool.OnBlockCompletion_1Click), GoalIcon(tool, 1, tool.OnBlockCompletion_2Click),
                GoalIcon(tool, 2, tool.OnBlockCompletion_3Click), GoalIcon(tool, 3, tool.OnBlockCompletion_4Click))
                .At(Margin, 170),
            BlockList(tool).As(out tool.objCustomBtnControl),
            GoalChoice(tool).As(out tool.objCompletion),
            StageChooser(tool).As(out tool.objStageSelect),
            BackButton("BackButton", tool.OnBackClick));
        // The holder is as wide as the field, so its scale comes to PixelsPerUnit, and blocks
        // placed in field units line up with the cell buttons placed by PixelsOf. The controls are
        // ordered at 120 against the holder's 51, which keeps the buttons and panels in front of
        // the blocks.
        return Group("UI_CustomTool",
            Picture("Paper", "maker_paper").Where<Sprite>(paper => paper.Tiled = true).Sized(FieldWidth, FieldHeight),
            BlockHolder("Blocks", FieldWidth).As(out tool.tranCustom),
            controls.Ordered(OverBlocks)).With(tool);
    }

    /// <summary>
    /// LayGrid makes one of these for every cell, renames it and needs the CustomSelect_Button that
    /// CellButton attaches. The icon starts without a picture.
    /// </summary>
    [Template(UI_CustomTool.CellTemplate)]
    static Node Cell() => CellButton("CustomSelect_Button", Picture("Icon", null), pressSound: "maker_cell");

    /// <summary>
    /// Adds its sprite to the end of blockCompletionList, so the calls have to come in the order of
    /// index for the list to match the goals. Index 2 gives the name Goal_3 and a place 228 pixels
    /// below the first.
    /// </summary>
    static Node GoalIcon(UI_CustomTool tool, int index, Action onClick)
    {
        var icon = PictureButton($"Goal_{index + 1}", "Exit", onClick).Sized(84, 84);
        tool.blockCompletionList.Add(icon.Need<Sprite>());
        return Board("Well", 108, 108, Palette.Night).At(0, -114 * index).Holding(icon.At(0, 3));
    }

    /// <summary>
    /// A goal's key serves both as the button's name and as its picture, so it has to be the name
    /// of an existing picture.
    /// </summary>
    static Node GoalChoice(UI_CustomTool tool)
    {
        (string Key, Action OnClick)[] goals =
        [
            ("Exit", tool.OnExitClick), ("Bulb", tool.OnBulbClick), ("BulbRed", tool.OnBulbRedClick),
            ("BulbBlue", tool.OnBulbBlueClick), ("BulbGreen", tool.OnBulbGreenClick), ("Speaker", tool.OnSpeakerClick),
            ("SoundBell", tool.OnSoundBellClick), ("SoundBird", tool.OnSoundBirdClick), ("SoundBomb", tool.OnSoundBombClick),
            ("SoundElephant", tool.OnoSoundElephantClick), ("SoundLion", tool.OnSoundLionClick),
            ("SoundRingtome", tool.OnSoundRingtomeClick), ("SoundSiren", tool.OnSoundSirenClick),
            ("SoundTwinkle", tool.OnSoundTwinkleClick), ("SoundDuck", tool.OnSoundDuckClick),
            ("SoundCro", tool.OnSoundCroClick), ("ButtonSwitch", tool.OnButtonSwitchClick),
            ("ToggleSwitch", tool.OnToggleSwitchClick), ("SlideSwitch", tool.OnSlideSwitchClick),
            ("Propeller", tool.OnPropellerClick), ("ServoArm", tool.OnServoArmClick),
        ];
        // Rows of seven, by whole-number division: goal 0 lands at (-300, 104) and goal 20, the
        // last, at (300, -96). The 21 goals fill three rows; a fourth would be centred at -196,
        // beyond the board's lower edge at -180.
        return Board("GoalPanel", 760, 360).With(new Touchable(), new PopIn()).At(80, 160).Holding(goals.Select((goal, i) =>
            PictureButton(goal.Key, goal.Key, goal.OnClick).Sized(92, 92).At((i % 7 - 3) * 100, 104 - i / 7 * 100)));
    }

    static Node StageChooser(UI_CustomTool tool)
    {
        // The stage after this one opens the second page. The captions of the two page buttons are
        // fixed text and have to be changed along with it.
        const int Workshop = TEVGameManager.LastInventor1Stage;
        // Five buttons to a row. On the first page i = 7 is stage 8: it takes StageHandlers[7] and
        // stands at (0, -6).
        Node Page(string name, Hue hue, int first, int count) => Group(name, Enumerable.Range(0, count).Select(i =>
            Button($"Stage{first + i}", hue, tool.StageHandlers[first + i - 1], text: $"{first + i}", width: 140)
                .At((i % 5 - 2) * 152, 96 - i / 5 * 102)));
        // Only the first page shows at the start. OnIn1Click and OnIn2Click swap the two, and
        // reopening the chooser keeps the page that was last chosen.
        return Group("StageChooser",
            Cover("Cover"),
            Board("Board", 830, 600),
            Button("Inventor1", Palette.Orange, tool.OnIn1Click, text: "1 – 20", width: 300).At(-160, 226),
            Button("Inventor2", Palette.Violet, tool.OnIn2Click, text: "21 – 38", width: 300).At(160, 226),
            Page("Page1", Palette.Orange, 1, Workshop).As(out tool.objInv1),
            Page("Page2", Palette.Violet, Workshop + 1, TEVGameManager.LastStage - Workshop).Hidden().As(out tool.objInv2));
    }

    static Node BlockList(UI_CustomTool tool)
    {
        // Raised by (596 - 124) / 2 = 236, so that a first row centred on this origin has its
        // upper edge at 298, the top of the list.
        var rows = Group("Rows").At(0, (ListHeight - RowHeight) / 2);
        var view = new ScrollView(rows) { IsVertical = true, Size = new(280, ListHeight) };
        // Each call of the template makes a new row with its own CustomScrollItem. It has to be
        // set here, because init fills the palette through m_Scroll.
        tool.m_Scroll = new TEVScroll { m_itemTemplate = () => Row(tool), m_scrollableArea = view };
        return Group("Palette", Board("Board", 300, 704).With(new Touchable()).At(PaletteMiddle, 0).Holding(
            InkText("Mode", 30, 260, 50).At(0, 310).As(out tool.text),
            Group("List", rows).With(view, new Panel { Size = view.Size }, tool.m_Scroll).At(0, -26)));
    }

    static Node Row(UI_CustomTool tool)
    {
        // Comes before the entries, which bind to its handlers and fill its three button fields.
        // The first two entries stand side by side, and the third in the middle of the row.
        var row = new CustomScrollItem(tool);
        return Picture("Row", null).Sized(280, RowHeight).With(row).Holding(
            Entry(row.OnObj1Click, out row.buttonObj_1).At(-66, 0),
            Entry(row.OnObj2Click, out row.buttonObj_2).At(66, 0),
            Entry(row.OnObj3Click, out row.buttonObj_3));
    }

    static Node Entry(Action onClick, out CustomScrollItem.cButtonObj entry)
    {
        var node = Picture("Entry", "well").Sized(124, 118).With(new Button { Clicked = onClick }).Holding(
            Picture("Picture", null).Sized(108, 108).As(out Sprite picture),
            WhiteText("Text", 20, 120, 30).At(0, -42).As(out TEVTextMesh text),
            Picture("CheckBox", "check_box").Scaled(0.7f).At(42, 38).As(out var box)
                .Holding(Icon("icon_tick_green", 60).At(4, 8).As(out var tick)));
        // Comes last, since it gathers the parts that the out parameters above have delivered.
        entry = new(node.Need<Button>(), picture, text, box, tick);
        return node;
    }
}

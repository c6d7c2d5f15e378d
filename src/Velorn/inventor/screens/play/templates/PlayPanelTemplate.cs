/*
 * Builds the node tree of the play panel and, while building, fills the fields through which
 * UI_ModulePanel later drives it. Build creates the panel object first, because the buttons take
 * its methods as their handlers; the helpers below it each make one region and store the nodes
 * that the panel needs. The panel is attached to the root last, when those fields are set.
 * ForMaker takes the same tree and alters it for the maker.
 */
using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using Velorn.Tray;
using Velorn.Tray.Panels;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.ScreenParts;

namespace Velorn.Inventor.Screens;

/// <summary>The play panel. Its controls keep to the margins and the top and bottom rows, where no puzzle reaches.</summary>
public static class PlayPanelTemplate
{
    const float SlotPitch = 76, BlockScale = 0.84f, LoopScale = 0.66f, LoopY = 23, TimeBarWidth = 420;
    /// <summary>
    /// ShowGoals walks these tags and not the goals, so a seventh goal would get no tag.
    /// </summary>
    const int MostGoals = 6;

    /// <summary>Lifts the parts of exhibited blocks, some of which have orders below 0, in front of their box.</summary>
    const int ExhibitOrder = 10;

    static readonly Colour Mint = Colour.Hex(0x8CF2CF);

    /// <summary>The maker's own copy: it has no back button, and its start button calls the maker.</summary>
    public static Node ForMaker(Action onStart)
    {
        var node = Build().As(out UI_ModulePanel panel);
        // Replaces OnGameStartClick, so its fade and its call of Game.GameStart do not run from
        // this button.
        panel.buttonStart!.Clicked = onStart;
        panel.objBackButton!.DestroyNow();
        // The panel reaches this button through a null check, so clearing the field makes it skip
        // the destroyed node.
        panel.objBackButton = null;
        return node;
    }

    [Template(UI_ModulePanel.Path)]
    static Node Build()
    {
        var panel = new UI_ModulePanel { blockButton = BlockButton };
        // SetStartButton looks for this tween on the button's own node and runs it only while the
        // button can be pressed.
        var start = CornerButton("StartButton", Palette.Green, "icon_play", panel.OnGameStartClick)
            .With(TEVTweenScale.Pulse(1.08f, 0.5f));
        (panel.buttonStart, panel.tranFinger) = (start.Need<Button>(), Finger());
        panel.objBackButton = BackButton("BackButton", panel.OnBackClick);
        // The finger and the back button are passed as arguments below, so both fields must be set
        // before this line. The result screen hangs beside "Panel" and not inside it, so hiding
        // objModulePanel leaves it alone.
        return Group("UI_ModulePanel",
            Group("Panel",
                Group("ProgramInput", TrayView(panel), TextBox().As(out panel.moduleDebuggingText), start).As(out panel.tran),
                TimeBar(panel).As(out panel.objInv2TimeBar),
                SmallGoals(panel),
                BlockChoice(panel).As(out panel.tranBlockSelect),
                CornerButton("PlayButton", Palette.Blue, "icon_tick", panel.OnPlayClick).Holding(Shine(120))
                    .With(TweenScale.PopIn()).As(out panel.objPlayButton),
                panel.tranFinger,
                GoalTemplates.Workshop(panel.OnGoalPlayClick).As(out panel.invent1ActionObject),
                GoalTemplates.City(panel.OnGoalPlayClick).As(out panel.invent2ActionObject),
                panel.objBackButton,
                Flash("Flash").As(out panel.sptietbg)).As(out panel.objModulePanel),
            ResultTemplate.Build().Hidden().As(out panel.stageResult)).With(panel);
    }

    /// <summary>
    /// The start button and the play button share this spot; init hides the play button.
    /// </summary>
    static Node CornerButton(string name, Hue hue, string icon, Action onClick) =>
        RoundButton(name, hue, icon, onClick, diameter: 120).Anchored(ScreenAnchor.LowerRight, -80, 82);

    static Node TrayView(UI_ModulePanel panel)
    {
        var slots = Enumerable.Range(0, ModuleManager.NUMBER_OF_SLOTS).ToList();
        // Slots count from right to left around slot 2: slot 0 stands at 2 * 76 = 152 and slot 4
        // at -152, which puts the program's beginning at the left. Each view carries its own
        // AudioSource, since PlayNote requires one on the node.
        static Node View(string name, float slot, float y, float scale) =>
            Picture(name, null, 1 / scale).At((2 - slot) * SlotPitch, y).With(new AudioSource());

        foreach (var i in slots)
        {
            // Added in rising order, so that the list index is the slot index. The tween is
            // required by cUpperSlot, which switches it on while the block is played.
            panel.upperSlots.Add(new(View($"Block_{i}", i, 4, BlockScale).With(TEVTweenScale.Pulse(1.25f, 0.3f))));
            panel.sprite_lowerSlots.Add(new(View($"Loop_{i}", i, LoopY, LoopScale)));
            // A chain mark lies halfway between its two slots: mark 0 is at (2 - 0.5) * 76 = 114,
            // between 152 and 76. The highest slot has no neighbour above it, so there is one mark
            // fewer than there are slots.
            if (i < slots[^1])
                panel.sprite_lowerSlotsRoop.Add(new(View($"Chain_{i}", i + 0.5f, LoopY, LoopScale)));
        }

        return Group("Tray",
            Board("Board", 5 * SlotPitch + 30, 96),
            Group("Slots", slots.Select(i => Picture("Slot", "Codingblock_Slot", 1 / BlockScale).At((2 - i) * SlotPitch, 4)))
                .With(new SlotRow(SlotPitch)),
            Group("Loops", panel.sprite_lowerSlots.Concat(panel.sprite_lowerSlotsRoop).Select(view => view.sprite.Node)),
            Group("Blocks", panel.upperSlots.Select(view => view.sprite.Node))).Anchored(ScreenAnchor.LowerCenter, 0, 46);
    }

    static Node TextBox()
    {
        // The pivot at the foot keeps the lower edge in place when the height changes.
        var frame = new Sprite { Picture = "program_box", Pivot = new(0.5f, 0) };
        frame.Size = new(258, UI_ModuleDebuggingText.FoldedHeight);
        var line = InkText("Text", 20, 208, 40).At(-8, 0)
            .Where<TEVTextMesh>(text => (text.FontColorTop, text.Label.Wraps) = (Mint, false));
        var box = new UI_ModuleDebuggingText { textdebugging = line.Need<TEVTextMesh>(), sprite = frame };
        return Group("ProgramText", line, Picture("Arrow", "program_box_arrow").At(108, 28))
            .With(frame, new Button { Clicked = box.OnDebugginClick, Squashes = false, PressSound = "ui_page" }, box)
            .Anchored(ScreenAnchor.LowerLeft, 143, 14);
    }

    /// <summary>
    /// The alert is 24 wider than the bar, so it shows 12 beyond each end.
    /// </summary>
    static Node TimeBar(UI_ModulePanel panel) =>
        Group("Countdown",
            Picture("Alert", "play_alert").Sized(TimeBarWidth + 24, 60).As(out panel.timeBarAlert),
            Gauge("TimeBar", Palette.Green, TimeBarWidth).As(out panel.inv2TimeBar),
            Icon("play_stopwatch", 62).At(-TimeBarWidth / 2 - 8, 2),
            WhiteText("Seconds", 38, 100, 56).At(TimeBarWidth / 2 + 56, 0).As(out panel.textTimeInv2))
            .Anchored(ScreenAnchor.UpperCenter, 0, -38);

    static Node SmallGoals(UI_ModulePanel panel)
    {
        // The list is needed because the pictures are walked twice, once for the panel's sprites
        // and once for the tags. A lazy query would build new nodes the second time, and the panel
        // would change pictures that are not on the screen.
        var pictures = Enumerable.Range(0, MostGoals).Select(i => Picture($"SmallGoal_{i}", null).At(0, 3)).ToList();
        panel.sprtieInven2minBlockLis = pictures.ConvertAll(picture => picture.Need<Sprite>());
        // Each tag must be the direct parent of its picture, since ShowGoals shows and hides the
        // picture's parent.
        var tags = pictures.Select((picture, i) => Board("Tag", 88, 92).At(0, -90 * i).Holding(picture).Hidden());
        return Group("SmallGoals", tags).Scaled(0.9f).Anchored(ScreenAnchor.UpperRight, -56, -56);
    }

    static Node BlockChoice(UI_ModulePanel panel)
    {
        // The board's sprite is handed out as the anchor target of the close button, which hangs
        // on its corner.
        var frame = Board("Frame", 280, 280).With(new Touchable()).As(out Sprite board);
        return Group("BlockChoice",
            Picture("Cell", "play_cell_mark").With(new TEVTweenColor
            {
                from = Colour.White,
                to = Colour.White.WithAlpha(0.4f),
                playTime = 0.5f,
                actionType = TEVTween.eType.Pingpong,
            }),
            frame,
            // Smaller than on the field, so that the puzzle stays in view while the child chooses.
            Group("Blocks").Scaled(0.72f * BlockBase.PixelsPerUnit).Ordered(ExhibitOrder).As(out panel.blockTran),
            RoundButton("CloseChoice", Palette.Green, "icon_tick", panel.CloseBlockChoice, diameter: 64).Ordered(3 * ExhibitOrder)
                .With(new Anchor { Target = board, Point = Vector2.One, Offset = new(14, -16) })).With(new PopIn());
    }

    static Node BlockButton()
    {
        // The click handler is set afterwards, because an initializer cannot refer to the object
        // that it is making.
        var button = new ModuleBlockButton { colliderBox = new() { PressSound = "maker_place" } };
        button.colliderBox.Clicked = button.OnClick;
        return Group("Choice").With(button.colliderBox, button);
    }

    /// <summary>
    /// The tween moves the hand inside the group, so the group itself stays where SetTranFingerPos
    /// puts it.
    /// </summary>
    static Node Finger() =>
        Group("Finger", Picture("Hand", "hand").Turned(25).With(new TEVTweenPosition
        {
            from = new(10, -14, 0),
            to = new(24, -42, 0),
            playTime = 0.35f,
            actionType = TEVTween.eType.Pingpong,
        })).Hidden();
}

using Velorn.Core.Screens;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.ScreenParts;

namespace Velorn.Inventor.Screens;

/// <summary>The two goal panels, and the pieces of their row of goals.</summary>
static class GoalTemplates
{
    const float Unit = BlockBase.PixelsPerUnit, ButtonSize = 124;

    static readonly Colour StageOutline = new(0.05f, 0.27f, 0.64f);

    public static Node Workshop(Action onPlay)
    {
        var goal = new cInvent1 { FrameSize = new(700, 426), FrameY = -4.74f, TitleY = 4.2f };
        return Panel("GoalPanel_1", goal, look: 1, goalsY: -2, onPlay);
    }

    public static Node City(Action onPlay)
    {
        var goal = new cInvent2 { FrameSize = new(700, 500), FrameY = -5.2f, TitleY = 5.3f };
        var limit = Board("TimeLimit", 216, 68, Palette.Night).At(0, -130).Holding(
            Picture("Clock", "play_stopwatch").At(-78, 8).With(new Sway { Rock = 8, Period = 1 }),
            WhiteText("Seconds", 40, 130, 60).At(26, 3).As(out TEVTextMesh seconds));
        (goal.objTime, goal.textTime) = (limit, seconds);
        return Panel("GoalPanel_2", goal, look: 2, goalsY: 50, onPlay).Holding(limit);
    }

    /// <summary>Says that the child works the switch that it lies on.</summary>
    public static Node Hand() =>
        Icon("hand", 1.5f).At(0.45f, -0.45f).Turned(25).Ordered(20).With(new Sway { Bob = new(0, 0.13f), Period = 0.8f });

    /// <summary>A place for the battery so far to the left of the node, and an arrow of power that leaps from it.</summary>
    public static Node Supply(float distance) =>
        Group("Supply",
            Group("Battery").At(-distance, 0),
            Picture("Arrow", "goal_arrow", Unit).At(-distance / 2, 0).With(new Sway { Bob = new(0.12f, 0), Period = 0.8f }));

    /// <summary>Plugs the block under its child "Chip" into the top of a goal.</summary>
    public static Node ChipHolder() =>
        Group("ChipHolder",
            Picture("Plug", "goal_plug", Unit).At(0, 1.36f).Ordered(-1),
            Group("Chip").At(0, 2.34f).Scaled(0.7f));

    static Node Panel(string name, GoalPanel goal, int look, float goalsY, Action onPlay) =>
        Group(name,
            Hero(height: 250, "point", "think", "cheer").At(-480, -290).With(new TweenAlphaEx { From = 0, Delay = 0.5f }),
            Picture("Frame", $"goal_frame_{look}").Ordered(-2).Where<Sprite>(frame => frame.Pivot = new(0.5f, 0))
                .As(out goal.spriteGoalFrame),
            Picture("Title", $"goal_title_{look}").As(out goal.spriteGoalTitle).Holding(
                Picture("Flag", "goal_flag").At(-128, 8).With(new Sway { Rock = 5, Period = 1.4f }),
                WhiteText("Label", 42, 240, 70).At(34, 4).Saying("Goal")),
            WhiteText("Stage", 34, 400, 56).At(0, goal.TitleY * Unit + 78)
                .Where<TEVTextMesh>(text => text.OutlineColor = StageOutline).As(out goal.textStage),
            Group("Goals").At(0, goalsY).As(out goal.tranBlockInfo),
            PlayButton(goal, onPlay).As(out goal.spriteInfoButton)).With(goal).Hidden();

    // A tap anywhere on the board counts.
    static Node PlayButton(GoalPanel goal, Action onPlay)
    {
        var button = RoundButton("GoalButton", Palette.Green, "icon_tick", onPlay, ButtonSize).Holding(Shine(ButtonSize));
        var (width, height) = (goal.FrameSize.X, goal.FrameSize.Y);
        button.Need<Button>().Area = new(-width / 2, -ButtonSize / 2, width, height + ButtonSize / 2);
        return button.At(0, goal.FrameY * Unit);
    }
}

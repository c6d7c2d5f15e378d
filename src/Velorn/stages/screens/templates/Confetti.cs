/*
 * Scatters coloured paper from particles alone, without a handler. Party joins two poppers in the
 * lower corners with a shower above the screen; all three start from Paper, which fixes the look,
 * and then set how their paper is released.
 */
using Velorn.Core.Screens;

namespace Velorn.Stages.Screens;

/// <summary>Coloured paper over a whole screen.</summary>
public static class Confetti
{
    static readonly string[] Shapes = ["clear_confetti", "clear_streamer", "fx_sparkle"];

    static readonly Colour[] Festive =
        [Palette.Red.Face, Palette.Yellow.Face, Palette.Green.Face, Palette.Blue.Face, Palette.Violet.Face, Palette.Orange.Face];

    /// <summary>Two poppers that go off whenever it is shown, and a shower that goes on.</summary>
    public static Node Party() =>
        Ui.Group("Confetti", Popper(direction: (45, 80)).At(-620, -360), Popper(direction: (100, 135)).At(620, -360),
            Shower().At(0, 380));

    static Node Popper(Spread direction)
    {
        // Angles run anticlockwise from the right, so 45 to 80 shoots up and inward from the left
        // corner, and 100 to 135 mirrors it. Gravity and drag then slow the burst and bring it
        // down.
        var paper = Paper(life: (2, 3), speed: (700, 1700), direction);
        (paper.Burst, paper.Gravity, paper.Drag) = (46, new(0, -420), 1.8f);
        return new Node("Popper").With(paper);
    }

    static Node Shower()
    {
        // Directions around 270 fall downward. The area is as wide as the screen and has no
        // height, so the paper sets out along a single line.
        var paper = Paper(life: 6, speed: (70, 130), direction: (250, 290));
        (paper.Rate, paper.Loop, paper.Area) = (7, true, new(Screen.Width, 0));
        return new Node("Shower").With(paper);
    }

    static Particles Paper(Spread life, Spread speed, Spread direction) => new()
    {
        Pictures = Shapes,
        Colours = Festive,
        Width = (18, 30),
        Spin = (-300, 300),
        Life = life,
        Speed = speed,
        Direction = direction,
    };
}

/*
 * Random play for the game, written as step strings that some caller must run. Opening picks a
 * starting save and screen, and Next picks one short burst of input from weighted chances. Both
 * draw from the one Random handed in, so adding, removing or reordering a draw changes the choices
 * that follow it. Targets are read from the game's present state when a burst is made, not when
 * its steps run.
 */
using Velorn.Core.Flow;
using Velorn.Dev.Driving;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Stages;

namespace Velorn.Dev.Monkeying;

/// <summary>What the monkey feels like doing next, as script steps. It only looks at the game; the steps touch it.</summary>
sealed class Whims(Playthrough game, Random random)
{
    /// <summary>Sets up a save at some level of progress, from none at all to everything cleared.</summary>
    public string[] Opening() => random.Next(8) switch
    {
        0 => ["wait 1"],
        1 or 2 => [$"gold {random.Next(900)}", $"open coding {random.Next(1, 21)}"],
        3 or 4 => [$"open inventor {random.Next(1, 39)}"],
        5 => ["open maker"],
        6 => [$"gold {random.Next(900)}", $"cleared {random.Next(21)}", "open AR"],
        _ => [$"cleared {random.Next(21)}", "open MainMenu"],
    };

    /// <summary>
    /// The bounds add up, so an arm's share is its bound less the one before: Purposeful has 385 -
    /// 315, or 70 in 1000, and the last arm the remaining 560. A new arm must keep the bounds
    /// rising.
    /// </summary>
    public string[] Next() => random.Next(1000) switch
    {
        < 2 => ["relaunch"],
        < 8 => ["pause"],
        < 14 => ["unplug", Pause(3), $"tap {Control()}", "plug"],
        < 30 => ["back"],
        < 40 => [$"wheel {random.Next(-3, 4)}"],
        < 48 => [$"press {Control()}", "wait 3.5", "release"],
        < 100 => [$"drag {Control()} {Anywhere()}"],
        < 140 => Twice($"tap {Control()}"),
        < 170 => [$"tap {Control()}", $"tap {Control()}"],
        < 260 => [$"tap {Anywhere()}"],
        < 310 => [$"tray {TrayCode.Any(random)}"],
        < 315 => [$"tray {random.GetHexString(2 * random.Next(1, 10))}"],
        < 385 => Purposeful(),
        < 440 => [Pause(12)],
        _ => [$"tap {Control()}", Pause(1.5)],
    };

    /// <summary>
    /// The target is chosen once, so both taps land on the same point; the arm with two Control
    /// calls may choose two different ones.
    /// </summary>
    static string[] Twice(string step) => [step, step];

    static string Words(Vector2 point) => $"{point.X:0} {point.Y:0}";

    /// <summary>
    /// Multiplying two draws favours short waits, a quarter of the longest on average. With 12 and
    /// two draws of 0.5 it gives 3.02 seconds, and never less than 0.02.
    /// </summary>
    string Pause(double longest) => $"wait {random.NextDouble() * random.NextDouble() * longest + 0.02:0.00}";

    string Anywhere() => Words(new Vector2(random.NextSingle(), random.NextSingle()) * game.Rig.Picture.Size);

    /// <summary>
    /// Falls back to a random point when the watchdog lists no controls, so a step has a target
    /// even then.
    /// </summary>
    string Control() => Watchdog.Controls(game, random).Select(Words).FirstOrDefault() ?? Anywhere();

    // Pure chance would hardly ever clear a stage, and so would never see what lies behind one.
    string[] Purposeful() => game.State switch
    {
        GameState.Stage2D when game.StageState == StageState.StageReady && game.CanTap("btn_play") =>
            [$"lay {CodingSteps.Solutions[game.Stages.currentStageId]}", $"tap {Words(game.Aim("btn_play"))}",
                $"wait {random.Next(5, 40)}"],
        GameState.Inventor when game.CanTap("StartButton")
            && TEVGameManager.Registered!.STAGENUM is > 0 and <= TEVGameManager.LastStage and var stage =>
            [$"tray {Puzzle.Numbered(stage).Solution!.Tray}", $"tap {Words(game.Aim("StartButton"))}",
                $"wait {random.Next(5, 25)}"],
        GameState.AR when (random.Next(3) == 0 ? "character" : $"stage{random.Next(1, 21)}") is var card
            && game.CanTap($"Card_{card}") =>
            [$"card {card}", Pause(15)],
        _ => [Pause(4)],
    };
}

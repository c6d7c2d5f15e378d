/*
 * Films the coding stages, one chapter for each kind of picture. Ready keeps a single game and
 * photographs each stage with its solution laid but not played. The other chapters go through
 * Film, which launches a new game for each clip, plays one try and turns the frames it gathered
 * into a contact sheet.
 */
using Velorn.Core.Save;
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;
using Velorn.Stages;

namespace Velorn.Dev.Stages;

/// <summary>Every coding stage as the child finds it and as its solution plays, and the ways in which a try goes wrong.</summary>
static class CodingTour
{
    const float FrameScale = 0.25f;

    [Tour("coding-stages")]
    static void Ready(Tour tour)
    {
        using var game = tour.Launch();
        foreach (var (stage, solution) in CodingSteps.Solutions)
        {
            // Opening a stage clears those before it and never takes a clear back, so progress
            // only grows as the one game moves through the sorted solutions.
            game.OpenCoding(stage, GenderFor(stage));
            game.Lay(solution);
            game.Wait(2);
            tour.Shot(game, $"stage-{stage:00}");
        }
    }

    [Tour("coding-solutions")]
    static void Solutions(Tour tour)
    {
        foreach (var (stage, solution) in CodingSteps.Solutions)
            Film(tour, $"stage-{stage:00}", stage, solution, secondsApart: 1);
    }

    [Tour("coding-vehicles")]
    static void Vehicles(Tour tour)
    {
        Film(tour, "robot", 6, CodingSteps.Solutions[6], secondsApart: 0.7f, vehicle: 56);
        Film(tour, "unicorn", 13, CodingSteps.Solutions[13], secondsApart: 0.7f, vehicle: 44);
    }

    [Tour("coding-mishaps")]
    static void Mishaps(Tour tour)
    {
        (string Name, int Stage, string Program)[] mishaps =
        [
            ("short", 1, "F"), ("bump", 2, "F F"), ("splash", 3, "J F"), ("no-key", 3, "J J"), ("crash", 7, "J"),
            ("wrong-animal", 10, "F M"), ("chasm", 11, "F B F F"),
        ];
        foreach (var (name, stage, program) in mishaps)
            Film(tour, name, stage, program, secondsApart: 0.4f);
    }

    /// <summary>
    /// Alternates the heroes by stage number: 1 gets the girl, 2 the boy.
    /// </summary>
    static Gender GenderFor(int stage) => stage % 2 == 1 ? Gender.Girl : Gender.Boy;

    static void Film(Tour tour, string name, int stage, string program, float secondsApart, int? vehicle = null)
    {
        using var game = tour.Launch();
        // Set before the stage is opened, so that the stage is entered with this character already
        // in the save.
        if (vehicle is { } shopId)
            SaveStore.CurrentVelornCharacter = shopId;
        game.OpenCoding(stage, GenderFor(stage));
        game.Lay(program);
        var (frames, ticks) = (new List<(string, Bitmap)>(), 0);
        game.AfterFrame = () =>
        {
            // Ticks count only while the stage is at StagePlay or beyond, as the first test cuts
            // the second short. At 60 frames a second, 0.4 would keep every 24th frame. The
            // interval must come to at least one frame, or the remainder divides by zero.
            if (game.StageState >= StageState.StagePlay && ticks++ % (int)(secondsApart * Time.FramesPerSecond) == 0)
                frames.Add(($"{ticks * Time.FrameLength:0.0} s", game.Shot(scale: FrameScale)));
        };
        // The frame handler stays in place during this wait, so a cleared stage's closing scene
        // can be filmed too.
        if (game.PlayTry())
            game.Until(() => game.Stages.CurrentStageInfo!.CutSceneClearDone);
        tour.Keep(name, ContactSheet.Of(frames));
    }
}

/*
 * Drives the stage maker and the authoring tool through fixed scripts and takes a named picture at
 * each stop. Each tour launches a playthrough of its own and goes on from the screen that its last
 * tap left, so the order of the lines matters. After taps a button and leaves the rest to Settled,
 * which waits and takes the picture. The two tutorial tours share one script and differ in the
 * chooser button and the program.
 */
using Velorn.Dev.Driving;
using Velorn.Dev.Touring;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;

namespace Velorn.Dev.Inventor;

/// <summary>Every screen of the maker, every step of its tutorials, and the authoring tool.</summary>
static class MakerTour
{
    [Tour("maker-building")]
    static void Building(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenMaker();
        tour.Settled(game, "list-empty");
        tour.After(game, "NewButton", "chooser-1");
        tour.After(game, "NextPage", "chooser-2");
        game.Tap("PreviousPage");
        // The tray is filled before the field opens, so that there is a program to start when the
        // missing battery is shown.
        game.Lay("F J F");
        tour.After(game, "FreeBuild", "empty-field");
        tour.After(game, "StartButton", "needs-battery");
        game.Tap("DoneButton");
        tour.After(game, "Cell_1_0", "palette-power");
        tour.After(game, "Power/Battery", "does-not-fit");
        game.Tap("DoneButton");
        game.Place(BlockIds.Battery, 1, 3);
        tour.After(game, "Cell_2_3", "palette-switches");
        tour.After(game, "TabOutputs", "palette-outputs");
        tour.After(game, "TabOthers", "palette-others");
        game.Tap("Palette/CloseButton");
        game.Place(BlockIds.ToggleSwitch, 2, 3);
        game.Place(BlockIds.ColourChip + "Red", 4, 3);
        game.Place(BlockIds.Bulb, 5, 3);
        game.Place(BlockIds.Lift, 7, 4);
        game.Place(BlockIds.Belt, 3, 1);
        tour.Settled(game, "built");
        tour.After(game, "Cell_4_3", "remove-question");
        game.Tap("NoButton");
        tour.After(game, "MakerBack", "unsaved-question");
        game.Tap("No_Button");
        game.TestStage("F J F");
        tour.Settled(game, "first-save");
        tour.After(game, "SaveButton", "saved");
        tour.After(game, "RetryButton", "again");
        // StartProgram returns as soon as the program runs, where RunProgram would wait for its
        // end. The picture is taken six seconds after the start.
        game.StartProgram();
        tour.Settled(game, "running", seconds: 6);
    }

    [Tour("maker-slots")]
    static void Slots(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenMaker();
        // With no choices given, no variant button is tapped, and the tour can picture each answer
        // itself.
        game.BeginMachineStage(11, "");
        tour.Settled(game, "variant-first");
        tour.After(game, "VariantA", "variant-second", seconds: 3);
        tour.After(game, "VariantB", "machine-set", seconds: 3);
        tour.After(game, "Cell_4_4", "machine-stays");
        game.Tap("DoneButton");
        game.Place(BlockIds.Battery, 3, 4);
        game.TestStage("F J");
        game.Tap("SaveButton");
        tour.After(game, "NextButton", "list-one", seconds: 2);

        // Only free slots are written, so the stage saved above keeps its own.
        game.FillSlots();
        tour.Settled(game, "list-full", seconds: 1.8);
        tour.After(game, "NewButton", "no-room");
        game.Tap("Done_Button");
        tour.After(game, "slot_1/Saved", "preview", seconds: 2);
        tour.After(game, "DeleteButton", "delete-question");
        game.Tap("No_Button");
        tour.After(game, "OpenButton", "edit-or-play");
        tour.After(game, "EditOrPlayPopup/PlayButton", "playing");
        game.TestStage("F J");
        tour.Settled(game, "already-saved");
    }

    [Tour("maker-tutorial-blocks")]
    static void BlockTutorial(Tour tour) => Tutorial(tour, "FreeBuild", "F J F");

    [Tour("maker-tutorial-machine")]
    static void MachineTutorial(Tour tour) => Tutorial(tour, "Machine08", "F F F J");

    [Tour("maker-authoring")]
    static void Authoring(Tour tour)
    {
        using var game = tour.Launch();
        game.OpenAuthoring();
        tour.Settled(game, "stages");
        game.Tap("Inventor2");
        tour.After(game, "Stage31", "field");
        tour.After(game, "Cell_1_1", "placing");
        game.Tap("Blank");
        tour.After(game, "Solid", "select-cell");
        Scenes.First<UI_CustomTool>()!.m_Scroll.SetAreaValue(1);
        tour.Settled(game, "palette-end");
        game.Tap("SaveButton");
        tour.After(game, "GoalsButton", "goals");
    }

    static void Tutorial(Tour tour, string choice, string program)
    {
        using var game = tour.Launch();
        // OpenMaker would mark both tutorials as done, and there would be no guide to follow.
        game.OpenMakerWithTutorials();
        game.Tap("NewButton");
        game.TapWhenReady(choice);
        // The guide's index arrives here less one: at index 3 the picture is step-02. The loop
        // ends when the guide hands over, so step-last comes after it.
        game.FollowTutorial(step => tour.Shot(game, $"step-{step:D2}"));
        tour.Settled(game, "step-last");
        tour.Settled(game, "hint", seconds: 5);
        tour.After(game, "SkipButton", "skip-question");
        game.Tap("NoButton");
        tour.After(game, "MakerBack", "back-question");
        game.Tap("NoButton");
        game.Lay(program);
        // Returns once the program has stopped playing. The handle is then tapped by name instead
        // of through OperateSwitches, so that the waiting switch is pictured first.
        game.RunProgram();
        tour.Settled(game, "switch");
        game.Tap("SwitchHandle");
        game.UntilVisible("SaveScreen");
        tour.Settled(game, "save");
    }

    static void After(this Tour tour, Playthrough game, string button, string name, double seconds = 1)
    {
        game.TapWhenReady(button, seconds: 5);
        tour.Settled(game, name, seconds);
    }

    /// <summary>
    /// The wait is a fixed time and does not look whether anything still moves, so a slower screen
    /// needs a larger value from its caller.
    /// </summary>
    static void Settled(this Tour tour, Playthrough game, string name, double seconds = 1)
    {
        game.Wait(seconds);
        tour.Shot(game, name);
    }
}

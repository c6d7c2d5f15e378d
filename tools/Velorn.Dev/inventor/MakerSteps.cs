using Velorn.Dev.Driving;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Dev.Inventor;

/// <summary>Building stages in the maker as a child does, a tap at a time.</summary>
public static class MakerSteps
{
    public static UI_MakerMode Maker => Scenes.First<UI_MakerMode>() ?? throw new StepFailedException("The maker is not open.");

    [Step("open maker")]
    public static void OpenMaker(this Playthrough game)
    {
        game.OpenMakerWithTutorials();
        TEVDataManager.Instance.Inventor2TutorialBlock = TEVDataManager.Instance.Inventor2TutorialMaker = true;
    }

    /// <summary>Leaves the tutorials as they are saved, which for a fresh save is still to come.</summary>
    public static void OpenMakerWithTutorials(this Playthrough game)
    {
        game.EnterInventor();
        UI_MakerMode.show();
        game.Frames();
    }

    [Step("open authoring")]
    public static void OpenAuthoring(this Playthrough game)
    {
        game.EnterInventor();
        UI_CustomTool.show();
        game.Frames();
    }

    /// <summary>Opens the maker with one of the busiest puzzles in every slot that was empty.</summary>
    [Step("fill slots")]
    public static void FillSlots(this Playthrough game)
    {
        game.OpenMaker();
        foreach (var puzzle in (int[])[24, 28, 33, 36, 38, 31])
        {
            if (UI_MakerMode.FreeSlot() is { } slot)
                TEVDataManager.Instance.Stage38Data.SetStage38Slot(slot, Envelope.Seal(Puzzle.Numbered(puzzle).Stage.ToJson()));
        }

        game.OpenMaker();
    }

    /// <summary>From the slot list to an empty field.</summary>
    public static void BeginFreeStage(this Playthrough game)
    {
        game.TapWhenReady("NewButton", seconds: 5);
        game.TapWhenReady("FreeBuild", seconds: 5);
        game.AwaitEditor();
    }

    /// <summary>From the slot list to a machine on the field.</summary>
    /// <param name="game">The game.</param>
    /// <param name="number">The machine's.</param>
    /// <param name="choices">The variant buttons to tap, as "A" or "BA".</param>
    public static void BeginMachineStage(this Playthrough game, int number, string choices)
    {
        game.TapWhenReady("NewButton", seconds: 5);
        if (!game.IsVisible($"Machine{number:D2}"))
            game.TapWhenReady("NextPage", seconds: 5);
        game.TapWhenReady($"Machine{number:D2}", seconds: 5);
        foreach (var choice in choices)
            game.TapWhenReady($"Variant{choice}", seconds: 5);
        game.AwaitEditor();
    }

    /// <summary>Taps a cell, the block's tab if that is not open, and the block.</summary>
    public static void Place(this Playthrough game, string id, int x, int y)
    {
        var name = BlockIcons.ShortName(id);
        game.Tap($"Cell_{x}_{y}");
        game.Wait(0.3);
        if (Maker.blockSelect.Tabs.Find(tab => tab.Content.Find(name) is not null) is { Content.Active: false } closed)
            game.Tap(closed.Button.Node);
        game.Tap($"Palette/{Maker.blockSelect.Tabs.Single(tab => tab.Content.Active).Content.Name}/{name}");
        game.AwaitEditor();
    }

    public static void Remove(this Playthrough game, int x, int y)
    {
        game.Tap($"Cell_{x}_{y}");
        game.TapWhenReady("Popup/OkButton", seconds: 5);
    }

    /// <summary>Runs the program and works the switch. True on the save screen, false when the maker has come back.</summary>
    public static bool TestStage(this Playthrough game, string program)
    {
        game.Lay(program);
        game.AwaitEditor();
        game.RunProgram();
        game.OperateSwitches(new(TrayCode.Of(program)));
        game.Until(() => Maker.sgageClear.Node.Active || TEVGameManager.Instance.GameType == eGameType.InGameReady,
            what: "the test run to end");
        game.AwaitEditor();
        return Maker.sgageClear.Node.Active;
    }

    /// <summary>From the slot list, through the preview, to the answer "Edit" or "Play".</summary>
    public static void OpenSlot(this Playthrough game, int slot, string answer)
    {
        game.TapWhenReady($"slot_{slot}/Saved", seconds: 5);
        game.TapWhenReady("OpenButton", seconds: 5);
        game.TapWhenReady($"EditOrPlayPopup/{answer}Button", seconds: 5);
        game.AwaitEditor();
    }

    /// <summary>Waits out the maker's animations.</summary>
    public static void AwaitEditor(this Playthrough game)
    {
        game.Wait(0.3);
        game.Until(() => !Maker.objAction.Active && !Maker.spriteActionBG.Node.Active, seconds: 10, what: "the maker to be idle");
    }

    /// <summary>Taps wherever the finger points until the guide hands over.</summary>
    public static void FollowTutorial(this Playthrough game, Action<int>? atEachStep = null)
    {
        var tutorial = Maker.makerTutorial;
        while (!tutorial.timeCheck)
        {
            var next = tutorial.m_TutorialIndex;
            game.Wait(tutorial.objButton.Active ? 0.6 : 2.4);
            atEachStep?.Invoke(next - 1);
            if (tutorial.objButton.Active)
                game.Tap("Tutorial/Target");
            game.Until(() => tutorial.m_TutorialIndex > next, seconds: 5, what: "the tutorial's next step");
        }
    }
}

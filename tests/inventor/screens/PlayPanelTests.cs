/*
 * Checks the panel around a running stage: goal pictures, program slots, block choice, countdown,
 * blinking goals and best times. Each test opens a stage on the shared Playthrough, lays programs
 * in the tray or taps buttons, and reads the results from the panel's own views. Shown turns a row
 * of slots into one comparable line, and ClearIn plays stage 21 to a wanted time and returns the
 * ranking.
 */
using Velorn.Core.Screens;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Tests.Inventor;

/// <summary>A stage's screens from the goals to the best times, played by taps and the tray.</summary>
public sealed class PlayPanelTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test case, so no case inherits another's
    /// game, and Dispose ends it.
    /// </summary>
    readonly Playthrough game = new();

    /// <summary>
    /// Looked up at each use, so after a relaunch the tests see the current manager and panel and
    /// not the old ones.
    /// </summary>
    static TEVGameManager Inventor => TEVGameManager.Instance;
    static UI_ModulePanel Panel => Inventor.modulePanel!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryGoalIsShownAndLampsAndSpeakersPerformWithTheirChips()
    {
        // Two of the sounds are spelt as stage data may spell them and must still give Croc and
        // Ringtone, while an unknown goal shows no block at all.
        List<string> goals = ["BulbGreen", "Nonsense", "SoundCro", "SoundRingtome", "Exit"];
        game.OpenInventor(Puzzle.Numbered(1).Stage with { Missions = goals });
        game.Until(() => game.CanTap("GoalButton"));
        game.Wait(0.3);
        var row = Panel.invent1ActionObject.tranBlockInfo;
        var lamp = row.GetBelow<Object_05_Block_Output_Bulb>()!;
        Assert.Equal("Block_Output_Bulb_On_Green", lamp.Light.Picture);
        Assert.Equal(["Croc", "Ringtone"], row.AllBelow<Object_05_Block_Output_Speaker>().Select(s => $"{s.sound}"));
        Assert.Single(row.AllBelow<Object_01_Block_ETC_Exit>());
        Assert.Contains("Stage 1", game.Texts);

        game.CloseGoal();
        // The lamp performs only while the goals are shown.
        Assert.False(lamp.onOff);
    }

    [Fact]
    public void TheTrayIsMirroredExceptDuringARunWhichOneTapStarts()
    {
        game.OpenInventor(4);
        game.CloseGoal();
        Assert.False(game.CanTap("StartButton"));
        game.Lay("[F J]2 A3");
        // Slots fill from the right: the first step is in the last slot, so F, J, A reads as
        // Action Jump Forward. The 3 for A sits under its own slot, and the 2 for the pair sits on
        // the chain that joins F and J.
        Assert.Equal("None None Action Jump Forward", Shown(Panel.upperSlots));
        Assert.Equal("UpSlotNone UpSlotNone Loop_3 UpSlotNone UpSlotNone", Shown(Panel.sprite_lowerSlots));
        Assert.Equal("UpSlotNone UpSlotNone UpSlotNone Loop_Chain_2", Shown(Panel.sprite_lowerSlotsRoop));
        game.Tap("ProgramText");
        Assert.Contains("0 : Loop(2)\n1 :     go forward()\n2 :     jump()\n3 : Loop(3)\n4 :     action()", game.Texts);
        game.Tap("ProgramText");

        game.Tap("StartButton");
        game.Lay("F F");
        game.Tap("StartButton");
        game.Until(() => Panel.upperSlots[4].tween.Enabled);
        Assert.Contains("go forward()", game.Texts);
        Assert.DoesNotContain(["StartButton", "BackButton"], game.CanTap);
        // A block laid during the run must not reach the slots, which still show the two F. It
        // appears only once the run has ended and the goals are closed.
        game.Lay("B");
        Assert.Equal("None None None Forward Forward", Shown(Panel.upperSlots));

        game.AwaitEnd();
        game.CloseGoal();
        Assert.Equal("None None None None Bird", Shown(Panel.upperSlots));
        Assert.True(game.CanTap("StartButton"));
    }

    [Fact]
    public void TheChoiceOffersOnlyTheBlocksOfTheCellTappedLast()
    {
        game.OpenInventor(36);
        game.CloseGoal();
        // The index also picks the block, entry 0 in the first cell, entry 1 in the second and so
        // on, so more than the first choice is tried. Each cell needs at least that many entries.
        foreach (var (i, cell) in Inventor.SelectCells.Index())
        {
            // Checked before each cell is filled, so the stage cannot be started while even one is
            // still open.
            Assert.DoesNotContain(["PlayButton", "StartButton"], game.CanTap);
            game.Tap(InventorSteps.PointOf(cell.posX, cell.posY));
            Assert.Equal(cell.idList.Select(id => $"Choice_{id}").Order(), Panel.blockTran.Children.Select(b => b.Name).Order());
            game.TapWhenReady($"Choice_{cell.idList[i]}");
            Assert.Equal(cell.idList[i], Inventor.GetSolid(cell.posX, cell.posY)?.Id);
        }

        game.Tap("CloseChoice");
        Assert.False(game.IsVisible("BlockChoice"));
        game.Tap("PlayButton");
        Assert.True(game.Within(1, () => game.IsVisible("StartButton")));
    }

    [Fact]
    public void TheCountdownChangesColourEndsTheTryAndStartsAfresh()
    {
        game.OpenInventor(21);
        game.Lay("F");
        // Time spent before the goals are opened must not count. After the three waits below, nine
        // tenths of the limit are gone, and the text must show exactly the last tenth, without
        // these ten seconds missing.
        game.Wait(10);
        var limit = Inventor.Inventor2Time;
        game.Tap("GoalButton");
        // The bar is looked at with 30, 60 and 90 per cent of the time used, which gives green,
        // yellow and red.
        foreach (var hue in (Hue[])[Palette.Green, Palette.Yellow, Palette.Red])
        {
            game.Wait(limit * 0.3);
            Assert.Equal(hue.Face, Panel.inv2TimeBar.Bar.Colour);
        }

        Assert.Equal($"{limit / 10:N0}", Panel.textTimeInv2.Text);
        Assert.True(Panel.timeBarAlert.Node.IsShown && game.CanTap("StartButton"));
        // Goes just past zero, since the try ends only when the time has run out.
        game.Wait(limit / 10 + 0.1);
        Assert.Equal((eGameType.InGameOver, "0"), (Inventor.GameType, Panel.textTimeInv2.Text));
        Assert.False(Panel.timeBarAlert.Node.IsShown || game.CanTap("StartButton"));

        game.TapWhenReady("GoalButton");
        Assert.Equal(($"{limit}", Palette.Green.Face), (Panel.textTimeInv2.Text, Panel.inv2TimeBar.Bar.Colour));
    }

    [Fact]
    public void OnlyTheUnmetGoalsBlink()
    {
        game.OpenInventor(21);
        // The solution lights the bulb but does not meet Exit. The unknown goal takes no picture,
        // so Exit is at index 1 and the bulb at index 0.
        Inventor.GameReady(Puzzle.Numbered(1).Stage with { Missions = ["Bulb", "Nonsense", "Exit"] });
        game.Prepare(Puzzle.Numbered(1).Solution!);
        game.RunProgram();
        var pictures = Panel.sprtieInven2minBlockLis;
        // A blink is caught at its faintest, when the picture is fully transparent; closing the
        // goals must bring back full white.
        game.Until(() => pictures[1].Alpha == 0, seconds: 1);
        Assert.Equal(("Exit", Colour.White), (pictures[1].Picture, pictures[0].Colour));
        game.CloseGoal();
        Assert.Equal(Colour.White, pictures[1].Colour);
    }

    /// <summary>
    /// The list keeps three times, fastest first. After 75, 30 and 42 seconds it is full, so 80
    /// gets no medal and changes nothing, while 50 takes bronze and pushes 75 out.
    /// </summary>
    [Fact]
    public void TheThreeBestTimesAreRankedAndSurviveARelaunch()
    {
        game.OpenInventor(21);
        Assert.Equal(("01:15", "gold_1"), ClearIn(75));
        game.TapWhenReady("RestartButton");
        Assert.Equal(("00:30 01:15", "gold_1"), ClearIn(30));
        game.Relaunch();
        game.OpenInventor(21);
        Assert.Equal(("00:30 00:42 01:15", "silver_1"), ClearIn(42));
        game.TapWhenReady("RestartButton");
        Assert.Equal(("00:30 00:42 01:15", null), ClearIn(80));
        game.TapWhenReady("RestartButton");
        Assert.Equal(("00:30 00:42 00:50", "bronze_1"), ClearIn(50));
        Assert.Equal($"{game.Machine.Now:yyyy/M/d}", Panel.stageResult.rankInfo.textDay.Text);

        game.TapWhenReady("NextButton");
        game.Until(() => game.Texts.Contains("Stage 22"), seconds: 5);
    }

    /// <summary>
    /// Stage 20 ends the first page, so the way on leads through the stage list; 19 is the
    /// counterexample in the middle of that page.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    [InlineData(38, false)]
    public void NextIsNotOfferedAtTheEndOfAPage(int stage, bool offered)
    {
        game.OpenInventor(stage);
        game.Try(Puzzle.Numbered(stage).Solution!);
        game.Until(() => game.CanTap("StagesButton"), seconds: 6);
        Assert.Equal(offered, game.IsVisible("NextButton"));
    }

    [Fact]
    public void TheProgramInputHidesNoBlockThatMatters()
    {
        foreach (var stage in Puzzle.Numbers)
        {
            game.OpenInventor(stage);
            game.CloseGoal();
            game.FillCells(Puzzle.Numbered(stage).Solution!);
            // Five steps fill all five slots, and the loops add their numbers and chain, so the
            // panel covers as much as it can when the overlap is measured.
            game.Lay("[F J]2 A3 F2 F3");
            var controls = Panel.Node.AllBelow<Sprite>().Select(sprite => Playthrough.RectOf(sprite.Node)).ToList();
            // Solid blocks may be covered, so they are left out. The others count as squares of
            // 110 around their centres.
            var faces = Inventor.m_GameBlockList.Where(block => block.Id != BlockIds.Solid)
                .Select(block => Rect.Around(InventorSteps.PointOf(block.X, block.Y), new(110)));
            Assert.False(faces.Any(face => controls.Exists(face.Overlaps)), $"Stage {stage}");
        }
    }

    static string Shown(IEnumerable<UI_ModulePanel.clowerSlot> views) => string.Join(' ', views.Select(view => view.moduleToy));

    /// <summary>The ranking's times, and the medal of the row that shows this clear.</summary>
    (string Times, string? Medal) ClearIn(int seconds)
    {
        game.Prepare(Puzzle.Numbered(21).Solution!);
        // Waits a little past the full second, so that the clear is shown as this second and not
        // as the one before.
        game.Until(() => Panel.PlayTime > seconds + 0.2f);
        game.Finish(Puzzle.Numbered(21).Solution!);
        var result = Panel.stageResult;
        Assert.Equal($"{seconds}", result.textTime.Text);
        // Rows without a time are hidden and skipped, so the first clear gives a single entry.
        var rows = result.rankList.Where(row => row.objTime.IsShown).Select(row => row.textTime.Text);
        return (string.Join(' ', rows), result.rankInfo.objTime.IsShown ? result.rankInfo.sptiteIfon.Picture : null);
    }
}

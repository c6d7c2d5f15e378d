/*
 * Plays free building in the stage maker from an empty slot through saving, editing and deleting,
 * with refused blocks, full slots, a failing disk and a damaged slot on the way. Most tests start
 * from the small lamp stage of BuildLamp, act by taps on a Playthrough, and compare the screen
 * with what Stored and Describe read back from a slot. A stage is cleared before it is saved, and
 * Next is out of reach until Save has been tapped, which is the order SaveAndLeave follows. The
 * game's state sits in singletons, so each test owns one Playthrough and disposes of it.
 */
using Velorn.Core.Localisation;
using Velorn.Dev.Inventor;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Screens;
using static Velorn.Dev.Inventor.MakerSteps;

namespace Velorn.Tests.Inventor;

public class MakerTests
{
    /// <summary>
    /// What Describe returns for BuildLamp with its default bulb cell: short name, then x,y, joined
    /// by semicolons. Describe skips the first BlockCountX blocks of the stored list, so these do
    /// not appear here.
    /// </summary>
    const string Lamp = "Battery 1,4; Bulb 2,4";

    [Fact]
    public void A_stage_is_built_mended_saved_found_again_edited_played_and_deleted()
    {
        // With the bulb at 4,4 the program F fails; once it stands at 2,4, beside the battery, the
        // same program clears the stage.
        using var game = BuildLamp(bulbAt: 4);
        Assert.False(game.TestStage("F"));
        game.Remove(4, 4);
        game.Place(BlockIds.Bulb, 2, 4);
        Assert.True(game.TestStage("F"));
        // A cleared stage has to be saved or retried first, so Next stays out of reach at this
        // point.
        Assert.False(game.CanTap("NextButton"));
        game.Tap("SaveButton");

        // The relaunch makes the following checks read what reached storage, not what the maker
        // still held in memory.
        game.Relaunch();
        game.OpenMaker();
        Assert.Equal(Lamp, Describe(Stored(1)));
        Assert.Equal(["Bulb"], Stored(1).Missions);
        Assert.True(game.IsVisible("slot_1/Saved/Frame/NewMark"));

        // A failed run keeps the edits, and the slot keeps the old stage until the new one is saved.
        game.OpenSlot(1, "Edit");
        // The speaker becomes a second goal one cell further on, so F no longer clears the stage
        // and F F does.
        game.Place(BlockIds.Speaker, 3, 4);
        Assert.False(game.TestStage("F"));
        Assert.Equal(Lamp, Describe(Stored(1)));
        Assert.True(game.TestStage("F F"));
        SaveAndLeave(game);
        Assert.Equal(Lamp + "; Speaker 3,4", Describe(Stored(1)));

        game.OpenSlot(1, "Play");
        // Opened for play, the stage takes no edits, so its cells do not answer to taps.
        Assert.False(game.CanTap("Cell_0_0"));
        Assert.False(game.TestStage("J"));
        game.Tap("EditOrPlayPopup/PlayButton");
        Assert.True(game.TestStage("F F"));
        Assert.True(game.IsVisible("AlreadySaved"));
        game.Tap("NextButton");

        // The back key takes the preview away, and not the maker.
        game.Tap("slot_1/Saved");
        game.Back();
        game.TapWhenReady("Yes_Button");
        Assert.True(game.IsVisible("SlotList"));

        game.TapWhenReady("slot_1/Saved");
        game.TapWhenReady("DeleteButton");
        game.TapWhenReady("No_Button");
        // Answering No must leave the stage in its slot and the delete button usable, since the
        // next step taps it again.
        Assert.NotNull(UI_MakerMode.StageIn("slot_1"));
        game.Tap("DeleteButton");
        game.TapWhenReady("Yes_Button");
        Assert.True(game.CanTap("slot_1/Empty"));
        // Looks again after a relaunch, because an emptied slot on the screen does not prove that
        // the deletion was stored.
        game.Relaunch();
        game.OpenMaker();
        Assert.Null(UI_MakerMode.StageIn("slot_1"));
    }

    [Fact]
    public void A_new_stage_never_lands_on_the_slot_that_was_open_before()
    {
        using var game = BuildLamp();
        game.Place(BlockIds.ToggleSwitch, 6, 4);
        Assert.True(game.TestStage("F"));
        SaveAndLeave(game);
        // The slot's raw text is kept, so the later comparison notices any change to it, even one
        // that Describe would not show.
        var first = UI_MakerMode.StageIn("slot_1");
        game.OpenSlot(1, "Edit");
        game.Tap("MakerBack");

        // The last stage's battery and switch are forgotten, too.
        game.BeginFreeStage();
        Assert.False(Maker.powerBlock || Maker.switchBlock);
        game.Place(BlockIds.Battery, 3, 2);
        game.Place(BlockIds.Speaker, 4, 2);
        Assert.True(game.TestStage("F"));
        SaveAndLeave(game);
        Assert.Equal(first, UI_MakerMode.StageIn("slot_1"));
        // Slot 1 was the last one open, yet the new stage goes to the free slot 2.
        Assert.Equal("Battery 3,2; Speaker 4,2", Describe(Stored(2)));

        // A stage without a switch offers the switches, also when the one open before had a switch.
        game.OpenSlot(1, "Edit");
        // Nothing was edited, so the maker is left without a question; after the button switch is
        // placed in slot 2, leaving needs a Yes.
        game.Tap("MakerBack");
        game.OpenSlot(2, "Edit");
        game.Place(BlockIds.ButtonSwitch, 5, 2);
        Assert.True(Maker.switchBlock);
        game.Tap("MakerBack");
        game.TapWhenReady("Yes_Button");

        // Slots 3 and 4 are empty as well, so this shows that the tapped slot is taken and not
        // simply the first free one.
        game.TapWhenReady("slot_5/Empty");
        game.TapWhenReady("FreeBuild");
        Assert.Equal("slot_5", Maker.saveSlotNum);
    }

    [Fact]
    public void A_stage_comes_back_from_its_slot_as_it_was_saved_wherever_the_hero_and_the_wagon_ended()
    {
        using var game = BuildLamp(bulbAt: 6);
        game.Place(BlockIds.Wagon, 2, 3);
        game.Place(BlockIds.Solid, 2, 4);
        game.Place(BlockIds.Solid, 4, 4);
        // Taken before any run has moved the hero or the wagon. The later texts must equal it,
        // although saving happens only after a run.
        var built = Maker.StageText;
        Assert.False(game.TestStage("A J F"));
        Assert.True(game.TestStage("A F F F J"));
        game.Tap("SaveButton");
        Assert.Equal(built, UI_MakerMode.StageIn("slot_1"));

        game.Tap("RetryButton");
        game.AwaitEditor();
        // Placing a block and removing it again is an edit that must cancel out, which would fail
        // if the wagon's position at the end of the run had leaked into the stage.
        game.Place(BlockIds.Solid, 6, 3);
        game.Remove(6, 3);
        Assert.Equal(built, Maker.StageText);
        game.Tap("MakerBack");
        game.TapWhenReady("MakerBack");
        game.OpenSlot(1, "Edit");
        Assert.Equal(built, Maker.StageText);
    }

    [Fact]
    public void With_every_slot_full_nothing_is_begun_and_nothing_passes_for_saved()
    {
        using var game = BuildLamp();
        // Differs from the lamp stage, so a slot overwritten by the refused save would show up in
        // the comparison below.
        var other = Envelope.Seal(Field.Of("BK", "Speaker").ToJson());
        var slots = Enumerable.Range(1, UI_MakerMode.SlotCount).Select(UI_MakerMode.SlotName).ToList();
        slots.ForEach(slot => TEVDataManager.Instance.Stage38Data.SetStage38Slot(slot, other));

        Assert.True(game.TestStage("F"));
        game.Tap("SaveButton");
        AssertSays(game, UI_MakerMode.SlotsFull);
        game.TapWhenReady("Done_Button");
        // The refusal must leave the button usable, because the stage is still unsaved.
        Assert.True(game.CanTap("SaveButton"));
        Assert.All(slots, slot => Assert.Equal(other, UI_MakerMode.StageIn(slot)));

        game.Tap("NextButton");
        game.TapWhenReady("Yes_Button");
        game.Tap("NewButton");
        game.TapWhenReady("Done_Button", seconds: 2);
        // Beginning a new stage with no free slot has to end where it started, in the slot list,
        // and not in an editor whose work could not be kept.
        Assert.Equal(UI_MakerMode.eMakerType.StageSelect, Maker.m_makerType);
        AssertSays(game, UI_MakerMode.SlotsFull);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_does_not_look_saved_and_can_be_tried_again()
    {
        using var game = BuildLamp();
        Assert.True(game.TestStage("F"));
        // A folder with this name stands where the settings would write a file, so the write fails
        // as it would on a faulty disk.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, StoredSettings.FileName + ".new"));
        game.Tap("SaveButton");
        Assert.DoesNotContain(XmlParserLanguage.GetWord("Stage Saved"), game.Texts);

        // The folder is empty and can simply be deleted, after which the same Save button must
        // work.
        obstacle.Delete();
        game.TapWhenReady("Done_Button", seconds: 2);
        game.Tap("SaveButton");
        game.Relaunch();
        game.OpenMaker();
        Assert.Equal(Lamp, Describe(Stored(1)));
        // The stage took slot 1 and no more: the failed attempt did not use up a slot of its own.
        Assert.Equal("slot_2", UI_MakerMode.FreeSlot());
    }

    [Fact]
    public void Unsaved_work_is_left_only_after_a_question_and_the_back_key_stays_in_the_maker()
    {
        using var game = BuildLamp();
        game.Tap("MakerBack");
        AssertSays(game, "Leave Unsaved Stage Notice");
        // No must leave the stage in the editor, which the next run shows. That run fails on
        // purpose, so the work is still unsaved when the back key asks again.
        game.TapWhenReady("No_Button");
        Assert.False(game.TestStage("J"));
        game.Back();
        game.TapWhenReady("Yes_Button");
        game.TapWhenReady("MakerBack");
        // Leaving goes one level at a time, from the editor to the chooser, then to the slot list,
        // and only then out to the stage screen.
        Assert.True(game.IsVisible("SlotList"));
        game.Tap("MakerBack");
        Assert.NotNull(Scenes.First<UI_InvStage>());
    }

    [Fact]
    public void A_block_that_does_not_fit_is_refused_and_changes_nothing()
    {
        using var game = new Playthrough();
        game.OpenMaker();
        game.BeginFreeStage();
        game.Lay("F");
        game.Tap("StartButton");
        AssertSays(game, "You Need a Power Supply Notice");
        game.TapWhenReady("DoneButton");

        Refused(BlockIds.Battery, 7, 3);
        Refused(BlockIds.Battery, 3, 0);
        game.Place(BlockIds.Battery, 1, 3);
        Refused(BlockIds.Solid, 1, 2);
        Refused(BlockIds.Lift, 4, 1);
        Refused(BlockIds.Belt, 6, 2);
        Refused(BlockIds.Belt, 0, 3);

        game.Place(BlockIds.SlideSwitch, 0, 0);
        // With a switch already on the stage the palette does not give a second one, so the step
        // itself throws and the palette stays open. It has to be closed by hand before the test
        // goes on.
        Assert.Throws<StepFailedException>(() => game.Place(BlockIds.ToggleSwitch, 3, 3));
        game.Tap("Palette/CloseButton");
        // With the battery gone, the refusal at 0,1 cannot come from another battery already
        // standing.
        game.Remove(1, 3);
        Refused(BlockIds.Battery, 0, 1);

        // Expects the notice and an unchanged stage text. For a solid block at 1,2, above the
        // battery at 1,3, the text before and after the attempt must be equal.
        void Refused(string id, int x, int y)
        {
            var before = Maker.StageText;
            game.Place(id, x, y);
            AssertSays(game, "Can Not Place a Block Notice");
            game.Tap("DoneButton");
            Assert.Equal(before, Maker.StageText);
        }
    }

    [Fact]
    public void Every_palette_button_gives_the_block_that_it_shows_and_the_motors_are_not_offered()
    {
        using var game = BuildLamp();
        game.Tap("Cell_0_0");
        var (palette, chosen) = (Maker.blockSelect, "");
        Assert.All(palette.objButtonBlockList, motor => Assert.False(motor.Active));

        // Replaces the handler set when the cell was tapped, so that a click only reports its
        // block id and places nothing.
        palette.init(id => chosen = id);
        // Hidden buttons are included because they cannot be reached by taps while another tab is
        // open, which is also why Clicked is called directly.
        foreach (var button in palette.Tabs.SelectMany(tab => tab.Content.AllBelow<Button>(includeHidden: true)))
        {
            button.Clicked!();
            Assert.Equal(button.Picture, BlockIcons.AtNight(chosen));
        }
    }

    [Fact]
    public void A_slot_that_cannot_be_read_is_set_aside_its_place_freed_and_no_other_harmed()
    {
        using var game = BuildLamp();
        Assert.True(game.TestStage("F"));
        game.Tap("SaveButton");
        var slots = TEVDataManager.Instance.Stage38Data;
        slots.SetStage38Slot("slot_2", "scribble");

        game.Relaunch();
        game.OpenMaker();
        Assert.Equal(Lamp, Describe(Stored(1)));
        Assert.True(game.CanTap("slot_2/Empty"));
        // The damaged text moves to a key made of the slot's own key and a suffix, so it survives
        // while the slot counts as empty.
        var aside = $"{cPlayerPrefskey.Stage38Data}_slot_2{SealedSettings.DamagedSuffix}";
        Assert.Equal("scribble", StoredSettings.GetString(aside));

        // A new stage takes the freed place, and what was set aside stays.
        game.BeginFreeStage();
        game.Place(BlockIds.Battery, 1, 4);
        game.Place(BlockIds.Bulb, 2, 4);
        Assert.True(game.TestStage("F"));
        game.Tap("SaveButton");
        Assert.Equal(Lamp, Describe(Stored(2)));
        Assert.Equal("scribble", StoredSettings.GetString(aside));
    }

    /// <summary>
    /// Meant for a filled slot: the null-forgiving marks would only hide an empty or unreadable
    /// one.
    /// </summary>
    internal static StageDocument Stored(int slot) =>
        TEVBlockManager.Instance.ReadStage(UI_MakerMode.StageIn(UI_MakerMode.SlotName(slot))!)!;

    /// <summary>What stands on the one floor.</summary>
    internal static string Describe(StageDocument stage) =>
        string.Join("; ", stage.Blocks.Skip(BlockBase.BlockCountX)
            .Select(block => $"{BlockIcons.ShortName(block.Id)} {block.X},{block.Y}"));

    internal static void SaveAndLeave(Playthrough game)
    {
        game.Tap("SaveButton");
        game.Tap("NextButton");
    }

    /// <summary>
    /// Arabic is read from the right, so there Yes must have the larger x; in English it has the
    /// smaller one.
    /// </summary>
    [Theory]
    [InlineData("en", true)]
    [InlineData("ar", false)]
    public void A_questions_yes_stands_where_reading_begins(string language, bool yesOnTheLeft)
    {
        using var game = BuildLamp(setup: new Setup { Language = language });
        game.Tap("Cell_2_4");
        Assert.True(game.IsVisible("OkButton"));
        Assert.Equal(yesOnTheLeft, game.Aim("OkButton").X < game.Aim("NoButton").X);
    }

    /// <summary>
    /// The caller owns the returned Playthrough and must dispose of it. The stage is built but
    /// neither run nor saved, and moving the bulb away from cell 2 is how a test gets a stage that
    /// F does not clear.
    /// </summary>
    static Playthrough BuildLamp(int bulbAt = 2, Setup? setup = null)
    {
        var game = new Playthrough(setup ?? new Setup());
        game.OpenMaker();
        game.BeginFreeStage();
        game.Place(BlockIds.Battery, 1, 4);
        game.Place(BlockIds.Bulb, bulbAt, 4);
        return game;
    }

    static void AssertSays(Playthrough game, string key) => Assert.Contains(XmlParserLanguage.GetWord(key), game.Texts);
}

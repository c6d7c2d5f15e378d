/*
 * Checks how progress, slots and stages are stored and read back, and what becomes of data that
 * cannot be read. The tests write through the store classes or put raw text under their keys, and
 * initData(true) then loads what is there. Content that is refused is looked for under the same
 * key with DamagedSuffix added. Envelope seals the stored text, so damage is tried both on the
 * envelope and on what it holds.
 */
using System.Text.Json.Nodes;
using Velorn.Dev.Driving;
using Velorn.Engine.Storage;
using Velorn.Inventor.Engine;

namespace Velorn.Tests.Inventor;

/// <summary>The inventor's stored progress, and its stage files.</summary>
public sealed class SavesTests : IDisposable
{
    const string Stage = "Inv_Start_05";

    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_best_stars_and_the_three_best_times_are_kept()
    {
        var saves = LoadStars();
        (int Stars, float Time, string Day)[] clears =
            [(2, 40.5f, "a"), (3, 50, "b"), (1, 30.2f, "c"), (1, 60, "d"), (1, 0, "e"), (1, 40.5f, "f")];
        foreach (var (stars, time, day) in clears)
            saves.SetStageClear(Stage, stars, time, day);

        game.Relaunch();
        saves = LoadStars();
        Assert.Equal((3, 5), (saves.GetStageClear(Stage), saves.GetMaxClearedStageIndex()));
        // The time of 0 is not kept, and 50 and 60 fall behind the best three. Of the two equal
        // times the later one, "f", comes first.
        Assert.Equal([new(30.2f, "c"), new(40.5f, "f"), new(40.5f, "a")], saves.GetClearTime(Stage));
    }

    /// <summary>
    /// Rows marked true are sealed before they are stored, so the envelope opens and the reading
    /// fails on its content: a JSON text that breaks off, and a bare array.
    /// </summary>
    [Theory]
    [InlineData("not Base64", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("{", true)]
    [InlineData("[1]", true)]
    public void A_damaged_store_is_kept_aside_and_starts_empty(string text, bool isSealed)
    {
        text = isSealed ? Envelope.Seal(text) : text;
        string[] keys = [cPlayerPrefskey.StageClearData, cPlayerPrefskey.Stage38Data];
        Array.ForEach(keys, key => StoredSettings.SetString(key, text));

        var slots = new eStage38Data();
        slots.initData(true);
        Assert.Empty(slots.dic);
        Assert.Equal(0, LoadStars().GetMaxClearedStageIndex());
        Assert.All(keys, key => Assert.Equal(text, StoredSettings.GetString(key + SealedSettings.DamagedSuffix)));
        Assert.Null(TEVBlockManager.Instance.ReadStage(text));
    }

    [Fact]
    public void Slots_and_their_new_marks_come_and_go_and_a_reset_spares_the_tutorials()
    {
        var data = new TEVDataManager { Inventor2TutorialBlock = true };
        var stage = Envelope.Seal(StageDocument.Parse("""{ "block": [] }""").ToJson());
        data.Stage38Data.SetStage38Slot("slot_1", stage);
        // The second 3 adds nothing, and 1 is taken out again, which leaves "3,4".
        Array.ForEach([1, 3, 3, 4], data.AddInventor2MakerNewSlot);
        data.RemoveInventor2MakerNewSlot(1);
        Assert.Equal("3,4", StoredSettings.GetString(cPlayerPrefskey.MakerNewSlot));

        data.Stage38Data.initData(true);
        Assert.Equal(stage, data.Stage38Data.GetStage38Slot("slot_1"));
        data.Stage38Data.RemoveSlot("slot_1");
        // With its last slot gone the key itself is deleted, and no empty list stays behind.
        Assert.False(StoredSettings.HasKey(cPlayerPrefskey.Stage38Data));

        TEVDataManager.DeleteKey();
        Assert.Equal((false, true), (data.GetInventor2MakerNewSlot(3), data.Inventor2TutorialBlock));
    }

    [Fact]
    public void A_slot_that_is_no_stage_is_set_aside_alone()
    {
        var stage = Envelope.Seal(StageDocument.Parse("""{ "block": [] }""").ToJson());
        // Only slot_1 holds a stage. The second is not even a text, and the third is a text that
        // does not open as a stage.
        var slots = new JsonObject { ["slot_1"] = stage, ["slot_2"] = new JsonArray(1), ["slot_3"] = "scribble" };
        SealedSettings.Write(cPlayerPrefskey.Stage38Data, slots);
        SealedSettings.Write(cPlayerPrefskey.Stage38DataId, new JsonObject { ["slot_1"] = "one", ["slot_3"] = "three" });

        var store = new eStage38Data();
        store.initData(true);
        Assert.Equal(["slot_1"], store.dic.Keys);
        Assert.Equal("[\"1\"]", StoredSettings.GetString($"{cPlayerPrefskey.Stage38Data}_slot_2{SealedSettings.DamagedSuffix}"));
        Assert.Equal("scribble", StoredSettings.GetString($"{cPlayerPrefskey.Stage38Data}_slot_3{SealedSettings.DamagedSuffix}"));
        // The id of a refused slot is set aside with it, under a key of its own.
        Assert.Equal("three", StoredSettings.GetString($"{cPlayerPrefskey.Stage38DataId}_slot_3{SealedSettings.DamagedSuffix}"));
        // A second load shows that the good slot and its id are still in the store after the
        // others were taken out.
        store.initData(true);
        Assert.Equal((stage, "one"), (store.GetStage38Slot("slot_1"), store.GetStage38Slot_id("slot_1")));
    }

    [Fact]
    public void A_stage_is_read_leniently_and_written_in_one_form()
    {
        var stage = StageDocument.Parse("""
            { "block": [{ "id": "a", "x": "2.9", "makerType": "" }],
              "stageClear": 1, "selectBlock": [{ "posX": "left", "posY": 1 }] }
            """);
        // The text "2.9" is read as a number and cut to 2, the missing y becomes 0 and the empty
        // makerType "A". A stageClear that is no list turns into an empty one, and the cell whose
        // posX is no number is gone.
        Assert.Equal("""{"version":"1.0.1","block":[{"id":"a","x":2,"y":0,"makerType":"A"}],"stageClear":[]}""", stage.ToJson());
    }

    /// <summary>
    /// Makes a new object each time, so what it returns comes from the store and not from an
    /// earlier object's memory.
    /// </summary>
    static cStageDataInfo LoadStars()
    {
        var saves = new cStageDataInfo();
        saves.initData(true);
        return saves;
    }
}

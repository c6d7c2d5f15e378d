/*
 * Sets values in the static SaveStore and checks what is kept, what follows from a choice of
 * gender and how gold is limited. A relaunch shows what has reached the disk, while the
 * ".previous" files show how often a file was written. A Playthrough comes first in each test, as
 * it provides the game and folder that the store works with.
 */
using System.Reflection;
using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Tests.Core;

/// <summary>What the save store keeps, and what a change of hero does to it.</summary>
public sealed class SaveStoreTests
{
    [Fact]
    public void ARelaunchFindsEveryValueAsItWasLeft()
    {
        using var game = Playthrough.Empty();
        // Reflection brings in new writable properties by themselves, but Changed must know their
        // type: SetValue throws if it is handed a List<int> for anything else. Gender is left out
        // and set separately.
        var properties = typeof(SaveStore).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.CanWrite && property.PropertyType != typeof(Gender)).ToList();

        // Each gets a value of its own, so that two properties on one tag are found out.
        object Changed(PropertyInfo property, int index) => property.GetValue(null) switch
        {
            bool flag => !flag,
            int => 100 + index,
            string => $"글 {index}",
            _ => new List<int> { index, -1 },
        };
        // ToList fixes the values before any is set. A lazy query would run again at the
        // comparison and flip each bool a second time.
        var values = properties.Select(Changed).ToList();
        // The gender goes first because choosing it also sets the owned and current hero. Set
        // later, it would overwrite the values written by the loop.
        SaveStore.CharacterGender = Gender.Boy;
        foreach (var (property, value) in properties.Zip(values))
            property.SetValue(null, value);
        SaveStore.SetStageSaveData(5, new(5) { cleared = true, grade = 2, acquiredCubeItemIndexList = [0, 8] });
        // Stage 7 is marked only on the returned object and never handed to SetStageSaveData, and
        // the highest cleared stage must still be 5.
        SaveStore.GetStageSaveData(7).cleared = true;
        SaveStore.SetAcademyInventor2List([21, 30]);

        game.Relaunch();
        Assert.Equal(values, properties.Select(property => property.GetValue(null)));
        Assert.Equal((Gender.Boy, 5), (SaveStore.CharacterGender, SaveStore.GetMaxClearedStageId()));
        Assert.Equivalent(
            new { stageId = 5, doneAR = false, grade = 2, acquiredCubeItemIndexList = (int[])[0, 8] },
                SaveStore.GetStageSaveData(5));
        Assert.Equal([21, 30], SaveStore.GetAcademyInventor2List());
        Assert.Empty(SaveStore.GetAcademyInventor1List()!);
    }

    /// <summary>
    /// The last choice alone decides, with 50 for Boy and 40 for Girl. Choosing Girl twice must not
    /// list her hero twice.
    /// </summary>
    [Theory]
    [InlineData(50, Gender.Boy)]
    [InlineData(40, Gender.Girl)]
    [InlineData(50, Gender.Girl, Gender.Boy)]
    [InlineData(40, Gender.Boy, Gender.Girl, Gender.Girl)]
    public void TheOwnedHeroFollowsTheChoice(int hero, params Gender[] choices)
    {
        using var game = Playthrough.Empty();
        foreach (var choice in choices)
            SaveStore.CharacterGender = choice;
        Assert.Equal([hero], SaveStore.PurchasedCharacterList);
        Assert.Equal(hero, SaveStore.CurrentVelornCharacter);
    }

    [Theory]
    [InlineData(5, 35)]
    [InlineData(9990, 9999)]
    public void ChoosingAgainRefundsInOneWrite(int gold, int refunded)
    {
        // Only the accessory brings money back: 5 + 30 gives 35, and 9990 + 30 is held at 9999.
        // Hero 40 and a row that does not exist add nothing.
        const int CapFor30 = 11, NoSuchRow = 60;
        using var game = new Playthrough();
        game.Open(GameState.Options);
        (SaveStore.PurchasedCharacterList, SaveStore.PurchasedAccessoryList) = ([40, NoSuchRow], [CapFor30]);
        game.SetGold(gold);
        var before = File.ReadAllBytes(SaveStore._3dFilePath);

        SaveStore.OptionSwitchGender();
        Assert.Equal((refunded, Gender.None), (SaveStore.CharacterGold, SaveStore.CharacterGender));
        Assert.Empty(SaveStore.PurchasedAccessoryList);
        // The previous copy equals the file from before the switch only if there was a single
        // write. A second one would have left a half-done state there.
        Assert.Equal(before, File.ReadAllBytes(SaveStore._3dFilePath + ".previous"));

        before = File.ReadAllBytes(SaveStore._2dFilePath);
        SaveStore.ResetAll();
        Assert.Equal(before, File.ReadAllBytes(SaveStore._2dFilePath + ".previous"));
    }

    [Fact]
    public void GoldIsCappedAndAnnounced()
    {
        using var game = new Playthrough();
        game.SetGold(1);
        var heard = new List<int>();
        // Listening starts after the gold was set to 1, so that change is not heard. The three
        // commands that follow lead to two announcements, and 10000 never reaches a listener.
        DataManager.Instance.GetPlayerManager.OnCurrentGoldChanged += heard.Add;
        game.Play("gold 9999\ngold 10000\nkey D9");
        Assert.Equal([9999, 9999], heard);
    }
}

/*
 * Lets a development build reach any stage or outfit without earning it. A circle gesture writes
 * cleared records into the save and redraws the buttons, while the keypad, polled from OnFrame,
 * buys things and puts them on through the shop. Both depend on Debug.isDebugBuild: the gesture is
 * checked once, on the first frame, and the keys on each frame.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Util;
using Velorn.Wardrobe;

namespace Velorn.Stages.Selector;

// Short cuts of development builds: a circle opens every stage, and the keypad dresses the hero.
public sealed partial class StageSelectorUIHandler
{
    const int TestGold = 999, GirlHero = 40;

    static readonly int[] Accessories = [11, 13, 14];

    readonly HashSet<int> wornForTest = [];

    static ShopManager Shop => DataManager.Instance.GetShopManager;

    /// <summary>The shop id of the saved gender's hero. Its three outfits and its three vehicles follow it.</summary>
    static int HeroId => SaveStore.CharacterGender == Gender.Girl ? GirlHero : ShopManager.DefaultCurrentCharacter;

    public void OnCircleGestureE(int gestureCount)
    {
        if (IsEditing)
            return;
        SaveStore.Together(Test_ClearAllStage);
        UpdateStageButtonUI();
    }

    protected override void OnFirstFrame()
    {
        if (Debug.isDebugBuild)
            GestureEvents.onCircleGestureE += OnCircleGestureE;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing in C#, so this needs no check for a
    /// development build.
    /// </summary>
    protected override void OnDestroy() => GestureEvents.onCircleGestureE -= OnCircleGestureE;

    // The last stage stays to be played, so that the ending can be tried.
    static void Test_ClearAllStage()
    {
        var last = StageManager.MAX_STAGE_ID;
        for (var id = 1; id < last; id++)
            SaveStore.SetStageSaveData(id, new(id) { doneAR = true, cleared = true, grade = Dice.Range(1, MostStars + 1) });
        Screens.StageRecords.Open(last);
        SaveStore.LastClearedStageIndex = last - 1;
    }

    void ReadDeveloperKeys()
    {
        // One key is served per frame. The order matters only when two are released together: the
        // earlier in this list wins.
        foreach (var digit in (ReadOnlySpan<int>)[0, 7, 8, 9, 4, 5, 6, 1, 2, 3])
        {
            if (!Input.Released(Key.Keypad0 + digit))
                continue;
            // For the girl, whose HeroId is 40, keys 4 to 6 give outfits 41 to 43 and keys 1 to 3
            // give vehicles 44 to 46. Key 7 gives accessory 11.
            if (digit == 0)
                ForTestDefaultCharacter();
            else if (digit >= 7)
                ForTestActivateAccessory(Accessories[digit - 7]);
            else if (digit >= 4)
                ForTestActivateClothes(HeroId + digit - 3);
            else
                ForTestActivateVehicle(HeroId + digit + 3);
            return;
        }
    }

    void ForTestDefaultCharacter()
    {
        DataManager.Instance.GetPlayerManager.CurrentGold = TestGold;
        wornForTest.Clear();
        Shop.ClearAllAccessory();
        var isDefault = SaveStore.CurrentVelornCharacter == ShopManager.DefaultCurrentCharacter;
        // Anything but the default character, an outfit or a vehicle included, goes back to the
        // default.
        SaveStore.CurrentVelornCharacter = isDefault ? GirlHero : ShopManager.DefaultCurrentCharacter;
    }

    void ForTestActivateAccessory(int shopId)
    {
        Shop.AddPurchasedAccessoryList(shopId, 1);
        // Remove is true only if the accessory was in the set, so one call both tests for it and
        // forgets it.
        if (wornForTest.Remove(shopId))
        {
            Shop.RemoveActivatedAccessoryList(shopId);
            return;
        }

        wornForTest.Add(shopId);
        Shop.AddActivatedAccessoryList(shopId);
    }

    static void ForTestActivateClothes(int shopId) => ForTestBecome(shopId, Shop.AddPurchasedClothesList);

    static void ForTestActivateVehicle(int shopId) => ForTestBecome(shopId, Shop.AddPurchasedVehicleList);

    static void ForTestBecome(int shopId, Action<int> own)
    {
        own(shopId);
        Shop.ClearAllAccessory();
        SaveStore.CurrentVelornCharacter = shopId;
    }
}

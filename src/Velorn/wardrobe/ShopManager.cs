/*
 * Looks up goods, sells them and answers what is owned. The three purchase methods share Purchase,
 * which checks the row and the gold and then runs the given step to record the good. Clothes and
 * vehicles go into one list of characters, accessories into another, and both hold shop ids
 * without repeats. Instance lookups need the table that waking brings, while the static hero ids
 * read the shared table directly.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Wardrobe;

/// <summary>Sells accessories, clothes and vehicles for gold. What is owned and worn lives in the save store alone.</summary>
public sealed partial class ShopManager : Component
{
    public const int DefaultCurrentCharacter = 50;
    public const int ShopItemCap = 11;

    ShopData shopData = new();

    /// <summary>
    /// Found by name in the table at each call, and 0 if no row has the name.
    /// </summary>
    public static int Character_hero_girl => ShopData.Table.IdOf("hero_girl");
    public static int Character_hero_boy => ShopData.Table.IdOf("hero_boy");
    public static int Character_hero_girl_robot => ShopData.Table.IdOf("hero_girl_vehicle_02");
    public static int Character_hero_boy_robot => ShopData.Table.IdOf("hero_boy_vehicle_02");

    /// <summary>The shop id of the saved gender's default hero.</summary>
    public static int DefaultHero => SaveStore.CharacterGender == Gender.Girl ? Character_hero_girl : Character_hero_boy;

    static List<int> OwnedAccessories => SaveStore.PurchasedAccessoryList ?? [];
    static List<int> OwnedCharacters => SaveStore.PurchasedCharacterList ?? [];

    public static bool IsDefaultHero(int shopId) => shopId == Character_hero_girl || shopId == Character_hero_boy;

    public ShopData.Attribute? GetShopData(int shopId) => shopData.Find(shopId);

    /// <summary>
    /// Takes an item id, unlike IsDefaultHero, which takes a shop id. Without a row for the default
    /// hero the answer is false.
    /// </summary>
    public bool IsDefaultCharacter(int itemId) => GetShopData(DefaultHero)?.itemId == itemId;

    public bool PurchaseAccessory(int shopId) => Purchase(shopId, id => AddPurchasedAccessoryList(id, 1));

    public bool PurchaseClothes(int shopId) => Purchase(shopId, AddPurchasedClothesList);

    public bool PurchaseVehicle(int shopId) => Purchase(shopId, AddPurchasedVehicleList);

    /// <summary>Whether the gold would buy any good of the child's gender that the child does not own yet.</summary>
    public bool CanPurchaseAccesary()
    {
        var (gold, isBoy) = (SaveStore.CharacterGold, SaveStore.CharacterGender == Gender.Boy);
        List<int> owned = [.. OwnedAccessories, .. OwnedCharacters];
        // A girl's character has the boy's id less ten, so 41 to 49 are hidden from a boy and 51
        // to 59 from a girl. For a boy with enough gold, 41 is skipped and 51 counts.
        bool IsForOtherGender(int id) => isBoy ? id is >= 41 and <= 49 : id is >= 51 and <= 59;
        // Rows with a price of 0 do not count, or a free good would make the answer true even with
        // no gold.
        return shopData.list.Any(row =>
            row.price > 0 && row.price <= gold && !IsForOtherGender(row.id) && !owned.Contains(row.id));
    }

    public void AddPurchasedAccessoryList(int shopId, int buyCount)
    {
        if (!CheckPurchasedAccessory(shopId))
            SaveStore.PurchasedAccessoryList = [.. OwnedAccessories, shopId];
    }

    public void AddPurchasedCharacterList(int shopId)
    {
        if (!OwnedCharacters.Contains(shopId))
            SaveStore.PurchasedCharacterList = [.. OwnedCharacters, shopId];
    }

    public void AddPurchasedClothesList(int shopId) => AddPurchasedCharacterList(shopId);

    public void AddPurchasedVehicleList(int shopId) => AddPurchasedCharacterList(shopId);

    public bool CheckPurchasedAccessory(int shopId) => OwnedAccessories.Contains(shopId);

    public bool CheckPurchasedClothes(int shopId) => OwnedCharacters.Contains(shopId);

    public bool CheckPurchasedVehicle(int shopId) => OwnedCharacters.Contains(shopId);

    protected override void OnWake() => shopData = ShopData.Table;

    bool Purchase(int shopId, Action<int> own)
    {
        var (player, isFree) = (DataManager.Instance.GetPlayerManager, SaveStore.AcademyMode);
        // Gold equal to the price is enough: 80 buys a good for 80 and leaves 0, while 79 returns
        // false with nothing written. In academy mode the gold is neither compared nor taken, but
        // the row must still exist.
        if (GetShopData(shopId) is not { } row || !isFree && player.CurrentGold < row.price)
            return false;

        // In one write, so that a game that is cut off here never keeps the gold and withholds the good.
        SaveStore.Together(() =>
        {
            if (!isFree)
                player.CurrentGold -= row.price;
            own(shopId);
        });
        return true;
    }
}

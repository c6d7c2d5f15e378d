/*
 * Keeps the worn goods in the save in step with the character on the AR marker. Accessories form a
 * list, while clothes and vehicles share the one field for the current character, so putting on
 * either replaces the other and takes the accessories off. Each activation changes the model
 * through the item manager if there is a stand, then writes the save, then notifies the listeners,
 * who therefore see the finished state.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Wardrobe;

// Putting goods on and taking them off. Accessories are worn only by the default hero.
public sealed partial class ShopManager
{
    static readonly PerGame<ActivatedItemNotification?> Activated = new();

    /// <param name="category">The kind of good.</param>
    /// <param name="itemId">Its shop id.</param>
    public delegate void ActivatedItemNotification(Category category, int itemId);

    public enum Category
    {
        Accessory,
        Clothes,
        Vehicle,
    }

    public static ref ActivatedItemNotification? OnActivatedItem => ref Activated.Value;

    /// <summary>Where the character stands on its marker; none outside the AR scene, where only the save changes.</summary>
    public Node? CharacterStand => DataManager.Instance._ARManager.CharacterTrackableT.Alive()?.Children.FirstOrDefault();

    static ItemManager Items => DataManager.Instance.GetItemManager;
    static List<int> WornAccessories => SaveStore.ActivatedAccessoryList ?? [];

    public void ActivateAccessory(int shopId, bool activate)
    {
        if (GetShopData(shopId) is not { } row)
            return;
        var stand = CharacterStand;
        if (stand is not null)
            Items.ActiveEquipOn(row.itemId, stand, activate);
        // Written only after ActiveEquipOn, which compares the saved character with the default
        // heroes to decide whether the model must be replaced. Without a stand, taking an
        // accessory off leaves the saved character alone.
        if (stand is not null || activate)
            SaveStore.CurrentVelornCharacter = DefaultHero;
        if (activate)
            AddActivatedAccessoryList(shopId);
        else
            RemoveActivatedAccessoryList(shopId);
        OnActivatedItem?.Invoke(Category.Accessory, shopId);
    }

    public void ActivateClothes(int shopId) => ActivateCharacter(Category.Clothes, shopId, Items.ActiveClothes);

    public void ActivateVehicle(int shopId) => ActivateCharacter(Category.Vehicle, shopId, Items.ActiveVehicle);

    public void ClearAllAccessory()
    {
        // Each removal builds a new list and does not edit the one being walked, so the loop can
        // go on.
        foreach (var shopId in WornAccessories)
        {
            if (CharacterStand is { } stand && GetShopData(shopId) is { } row)
                Items.ActiveEquipOn(row.itemId, stand, false);
            RemoveActivatedAccessoryList(shopId);
        }
    }

    public void ApplyAllAccessories()
    {
        // Ids whose item is missing or has another use are passed over here but stay in the save.
        foreach (var shopId in WornAccessories.Where(id => shopData.ItemOf(id)?.Is(useType.equip_on) == true))
            ActivateAccessory(shopId, true);
    }

    public void AddActivatedAccessoryList(int shopId)
    {
        // Keeps ids unique: adding 7 to [3, 7] changes nothing, and removing 3 leaves [7].
        if (!IsAccessoryActivated(shopId))
            SaveStore.ActivatedAccessoryList = [.. WornAccessories, shopId];
    }

    public void RemoveActivatedAccessoryList(int shopId)
    {
        if (IsAccessoryActivated(shopId))
            SaveStore.ActivatedAccessoryList = [.. WornAccessories.Where(id => id != shopId)];
    }

    public bool IsAccessoryActivated(int shopId) => WornAccessories.Contains(shopId);

    public void SetActivateClothes(int shopId) => SaveStore.CurrentVelornCharacter = shopId;

    public void SetActivateVehicle(int shopId) => SaveStore.CurrentVelornCharacter = shopId;

    /// <summary>
    /// The same comparison as for vehicles, so a true answer does not tell which kind of good the
    /// id is.
    /// </summary>
    public bool IsClothesActivated(int shopId) => SaveStore.CurrentVelornCharacter == shopId;

    public bool IsVehicleActivated(int shopId) => SaveStore.CurrentVelornCharacter == shopId;

    void ActivateCharacter(Category category, int shopId, Action<int, Node> place)
    {
        if (GetShopData(shopId) is not { } row)
            return;
        // Must come before the new character is placed and saved. Taking an accessory off while a
        // costume is saved brings back the default hero, which would push the new costume off the
        // marker.
        ClearAllAccessory();
        if (CharacterStand is { } stand)
            place(row.itemId, stand);
        SaveStore.CurrentVelornCharacter = shopId;
        OnActivatedItem?.Invoke(category, shopId);
    }
}

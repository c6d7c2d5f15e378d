/*
 * Looks up item and attachment rows for the rest of the class, which places models and styles the
 * character. The tables arrive on waking; until then both are empty and a lookup gives null.
 */
namespace Velorn.Wardrobe;

/// <summary>The item catalogue, and the dresser of the 3D character.</summary>
public sealed partial class ItemManager : Component
{
    public const int COIN_ITEM_ID = 1;
    public const int KEY_ITEM_ID = 2;
    public const int DefaultCharacterHair = 250;
    public const int DefaultCharacterSkin = 254;
    public const string ItemPrefabName = "itemContainer";

    static readonly PerGame<StyleChangedNotification?> StyleChanged = new();

    ItemData data = new();
    AttachmentItemData attachData = new();

    public delegate void StyleChangedNotification(StyleCategory styleCategory, int itemId);

    public enum StyleCategory
    {
        Hair,
        Skin,
    }

    /// <summary>
    /// Returned by reference, so that a listener can add itself with += to the current game's own
    /// value.
    /// </summary>
    public static ref StyleChangedNotification? OnStyleChanged => ref StyleChanged.Value;

    public ItemData.Attribute? GetItemDataById(int itemId) => data.Find(itemId);

    public AttachmentItemData.Attribute? GetAttachDataById(int _id, string gender) => attachData.Find(_id, gender);

    protected override void OnWake() => (data, attachData) = (ItemData.Table, AttachmentItemData.Table);

    /// <summary>
    /// Gives null both for an unknown id and for a row of another use, so callers need one test
    /// only.
    /// </summary>
    ItemData.Attribute? RowOf(int itemId, useType use) => data.Find(itemId) is { } row && row.Is(use) ? row : null;
}

using Velorn.Core.Save;

namespace Velorn.Wardrobe;

/// <summary>Sells accessories, clothes and vehicles for gold. What is owned and worn lives in the save store alone.</summary>
public sealed partial class ShopManager : Component
{
    public const int DefaultCurrentCharacter = 50;
    public const int ShopItemCap = 11;

    ShopData shopData = new();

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

    public bool IsDefaultCharacter(int itemId) => GetShopData(DefaultHero)?.itemId == itemId;

    protected override void OnWake() => shopData = ShopData.Table;
}

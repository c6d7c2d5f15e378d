using Velorn.Core.Save;

namespace Velorn.Wardrobe;

/// <summary>Everything that a hero wears: a character and accessories by shop id, hair and skin by item id.</summary>
public sealed record HeroLook(
    Gender Gender,
    int Character = ShopManager.DefaultCurrentCharacter,
    int Hair = ItemManager.DefaultCharacterHair,
    int Skin = ItemManager.DefaultCharacterSkin,
    IReadOnlyList<int>? Accessories = null)
{
    public static HeroLook Saved => new(
        SaveStore.CharacterGender,
        SaveStore.CurrentVelornCharacter,
        SaveStore.CharacterHair,
        SaveStore.CharacterSkin,
        SaveStore.ActivatedAccessoryList);
}

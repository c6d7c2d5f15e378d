using Velorn.Core.Flow;
using Velorn.Wardrobe;

namespace Velorn.Core.Save;

// Choosing the girl or the boy, and what that does to the things owned.
public static partial class SaveStore
{
    /// <summary>Each of the boy's shop ids lies this far above the girl's counterpart.</summary>
    const int BoyIdOffset = 10;

    public static Gender CharacterGender
    {
        get => LoadGender(TAG_CHARACTER_GENDER);
        set => Together(() =>
        {
            if (value != CharacterGender)
                PreSwitchGender(value);
            SaveGender(TAG_CHARACTER_GENDER, value);
        });
    }

    /// <summary>Moves the worn hero and everything owned over to a gender that is about to be stored.</summary>
    public static void PreSwitchGender(Gender gender) => Together(() =>
    {
        if (gender == Gender.None)
            return;
        var (girl, boy) = (ShopManager.Character_hero_girl, ShopManager.Character_hero_boy);
        if (CurrentVelornCharacter == (gender == Gender.Girl ? boy : girl))
            CurrentVelornCharacter = gender == Gender.Girl ? girl : boy;

        // Before any choice the list already holds the boy's id.
        var shift = gender == Gender.Girl ? -BoyIdOffset : CharacterGender == Gender.None ? 0 : BoyIdOffset;
        PurchasedCharacterList = [.. (PurchasedCharacterList ?? []).Select(id => id + shift)];
    });

    /// <summary>Refunds all that was bought and forgets the character, so that it can be chosen anew.</summary>
    public static void OptionSwitchGender() => Together(() =>
    {
        var shop = DataManager.Instance.GetShopManager;
        List<int> owned = [.. PurchasedCharacterList ?? [], .. PurchasedAccessoryList ?? []];
        CharacterGold = Math.Min(PlayerManager.MaxGold, CharacterGold + owned.Sum(id => shop.GetShopData(id)?.price ?? 0));
        ResetCharacter();
    });
}

/*
 * Gives the character's values as properties that keep nothing themselves: each read loads and
 * each write saves under the property's tag, through the int, list and boolean helpers of
 * SaveStore. Lists may come back as null, which callers have to handle, and the properties pass
 * numbers on unchecked, so limits such as the gold cap belong to the callers.
 */
using Velorn.Core.Flow;

namespace Velorn.Core.Save;

// The values of the character file.
public static partial class SaveStore
{
    /// <summary>
    /// These strings are the keys of the saved values. A new spelling, even of ITTEMS, would miss
    /// what earlier runs saved.
    /// </summary>
    public const string TAG_PURCHASED_CHARACTER_LIST = "PURCHASED_VELORN_CHARACTER";
    public const string TAG_CURRENT_VELORN_CHARACTER = "VELORN_CURRENT_CHARACTER";
    public const string TAG_CHARACTER_GENDER = "VELORN_CHARACTER_GENDER";
    public const string TAG_CHARACTER_HAIR = "VELORN_CHARACTER_HAIR";
    public const string TAG_CHARACTER_SKIN = "VELORN_CHARACTER_SKIN";
    public const string TAG_CHARACTER_GOLD = "VELORN_CHARACTER_GOLD";
    public const string TAG_PURCHASED_ACCESSORY_LIST = "PURCHASED_EQUIP_ON_ITTEMS";
    public const string TAG_ACTIVATED_ACCESSORY_LIST = "ACTIVATED_EQUIP_ON_ITTEMS";
    public const string TAG_CAMERA_DIRECTION = "CAMERA_DIRECTION";
    public const string TAG_CAMERA_FOCUS_MODE = "CAMERA_FOCUS_MODE";
    public const string TAG_CAMERA_FLASH_MODE = "CAMERA_FLASH_MODE";

    /// <summary>Shop ids of the outfits and vehicles owned.</summary>
    public static List<int>? PurchasedCharacterList
    {
        get => LoadIntList(TAG_PURCHASED_CHARACTER_LIST);
        // Takes the whole list, not one more id: add to what was read, or to a new list on null,
        // then assign it.
        set => SaveIntList(TAG_PURCHASED_CHARACTER_LIST, value);
    }

    /// <summary>The shop id of what is worn now.</summary>
    public static int CurrentVelornCharacter
    {
        get => LoadIntEx(TAG_CURRENT_VELORN_CHARACTER);
        set => SaveIntEx(TAG_CURRENT_VELORN_CHARACTER, value);
    }

    /// <summary>An item id.</summary>
    public static int CharacterHair
    {
        get => LoadIntEx(TAG_CHARACTER_HAIR);
        set => SaveIntEx(TAG_CHARACTER_HAIR, value);
    }

    /// <summary>An item id.</summary>
    public static int CharacterSkin
    {
        get => LoadIntEx(TAG_CHARACTER_SKIN);
        set => SaveIntEx(TAG_CHARACTER_SKIN, value);
    }

    /// <summary>Spend and earn through <see cref="PlayerManager.CurrentGold"/>, which caps it and tells the screens.</summary>
    public static int CharacterGold
    {
        get => LoadIntEx(TAG_CHARACTER_GOLD);
        set => SaveIntEx(TAG_CHARACTER_GOLD, value);
    }

    /// <summary>
    /// Kept under another tag than the accessories worn, so that taking one off does not lose the
    /// purchase.
    /// </summary>
    public static List<int>? PurchasedAccessoryList
    {
        get => LoadIntList(TAG_PURCHASED_ACCESSORY_LIST);
        set => SaveIntList(TAG_PURCHASED_ACCESSORY_LIST, value);
    }

    /// <summary>Shop ids of the accessories worn.</summary>
    public static List<int>? ActivatedAccessoryList
    {
        get => LoadIntList(TAG_ACTIVATED_ACCESSORY_LIST);
        set => SaveIntList(TAG_ACTIVATED_ACCESSORY_LIST, value);
    }

    /// <summary>
    /// A boolean, unlike the two camera settings below, which go through the int helpers.
    /// </summary>
    public static bool CameraDirection
    {
        get => LoadBoolean(TAG_CAMERA_DIRECTION);
        set => SaveBoolean(TAG_CAMERA_DIRECTION, value);
    }

    /// <summary>
    /// The number goes in and out without a check against the modes that the device offers.
    /// </summary>
    public static int CameraFocusMode
    {
        get => LoadIntEx(TAG_CAMERA_FOCUS_MODE);
        set => SaveIntEx(TAG_CAMERA_FOCUS_MODE, value);
    }

    public static int CameraFlashMode
    {
        get => LoadIntEx(TAG_CAMERA_FLASH_MODE);
        set => SaveIntEx(TAG_CAMERA_FLASH_MODE, value);
    }
}

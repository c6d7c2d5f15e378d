using Velorn.Core.Save;

namespace Velorn.Wardrobe;

// Hair, skin and accessories of the current 3D character.
public sealed partial class ItemManager
{
    static PartsSetting? CurrentParts => Characters.CurrentCharacter?.Node.Get<PartsSetting>();

    public void ActiveHairStyle(int itemId) => ActiveStyle(StyleCategory.Hair, itemId);

    public void ActiveSkinStyle(int itemId) => ActiveStyle(StyleCategory.Skin, itemId);

    /// <summary>Shows or hides an accessory. Only the default heroes have them, so any other character makes way.</summary>
    public void ActiveEquipOn(int itemId, Node? parent, bool activate)
    {
        if (RowOf(itemId, useType.equip_on) is null)
            return;
        if (!ShopManager.IsDefaultHero(SaveStore.CurrentVelornCharacter))
            ActiveCharacter();
        EquipOnItem(itemId, activate);
    }

    public void EquipOnItem(int itemId, bool bAttach)
    {
        if (data.Find(itemId) is { attachPoint: [var partName, ..] } && Enum.TryParse<PartType>(partName, out var part)
            && CurrentParts is { } parts && parts.GetPartData(part)?.bShow == !bAttach)
        {
            parts.ShowPart(part, bAttach, true);
        }
    }

    void ActiveStyle(StyleCategory category, int itemId)
    {
        if (RowOf(itemId, useType.changeMaterial) is not { } row || Characters.CurrentCharacter is null)
            return;
        // A row that is short of materials changes the parts that it has them for.
        CurrentParts?.ChangeMaterial([.. row.attachPoint.Take(row.prefabNameList.Count)], row.prefabNameList);
        if (category == StyleCategory.Hair)
            SaveStore.CharacterHair = itemId;
        else
            SaveStore.CharacterSkin = itemId;
        OnStyleChanged?.Invoke(category, itemId);
    }
}

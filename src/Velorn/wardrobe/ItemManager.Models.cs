/*
 * Puts an item's models on an AR marker and takes them off again, with one ItemContainer for each
 * placed item. A character goes through PlaceCharacter, which deletes the container of the
 * character it replaces, fills a new one and styles it from the save, while a stage fills its
 * container from the template names in its row. Placed containers share one list until they are
 * deleted or found gone. Accessories come back through the shop manager, which can lead to
 * ActiveCharacter again when another character has to make way.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages;
using Velorn.Wardrobe.Ar;

namespace Velorn.Wardrobe;

// The models that stand on the AR markers.
public sealed partial class ItemManager
{
    readonly List<ItemContainer> itemContainerList = [];

    static CharacterManager Characters => DataManager.Instance.GetCharacterManager;

    /// <summary>
    /// A row has a single use type, so at most one attempt matches; the result is null when neither
    /// does.
    /// </summary>
    public ItemContainer? SpawnItemObject(int itemId, Node parent) =>
        SpawnCharacter(itemId, parent) ?? SpawnStage(itemId, parent);

    public ItemContainer? SpawnCharacter(int itemId, Node parent)
    {
        var shop = DataManager.Instance.GetShopManager;
        var container = PlaceCharacter(itemId, parent);
        if (container is not null && shop.IsDefaultCharacter(itemId))
            shop.ApplyAllAccessories();
        return container;
    }

    public ItemContainer? SpawnStage(int itemId, Node parent)
    {
        if (RowOf(itemId, useType.spawnStage) is not { } row)
            return null;
        var container = ListedContainer(itemId, parent);
        foreach (var name in row.prefabNameList)
        {
            var model = Template.Create("ARPrefab/" + name, container.Node);
            model.Named(name).At(0, 0).Scaled(row.baseScale).Active = true;
            // The list is empty only before the first model is added, so of three names just the
            // first can receive the stage id. Adding the model above this test would leave all
            // three without it.
            if (container.GetContainedModelList() is [])
                model.Get<ARStageInfo>()?.StageId = row.useParam;
            container.AddModel(model);
        }

        return container;
    }

    public void ActiveClothes(int itemId, Node parent) => PlaceCharacter(itemId, parent);

    public void ActiveVehicle(int itemId, Node parent) => PlaceCharacter(itemId, parent);

    /// <summary>Puts the default hero back on the character marker, in every accessory that is worn.</summary>
    public void ActiveCharacter()
    {
        var shop = DataManager.Instance.GetShopManager;
        // Placing comes last in the condition, so a missing stand or shop row leaves the marker
        // and the save as they were.
        if (shop.CharacterStand is not { } stand || shop.GetShopData(ShopManager.DefaultHero) is not { } hero
            || PlaceCharacter(hero.itemId, stand) is null)
        {
            return;
        }

        // Saved first, or each worn accessory would ask for the default hero again, without end.
        SaveStore.CurrentVelornCharacter = hero.id;
        shop.ApplyAllAccessories();
    }

    public ItemContainer CreateItemContainer(Node parent) =>
        Template.Create("ARPrefab/" + ItemPrefabName, parent).Need<ItemContainer>();

    public void CreateCharacter(ItemData.Attribute itemData, ItemContainer itemContainer)
    {
        if (Characters.CreateById(itemData.useParam) is { } character)
            itemContainer.AddModel(itemContainer.Node.Add(character.Node.Scaled(itemData.baseScale)));
    }

    public void DeleteItemContainer(ItemContainer itemContainer)
    {
        if (RowOf(itemContainer.ContainedItemId, useType.spawnChar) is not null)
            Characters.ClearCurrentCharacter();
        // Forgetting the models must wait for this loop, because the container hands out its own
        // list and not a copy.
        foreach (var model in itemContainer.GetContainedModelList())
            model.Destroy();
        itemContainer.ClearModel();
        if (itemContainer.Node.Active)
            itemContainer.Node.Destroy();
        itemContainerList.Remove(itemContainer);
    }

    ItemContainer? PlaceCharacter(int itemId, Node parent)
    {
        if (RowOf(itemId, useType.spawnChar) is not { } row)
            return null;
        var markers = DataManager.Instance._ARManager;
        var markerId = markers.GetCharacterTrackableId();
        // Read before the deletion, which clears the current character; read later, it would keep
        // the marker from learning of its new container.
        var replaces = Characters.CurrentCharacter is not null;
        if (replaces && markers.GetItemContainer(markerId) is { } previous)
            DeleteItemContainer(previous);
        var container = ListedContainer(itemId, parent);
        if (replaces)
            markers.UpdateTrackableModel(markerId, container);
        CreateCharacter(row, container);
        // Styling does nothing without a current character, so it has to follow the creation.
        ActiveHairStyle(SaveStore.CharacterHair);
        ActiveSkinStyle(SaveStore.CharacterSkin);
        return container;
    }

    ItemContainer ListedContainer(int itemId, Node parent)
    {
        var container = CreateItemContainer(parent);
        container.Init(itemId);
        itemContainerList.RemoveAll(listed => listed.IsGone);
        itemContainerList.Add(container);
        return container;
    }
}

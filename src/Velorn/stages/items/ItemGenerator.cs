using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Util;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>Puts the key and the coin cubes on their points for every try, except cubes that a clear has collected.</summary>
public sealed class ItemGenerator : Component
{
    public const int MAX_CUBE_COUNT = 9;
    public const string TemplateFolder = "ARPrefab/StageItem/";

    /// <summary>A point's place in this list is what the saved records call it.</summary>
    public List<BatchingItem> batchingItems = [];

    int cubeCountAtStart;

    /// <summary>What can lie on an item point.</summary>
    public enum ItemType
    {
        Coin,
        Key,
        Max,
    }

    public int GetTotalCubeCount() => batchingItems.Count(item => item.itemType == ItemType.Coin);

    public int GetCubeCountAtStart() => cubeCountAtStart;

    /// <summary>The cube points that are empty.</summary>
    public List<int> GetAcquiredCubeItemIndexList() =>
        [.. batchingItems.Index().Where(entry => entry.Item is { itemType: ItemType.Coin, IsEmpty: true })
            .Select(entry => entry.Index)];

    public void SpawnItem()
    {
        var record = SaveStore.GetStageSaveData(InPlay.Controller.currentStageId);
        var collected = record is { cleared: true } ? record.acquiredCubeItemIndexList : [];
        foreach (var (index, item) in batchingItems.Index())
        {
            if (item.IsEmpty && (item.itemType == ItemType.Key || !collected.Contains(index)))
                Spawn(item);
        }

        cubeCountAtStart = GetTotalCubeCount() - GetAcquiredCubeItemIndexList().Count;
    }

    protected override void OnFirstFrame()
    {
        foreach (var (point, _) in batchingItems)
        {
            if (UtilityScript.FindUtil.ClosestTransform(point, InPlay.Stage.MovePointList) is { } nearest)
                point.WorldPosition = new(nearest.WorldPosition.X, point.WorldPosition.Y, 0);
        }
    }

    static void Spawn(BatchingItem item)
    {
        var id = item.itemType == ItemType.Key ? ItemManager.KEY_ITEM_ID : ItemManager.COIN_ITEM_ID;
        var row = DataManager.Instance.GetItemManager.GetItemDataById(id)!;
        Template.Create(TemplateFolder + row.prefabNameList[0], item.Place).Need<ItemLootingTrigger>().ItemType = item.itemType;
    }

    /// <summary>An item point.</summary>
    public sealed record BatchingItem(Node point, ItemType itemType)
    {
        public Node Place => point;
        public bool IsEmpty => Place.Children.Count == 0;
    }
}

namespace Velorn.Wardrobe;

/// <summary>Holds the models that one item puts on an AR marker.</summary>
public sealed class ItemContainer : Component
{
    readonly List<Node> containedTList = [];

    public int ContainedItemId { get; private set; }

    public void Init(int itemId) => ContainedItemId = itemId;

    public void AddModel(Node modelT) => containedTList.Add(modelT);

    public List<Node> GetContainedModelList() => containedTList;

    /// <summary>Forgets the models without destroying them.</summary>
    public void ClearModel() => containedTList.Clear();
}

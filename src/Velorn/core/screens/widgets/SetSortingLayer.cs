namespace Velorn.Core.Screens;

/// <summary>Gives its node a sorting layer and an order in it on the first frame.</summary>
public class SetSortingLayer : Component
{
    public int baseSortingLayer { get; set; }

    public int baseOLrderInLayer { get; set; }

    protected override void OnFirstFrame() => (Node.SortingLayer, Node.Order) = (baseSortingLayer, baseOLrderInLayer);
}

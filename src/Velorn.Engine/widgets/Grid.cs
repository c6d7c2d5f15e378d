namespace Velorn.Engine.Widgets;

/// <summary>Lays its node's shown children out in rows, on its first frame and whenever it is asked to.</summary>
public sealed class Grid : Component
{
    public Vector2 Cell { get; set; }

    /// <summary>How many stand in a row; 0 for a single row.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the whole on the node; otherwise the first child stands on it.</summary>
    public bool Centred { get; set; } = true;

    /// <summary>Keeps the children's order from left to right in place of their order in the tree.</summary>
    public bool SortsByX { get; set; }

    public void Arrange()
    {
        var shown = Node.Children.Where(child => child.Active && !child.IsDoomed)
            .OrderBy(child => SortsByX ? child.X : 0).ToList();
        if (shown.Count == 0)
            return;
        var columns = Columns > 0 ? Math.Min(Columns, shown.Count) : shown.Count;
        var middle = Centred ? new Vector2(columns - 1, (shown.Count - 1) / columns) / 2 : Vector2.Zero;
        for (var i = 0; i < shown.Count; i++)
            shown[i].XY = (new Vector2(i % columns, i / columns) - middle) * Cell * new Vector2(1, -1);
    }

    protected internal override void OnFirstFrame() => Arrange();
}

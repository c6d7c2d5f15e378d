namespace Velorn.Core.Screens;

/// <summary>Each time it is enabled, gives one order to all that was shown on and under its node when it woke.</summary>
public sealed class SortingLayerOrder : Component
{
    Drawable[] RendererList = [];

    public int sortingLayerOrder { get; set; }

    protected override void OnWake() => RendererList = [.. Node.AllBelow<Drawable>()];

    protected override void OnEnable()
    {
        foreach (var drawable in RendererList)
            drawable.Node.Order = sortingLayerOrder - Inherited(drawable.Node);
    }

    int Inherited(Node node) => node != Node && node.Parent is { } parent ? parent.Order + Inherited(parent) : 0;
}

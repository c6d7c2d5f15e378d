namespace Velorn.Engine.Nodes;

/// <summary>Makes nodes from the templates registered under resource paths.</summary>
public static class Template
{
    /// <summary>The paths of all single templates; families are not listed.</summary>
    public static IEnumerable<string> Paths => World.Current.Catalogues.SelectMany(catalogue => catalogue.Templates.Keys);

    /// <summary>A copy that is still asleep, to be put into a larger template; none when the path names no template.</summary>
    public static Node? TryBuild(string path) =>
        World.Current.Catalogues.Select(catalogue => catalogue.Build(path)).FirstOrDefault(node => node is not null);

    public static Node Build(string path) => TryBuild(path) ?? throw new InvalidOperationException($"No template at {path}.");

    /// <summary>A copy that wakes at the top of the active scene and then moves under the parent, if one is given.</summary>
    public static Node Create(string path, Node? parent = null) => Spawn(Build(path), parent);

    /// <summary>Wakes a freshly built node as <see cref="Create"/> does.</summary>
    public static Node Spawn(Node node, Node? parent = null)
    {
        node.SetParent(null);
        if (parent is not null && !node.IsGone)
            node.SetParent(parent);
        return node;
    }
}

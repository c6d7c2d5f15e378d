namespace Velorn.Engine.Nodes;

/// <summary>A set of nodes that is loaded and unloaded together.</summary>
public sealed class Scene(int index, string name)
{
    public int Index => index;
    public string Name => name;

    internal Node Root { get; } = Node.SceneRoot(name);

    /// <summary>Puts a node at the top of this scene, where it wakes.</summary>
    public Node Add(Node node) => Root.Add(node);
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index, bool additive)
{
    /// <summary>While this is false the scene waits, ready, with its progress at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal int Index => index;
    internal bool Additive => additive;
}

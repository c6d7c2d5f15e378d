namespace Velorn.Engine.Nodes;

/// <summary>A named place in a scene that holds components and other nodes. It sleeps until it is put into a scene.</summary>
public sealed partial class Node(string name) : IMortal
{
    readonly List<Node> children = [];
    Node? parent;
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The node above, or none at the top of a scene.</summary>
    public Node? Parent => parent is { IsSceneRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch. Hiding a node ends the routines of everything on and under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In a scene, and active together with everything above it.</summary>
    public bool IsShown { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsSceneRoot { get; private init; }
    internal bool IsDoomed { get; private set; }
    internal List<Node> ChildList => children;

    /// <summary>Puts a node under this one, keeping its local placement, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under another, or to the top of the active scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= World.Current.SceneList.Active.Root;
        if (IsGone || newParent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot be put under {newParent.Path}.");
        var placement = WorldMatrix;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        if (keepWorldPlacement)
            SetWorldMatrix(placement);
        Moved();
        Refresh();
    }

    /// <summary>Changes this node's place among its siblings; later ones are drawn in front.</summary>
    public void MoveTo(int siblingIndex)
    {
        parent!.children.Remove(this);
        parent.children.Insert(Math.Clamp(siblingIndex, 0, parent.children.Count), this);
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || parent?.IsUnder(ancestor) == true;

    /// <summary>The node at a path of names such as "Panel/bg", hidden or not, or none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The node at a path that the template is known to have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no {path}.");

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeHidden = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>The first node of that name in <see cref="Tree"/>, or none.</summary>
    public Node? Search(string name, bool includeHidden = true) => Tree(includeHidden).FirstOrDefault(node => node.Name == name);

    /// <summary>Destroys this node and all below it at the end of the frame. It is not drawn again.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        World.Current.AtFrameEnd(DestroyNow);
    }

    public void DestroyNow()
    {
        if (IsGone)
            return;
        var all = Tree().ToList();
        IsDoomed = true;
        Active = false;
        foreach (var node in all)
            node.IsGone = true;
        foreach (var component in all.SelectMany(node => node.components).ToList())
            component.End();
        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Path;

    internal static Node SceneRoot(string name) => new(name) { IsSceneRoot = true, active = false };

    // The whole subtree learns its new state before any component hears of it, so a waking one finds its neighbours shown.
    void Refresh()
    {
        if (IsShown == ShouldShow)
            return;
        var pending = World.Current.Calls.Pending;
        var start = pending.Count;
        Spread(pending);
        try
        {
            for (int i = start, end = pending.Count; i < end; i++)
                pending[i].Refresh();
        }
        finally
        {
            pending.RemoveRange(start, pending.Count - start);
        }
    }

    bool ShouldShow => active && !IsGone && (IsSceneRoot || parent is { IsShown: true });

    void Spread(List<Component> affected)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        affected.AddRange(components);
        foreach (var child in children)
            child.Spread(affected);
    }
}

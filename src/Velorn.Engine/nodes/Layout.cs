namespace Velorn.Engine.Nodes;

/// <summary>The words that templates are written in. Each returns the node, so that they chain.</summary>
public static class Layout
{
    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector2 position) => node.At(position.WithZ());

    public static Node At(this Node node, Vector3 position) => node.Set(() => node.Position = position);

    public static Node Scaled(this Node node, float factor) => node.Set(() => node.Scale = new(factor));

    public static Node Scaled(this Node node, float x, float y, float z = 1) => node.Set(() => node.Scale = new(x, y, z));

    public static Node Turned(this Node node, float degrees) => node.Set(() => node.Angle = degrees);

    public static Node Hidden(this Node node, bool hidden = true) => node.Set(() => node.Active = !hidden);

    public static Node Faded(this Node node, float alpha) => node.Set(() => node.Alpha = alpha);

    public static Node Ordered(this Node node, int order) => node.Set(() => node.Order = order);

    public static Node OnLayer(this Node node, int layer) => node.Set(() => node.Layer = layer);

    public static Node Tagged(this Node node, string tag) => node.Set(() => node.Tag = tag);

    public static Node Named(this Node node, string name) => node.Set(() => node.Name = name);

    /// <summary>Gives the node's picture or label a size.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Where<Widget>(w => w.Size = new(width, height));

    public static Node Tinted(this Node node, Colour colour) => node.Where<Drawable>(drawable => drawable.Colour = colour);

    /// <summary>Changes the settings of one of the node's components.</summary>
    public static Node Where<T>(this Node node, Action<T> change) where T : class => node.Set(() => change(node.Need<T>()));

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Keeps a reference to the node, for a component's settings.</summary>
    public static Node As(this Node node, out Node same) => same = node;

    /// <summary>Keeps a reference to one of the node's components.</summary>
    public static Node As<T>(this Node node, out T component) where T : Component
    {
        component = node.Need<T>();
        return node;
    }

    static Node Set(this Node node, Action change)
    {
        change();
        return node;
    }
}

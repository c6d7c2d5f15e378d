namespace Velorn.Inventor.Toolkit;

/// <summary>An inventor screen, or a root that holds screens or blocks: it makes and removes its own children.</summary>
public class TEVLayer : Component
{
    public Node getTransform() => Node;

    /// <summary>Runs when the layer wakes, which is before it is put under its root.</summary>
    public virtual void init() { }

    /// <summary>Receives the start parameters, when the opener gives any.</summary>
    public virtual void init(Dictionary<string, object> _info) { }

    public virtual bool OnHeaderBtnClick() => true;

    public void setParent(Node parent, Node child) => child.SetParent(parent);

    public void addChildObject(Node child) => setParent(Node, child);

    public Node addChild(string res, Node? parent = null) => addChild(Template.Build(res), parent);

    /// <summary>Wakes a freshly built node and puts it under the parent, or under this layer.</summary>
    public Node addChild(Node template, Node? parent = null) => Template.Spawn(template, parent ?? Node);

    public Node addChild(string res, float x, float y) => addChild(Template.Build(res), x, y);

    public Node addChild(Node template, float x, float y)
    {
        (template.Position, template.Rotation) = (Node.WorldPosition + new Vector3(x, y, 0), Node.WorldRotation);
        return addChild(template);
    }

    public bool findObject(Node obj, Node? parant_trans = null) =>
        obj == Node || obj.Parent?.IsUnder(parant_trans ?? Node) == true;

    public void removeAllChild() => removeAllChild(Node);

    public void removeAllChild(Node trans, bool Immediate = true)
    {
        if (!Immediate)
        {
            Run(cRemoveAllChild(trans));
            return;
        }

        foreach (var child in trans.Children.ToArray())
            child.DestroyNow();
    }

    public void removeChild(Node child) => child.DestroyNow();

    public void removeChildDelay(float delay, Node child)
    {
        if (delay == 0)
            removeChild(child);
        else if (delay > 0)
            Run(C_removeObject(delay, child));
    }

    public void removeFromParent() => Node.DestroyNow();

    public IEnumerable<Wait> cRemoveFromParent()
    {
        yield return Wait.EndOfFrame;
        removeFromParent();
    }

    public void btnHide() => Node.Active = false;

    public void btnShow() => Node.Active = true;

    protected override void OnWake() => init();

    IEnumerable<Wait> cRemoveAllChild(Node trans)
    {
        yield return Wait.EndOfFrame;
        removeAllChild(trans);
    }

    IEnumerable<Wait> C_removeObject(float delay, Node child)
    {
        yield return Wait.Seconds(delay);
        removeChild(child);
    }
}

namespace Velorn.Inventor.Toolkit;

/// <summary>Moves a node, its own unless it is given another.</summary>
public sealed class TEVTweenPosition : TEVTween<Vector3>
{
    public Node trans { get => field ??= Node; set; }

    protected override void Show(float t) => trans.Position = Vector3.Lerp(from, to, t);
}

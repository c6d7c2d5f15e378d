namespace Velorn.Engine.Nodes;

// Where a node stands and how it is drawn. x runs right, y up and z away from the viewer.
public sealed partial class Node
{
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    Vector3 scale = Vector3.One;
    Vector2 squash = Vector2.One;
    Matrix4x4 worldMatrix;
    bool isMatrixFresh;

    /// <summary>Relative to the parent, like <see cref="Rotation"/> and <see cref="Scale"/>.</summary>
    public Vector3 Position { get => position; set => Change(ref position, value); }

    public Quaternion Rotation { get => rotation; set => Change(ref rotation, value); }
    public Vector3 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>A passing stretch on top of <see cref="Scale"/>, so that a press never fights a tween.</summary>
    public Vector2 Squash { get => squash; set => Change(ref squash, value); }

    public float X { get => position.X; set => Position = position with { X = value }; }
    public float Y { get => position.Y; set => Position = position with { Y = value }; }
    public Vector2 XY { get => position.XY(); set => Position = new(value, position.Z); }

    /// <summary>Degrees anticlockwise in the picture's plane.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Vector3 EulerAngles { get => rotation.ToEuler(); set => Rotation = Numbers.Euler(value); }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => parent is null ? rotation : parent.WorldRotation * rotation;
        set => Rotation = parent is null ? value : Quaternion.Inverse(parent.WorldRotation) * value;
    }

    public Vector3 WorldScale => parent is null ? scale : parent.WorldScale * scale;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isMatrixFresh)
            {
                var local = Matrix4x4.CreateScale(scale * new Vector3(squash, 1)) * Matrix4x4.CreateFromQuaternion(rotation);
                local.Translation = position;
                worldMatrix = parent is null ? local : local * parent.WorldMatrix;
                isMatrixFresh = true;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>The opacity of everything on and under this node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Which cameras and rays see the node, from 0 to 31. Until it is set, it is the parent's.</summary>
    public int Layer { get => OwnLayer ?? parent?.Layer ?? 0; set => OwnLayer = value; }

    /// <summary>Higher sorting layers are drawn in front. Until it is set, it is the parent's.</summary>
    public int SortingLayer { get => OwnSortingLayer ?? parent?.SortingLayer ?? 0; set => OwnSortingLayer = value; }

    /// <summary>
    /// Added to the orders above it; within a sorting layer higher sums are in front, equal ones in tree order.
    /// </summary>
    public int Order { get; set; }

    internal int? OwnLayer { get; private set; }
    internal int? OwnSortingLayer { get; private set; }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) => Vector3.Transform(world, InverseWorldMatrix());

    // Flat things often carry a depth scale of 0, which must not keep their plane from being inverted.
    Matrix4x4 InverseWorldMatrix()
    {
        if (Matrix4x4.Invert(WorldMatrix, out var inverse))
            return inverse;
        return Matrix4x4.Invert(WorldMatrix with { M33 = 1 }, out inverse) ? inverse : Matrix4x4.Identity;
    }

    void SetWorldMatrix(Matrix4x4 placement)
    {
        var local = placement * parent!.InverseWorldMatrix();
        if (Matrix4x4.Decompose(local, out var newScale, out var newRotation, out _))
            (scale, rotation) = (newScale, newRotation);
        position = local.Translation;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    void Moved()
    {
        if (!isMatrixFresh)
            return;
        isMatrixFresh = false;
        foreach (var child in children)
            child.Moved();
    }
}

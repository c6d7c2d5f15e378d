namespace Velorn.Engine.Physics;

/// <summary>An upright box, from its lowest to its highest coordinates.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>The box as seen along z.</summary>
    public Rect Flat => new(Min.XY(), Max.XY());

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Box other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Box Moved(Vector3 by) => new(Min + by, Max + by);

    /// <summary>The smallest upright box around this one after a transform.</summary>
    public Box Transformed(in Matrix4x4 by) =>
        Around(
            Vector3.Transform(Centre, by),
            (Vector4.Abs(by.X) * Size.X + Vector4.Abs(by.Y) * Size.Y + Vector4.Abs(by.Z) * Size.Z).AsVector3());
}

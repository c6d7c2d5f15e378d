/*
 * Bounds a ball and casts rays at it in world space, with one radius for both, so uneven scaling
 * never flattens it. Cast finds the ray's closest point to the centre and steps back half a chord,
 * which needs a direction of unit length.
 */
namespace Velorn.Engine.Physics;

/// <summary>A ball, as large as the longest side of its node's scale makes it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Box WorldBounds => Box.Around(Node.ToWorld(Centre), new(2 * WorldRadius));

    float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        }
    }

    public override RayHit? Cast(Ray ray)
    {
        var centre = Node.ToWorld(Centre);
        var nearest = Vector3.Dot(centre - ray.Origin, ray.Direction);
        // With radius 1 and a closest approach of 0.6 this is 0.64, half a chord of 0.8.
        var halfChordSquared = WorldRadius * WorldRadius - Vector3.DistanceSquared(ray.At(nearest), centre);
        if (halfChordSquared <= 0)
            return null;
        var distance = nearest - MathF.Sqrt(halfChordSquared);
        return distance < 0 ? null : new RayHit(this, ray.At(distance), Vector3.Normalize(ray.At(distance) - centre), distance);
    }
}

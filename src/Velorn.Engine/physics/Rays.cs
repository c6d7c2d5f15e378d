namespace Velorn.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Uv">On a box, the place in fractions of its front from the top left corner, as a texture counts.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv = default)
{
    public Node Node => Collider.Node;
}

/// <summary>Casts rays at the colliders of the shown nodes.</summary>
public static class Rays
{
    /// <summary>The nearest hit on one of the mask's layers, or none.</summary>
    public static RayHit? Cast(Ray ray, float length = float.MaxValue, int mask = Camera.AllLayers, bool triggers = true)
    {
        RayHit? nearest = null;
        foreach (var collider in Collider.Running)
        {
            if ((mask & 1 << collider.Node.Layer) == 0 || collider.IsTrigger && !triggers)
                continue;
            if (collider.Cast(ray) is { } hit && hit.Distance <= length)
                (nearest, length) = (hit, hit.Distance);
        }

        return nearest;
    }
}

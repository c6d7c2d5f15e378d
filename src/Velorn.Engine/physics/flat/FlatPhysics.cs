namespace Velorn.Engine.Physics.Flat;

/// <summary>Where a ray meets a collider.</summary>
public readonly record struct FlatHit(FlatCollider Collider, Vector2 Point, float Distance);

/// <summary>Questions about the flat colliders, answered from where their nodes are at this moment.</summary>
public static class FlatPhysics
{
    /// <summary>The collider in the area that is nearest to its centre, leaving out those under one node.</summary>
    public static FlatCollider? OverlapBox(Rect area, Node? except = null) => Nearest(area, 0, except);

    public static FlatCollider? OverlapCircle(Vector2 centre, float radius, Node? except = null) =>
        Nearest(new Rect(centre, centre), radius, except);

    /// <summary>Every collider whose bounds a ray meets within its length, the nearest first.</summary>
    public static List<FlatHit> Cast(Vector2 from, Vector2 direction, float length)
    {
        var hits = new List<FlatHit>();
        foreach (var collider in FlatSpace.Current.Colliders)
        {
            var (low, high) = ((collider.Bounds.Min - from) / direction, (collider.Bounds.Max - from) / direction);
            var (enters, leaves) = (Vector2.MinNumber(low, high), Vector2.MaxNumber(low, high));
            var distance = Math.Max(0, Math.Max(enters.X, enters.Y));
            if (distance <= Math.Min(length, Math.Min(leaves.X, leaves.Y)))
                hits.Add(new(collider, from + direction * distance, distance));
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    static FlatCollider? Nearest(Rect area, float reach, Node? except)
    {
        FlatCollider? nearest = null;
        var (centre, least) = (new Rect(area.Centre, area.Centre), float.MaxValue);
        foreach (var collider in FlatSpace.Current.Colliders)
        {
            if (collider.DistanceTo(area) > reach || except is not null && collider.Node.IsUnder(except))
                continue;
            if (collider.DistanceTo(centre) is var distance && distance < least)
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }
}

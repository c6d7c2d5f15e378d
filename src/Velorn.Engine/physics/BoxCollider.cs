/*
 * Casts rays at a box by taking them into the node's space, where its sides line up with the axes.
 * Each axis narrows the stretch between enter and leave, and the side entered last gives the
 * normal.
 */
namespace Velorn.Engine.Physics;

/// <summary>A box that turns and stretches with its node.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Box WorldBounds => Box.Around(Centre, Size).Transformed(Node.WorldMatrix);

    public override RayHit? Cast(Ray ray)
    {
        var box = Box.Around(Centre, Size);
        var origin = Node.ToLocal(ray.Origin);
        // Not normalised, so enter measures along the world ray and suits ray.At unchanged.
        var direction = Node.ToLocal(ray.At(1)) - origin;
        var (enter, leave, normal) = (float.MinValue, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            // A parallel ray never crosses these two sides, so it must already run between them.
            if (direction[axis] == 0)
            {
                if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis])
                    return null;
                continue;
            }

            var low = (box.Min[axis] - origin[axis]) / direction[axis];
            var high = (box.Max[axis] - origin[axis]) / direction[axis];
            leave = Math.Min(leave, Math.Max(low, high));
            if (Math.Min(low, high) > enter)
                (enter, normal) = (Math.Min(low, high), Vector3.Zero.WithElement(axis, -Math.Sign(direction[axis])));
        }

        // Entering x at 5 after leaving y at 3 is a miss; a negative enter means the ray starts
        // inside or past the box.
        if (enter < 0 || enter > leave)
            return null;
        var across = (origin + direction * enter - box.Min).XY() / Size.XY();
        return new(this, ray.At(enter), Vector3.Transform(normal, Node.WorldRotation), enter, new(across.X, 1 - across.Y));
    }
}

/*
 * Supplies one circle to both distance queries and the simulation.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Velorn.Engine.Physics.Flat;

/// <summary>A round collider.</summary>
public sealed class FlatCircle : FlatCollider
{
    public float Radius { get; init; } = 0.5f;

    public override Rect Bounds => Rect.Around(Centre, new(2 * Radius));

    /// <summary>
    /// An area covering the centre has gap 0, so a radius of 0.5 gives -0.5.
    /// </summary>
    public override float DistanceTo(Rect area) => Gap(new Rect(Centre, Centre), area) - Radius;

    private protected override Shape MakeShape(Vector2 centre) =>
        new CircleShape(Radius, density: 1) { Position = centre.ToPoint() };
}

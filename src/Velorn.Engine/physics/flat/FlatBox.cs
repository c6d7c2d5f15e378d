/*
 * Measures gaps from its own bounds, and hands the simulation a polygon of the same size.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Velorn.Engine.Physics.Flat;

/// <summary>An upright rectangular collider.</summary>
public sealed class FlatBox : FlatCollider
{
    public Vector2 Size { get; init; } = Vector2.One;

    public override Rect Bounds => Rect.Around(Centre, Size);

    public override float DistanceTo(Rect area) => Gap(Bounds, area);

    /// <summary>
    /// CreateRectangle takes half extents: a Size of 2 by 1 passes 1 and 0.5.
    /// </summary>
    private protected override Shape MakeShape(Vector2 centre) =>
        new PolygonShape(PolygonTools.CreateRectangle(Size.X / 2, Size.Y / 2, centre.ToPoint(), 0), density: 1);
}

using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Velorn.Engine.Physics.Flat;

/// <summary>
/// A solid, frictionless shape that goes where its node goes: as part of the <see cref="FlatBody"/> on or above the node, or
/// else as a fixed obstacle. Its measures are in world units, whatever the node's scale and turn.
/// </summary>
public abstract class FlatCollider : Component
{
    Fixture? fixture;
    Body? ownBody;

    public Vector2 Offset { get; init; }

    public Vector2 Centre => Node.WorldPosition.XY() + Offset;

    /// <summary>The smallest upright rectangle around it, in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>It has begun to touch another collider. Raised after the step, so the listener may move things.</summary>
    public Action<FlatCollider>? Touched { get; set; }

    public bool Contains(Vector2 point) => DistanceTo(new Rect(point, point)) <= 0;

    /// <summary>The width of the gap between this shape and an area of the world; 0 or less when they meet.</summary>
    public abstract float DistanceTo(Rect area);

    /// <summary>Brings the simulated shape to where the node is now, and tells whether that has moved it.</summary>
    internal bool Follow()
    {
        fixture ??= Enter();
        if (ownBody is null || ownBody.Position.ToVector() == Centre)
            return false;
        ownBody.Position = Centre.ToPoint();
        return true;
    }

    private protected abstract Shape MakeShape(Vector2 centre);

    private protected static float Gap(Rect a, Rect b) =>
        Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), default).Length();

    protected internal override void OnEnable() => FlatSpace.Current.Colliders.Add(this);

    protected internal override void OnDisable()
    {
        var space = FlatSpace.Current;
        space.Colliders.Remove(this);
        if (ownBody is not null)
            space.Simulation.Remove(ownBody);
        else if (fixture?.Body is { World: not null } carrier)
            carrier.Remove(fixture);
        (fixture, ownBody) = (null, null);
    }

    // Not before the first step, because a template wakes before it is put in its place.
    Fixture Enter()
    {
        Fixture made;
        if (Node.GetAbove<FlatBody>() is { Simulated: { } body } carrier)
        {
            made = body.CreateFixture(MakeShape(Centre - carrier.Node.WorldPosition.XY()));
        }
        else
        {
            ownBody = FlatSpace.Current.Simulation.CreateBody(Centre.ToPoint());
            made = ownBody.CreateFixture(MakeShape(Vector2.Zero));
        }

        (made.Friction, made.Tag) = (0, this);
        return made;
    }
}

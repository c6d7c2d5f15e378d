using nkast.Aether.Physics2D.Dynamics;

namespace Velorn.Engine.Physics.Flat;

/// <summary>Moves its node by a velocity, as far as the colliders let it. It never turns, and nothing pulls it down.</summary>
public sealed class FlatBody : Component
{
    Vector2 carried;
    Vector2 lastMove;
    Vector2 settledAt;

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Nothing pushes a frozen body; it goes only where its node is put.</summary>
    public bool Frozen { get; init; }

    /// <summary>
    /// How far from the node, in the world, its looks belong in this frame. Steps and frames do not keep time with each other,
    /// so whatever is drawn on the node itself judders.
    /// </summary>
    public Vector2 DrawingOffset => Node.WorldPosition.XY() == settledAt ? lastMove * (Time.StepBlend - 1) : Vector2.Zero;

    internal Body? Simulated { get; private set; }

    /// <summary>Moves the node within a fixed step, as a motion that is drawn smoothly and not as a leap.</summary>
    public void Carry(Vector2 localPosition)
    {
        var from = Node.WorldPosition.XY();
        Node.XY = localPosition;
        carried += Node.WorldPosition.XY() - from;
    }

    internal void BeforeStep()
    {
        var position = Node.WorldPosition.XY();
        if (Simulated!.Position.ToVector() != position)
            Simulated.Position = position.ToPoint();
        Simulated.LinearVelocity = Velocity.ToPoint();
    }

    internal void AfterStep()
    {
        var move = Simulated!.Position.ToVector() - Node.WorldPosition.XY();
        if (move != Vector2.Zero)
            Node.WorldPosition += move.WithZ();
        Velocity = Simulated.LinearVelocity.ToVector();
        (lastMove, carried, settledAt) = (move + carried, Vector2.Zero, Node.WorldPosition.XY());
    }

    protected internal override void OnEnable()
    {
        var space = FlatSpace.Current;
        Simulated = space.Simulation.CreateBody(bodyType: Frozen ? BodyType.Kinematic : BodyType.Dynamic);
        (Simulated.FixedRotation, Simulated.SleepingAllowed) = (true, false);
        space.Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        var space = FlatSpace.Current;
        space.Bodies.Remove(this);
        space.Simulation.Remove(Simulated);
        Simulated = null;
    }
}

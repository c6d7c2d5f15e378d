using nkast.Aether.Physics2D.Dynamics;

namespace Velorn.Engine.Physics.Flat;

/// <summary>Moves its node by a velocity, as far as the colliders let it. It never turns, and nothing pulls it down.</summary>
public sealed class FlatBody : Component
{
    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Nothing pushes a frozen body; it goes only where its node is put.</summary>
    public bool Frozen { get; init; }

    internal Body? Simulated { get; private set; }

    /// <summary>Brings the simulated body to where the node is now, and tells whether it is on the move.</summary>
    internal bool BeforeStep()
    {
        var position = Node.WorldPosition.XY();
        var wasMoved = Simulated!.Position.ToVector() != position;
        if (wasMoved)
            Simulated.Position = position.ToPoint();
        Simulated.LinearVelocity = Velocity.ToPoint();
        return wasMoved || Velocity != Vector2.Zero;
    }

    internal void AfterStep()
    {
        var move = Simulated!.Position.ToVector() - Node.WorldPosition.XY();
        if (move != Vector2.Zero)
            Node.WorldPosition += move.WithZ();
        Velocity = Simulated.LinearVelocity.ToVector();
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

using nkast.Aether.Physics2D.Dynamics.Contacts;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Simulation = nkast.Aether.Physics2D.Dynamics.World;

namespace Velorn.Engine.Physics.Flat;

/// <summary>The flat bodies and colliders of one world, and the simulation that steps them.</summary>
sealed class FlatSpace
{
    /// <summary>A contact is found a step or two after the move that made it.</summary>
    const int SettlingSteps = 4;

    static readonly PerGame<FlatSpace> Shared = new(() => new FlatSpace());

    readonly List<(FlatCollider, FlatCollider)> newContacts = [];
    int stepsToRest;

    FlatSpace()
    {
        Simulation.ContactManager.BeginContact = NoteContact;
        World.Current.SteppingPhysics += Step;
    }

    public static FlatSpace Current => Shared.Value;

    public Simulation Simulation { get; } = new(Point.Zero);
    public List<FlatBody> Bodies { get; } = [];
    public List<FlatCollider> Colliders { get; } = [];

    void Step()
    {
        var isMoving = false;
        foreach (var body in Bodies)
            isMoving |= body.BeforeStep();
        foreach (var collider in Colliders)
            isMoving |= collider.Follow();
        // Each step of the simulation makes a little garbage, so it rests while everything else does.
        stepsToRest = isMoving ? SettlingSteps : Math.Max(stepsToRest - 1, 0);
        if (stepsToRest == 0)
            return;

        Simulation.Step(Time.FixedStep);
        foreach (var body in Bodies)
            body.AfterStep();
        ReportContacts();
    }

    bool NoteContact(Contact contact)
    {
        newContacts.Add(((FlatCollider)contact.FixtureA.Tag, (FlatCollider)contact.FixtureB.Tag));
        return true;
    }

    void ReportContacts()
    {
        try
        {
            foreach (var (a, b) in newContacts)
            {
                if (a.IsRunning && b.IsRunning)
                    a.Touched?.Invoke(b);
                if (a.IsRunning && b.IsRunning)
                    b.Touched?.Invoke(a);
            }
        }
        finally
        {
            newContacts.Clear();
        }
    }
}

/// <summary>Between the engine's vectors and the simulation's.</summary>
static class FlatVectors
{
    public static Point ToPoint(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this Point point) => new(point.X, point.Y);
}

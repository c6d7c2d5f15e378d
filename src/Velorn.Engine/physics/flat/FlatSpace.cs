using nkast.Aether.Physics2D.Dynamics.Contacts;
using Point = nkast.Aether.Physics2D.Common.Vector2;
using Simulation = nkast.Aether.Physics2D.Dynamics.World;

namespace Velorn.Engine.Physics.Flat;

/// <summary>The flat bodies and colliders of one world, and the simulation that steps them.</summary>
sealed class FlatSpace
{
    static readonly PerGame<FlatSpace> Shared = new(() => new FlatSpace());

    /// <summary>The library keeps scratch data at class level, so games on different threads take turns.</summary>
    static readonly Lock Turn = new();

    readonly List<(FlatCollider, FlatCollider)> newContacts = [];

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
        if (Bodies.Count == 0)
            return;
        lock (Turn)
        {
            foreach (var body in Bodies)
                body.BeforeStep();
            foreach (var collider in Colliders)
                collider.Follow();
            Simulation.Step(Time.FixedStep);
        }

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

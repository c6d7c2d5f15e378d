namespace Velorn.Engine.Physics.Flat;

/// <summary>
/// Holds the looks of a parent that moves in fixed steps. Steps and frames do not keep time with each other, so it trails by
/// up to one step and moves evenly in every frame.
/// </summary>
public sealed class StepFollower : Component
{
    /// <summary>A longer way than this in one step is no motion but a leap, which it follows at once.</summary>
    const float Leap = 1;

    /// <summary>Units a second at which it makes up for what it has absorbed.</summary>
    const float CatchUp = 3;

    Vector3 previous, latest, owed;
    bool hasStepped;

    /// <summary>Turns a small correction that the parent has just made, in the world, into a short glide.</summary>
    public void Absorb(Vector3 correction)
    {
        if (correction.Length() < Leap)
            (previous, latest, owed) = (previous + correction, latest + correction, owed - correction);
    }

    protected internal override void OnPhysicsStep() => hasStepped = true;

    protected internal override void OnLateFrame()
    {
        var now = Node.Parent!.WorldPosition;
        if (hasStepped && Vector3.Distance(now, latest) < Leap)
            (previous, latest) = (latest, now);
        else if (now != latest)
            (previous, latest, owed) = (now, now, Vector3.Zero);
        hasStepped = false;

        owed = Numbers.MoveTowards(owed, Vector3.Zero, CatchUp * Time.Delta);
        var lag = (previous - latest) * (1 - Time.StepBlend) + owed;
        Node.Position = lag == Vector3.Zero ? Vector3.Zero : Node.Parent.ToLocal(now + lag);
    }
}

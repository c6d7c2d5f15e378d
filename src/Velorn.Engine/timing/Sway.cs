namespace Velorn.Engine.Timing;

/// <summary>Keeps a node gently alive: it bobs, rocks, breathes or spins about the placement that the template gave it.</summary>
public sealed class Sway : Component
{
    Vector2 home;
    float homeAngle;
    double age;

    /// <summary>The seconds of one swing there and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Where in the swing it starts, from 0 to 1; neighbours look better out of step.</summary>
    public float Phase { get; init; }

    public Vector2 Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>The fraction by which it grows and shrinks.</summary>
    public float Breathe { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected internal override void OnWake() => (home, homeAngle) = (Node.XY, Node.Angle);

    protected internal override void OnAnimate()
    {
        age += Time.Delta;
        var swing = MathF.Sin((float)((age / Period + Phase) % 1) * MathF.Tau);
        if (Bob != Vector2.Zero)
            Node.XY = home + Bob * swing;
        if (Rock != 0 || Spin != 0)
            Node.Angle = homeAngle + Rock * swing + (float)(Spin * age % 360);
        if (Breathe != 0)
            Node.Squash = new(1 + Breathe * swing);
    }
}

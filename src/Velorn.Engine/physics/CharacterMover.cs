namespace Velorn.Engine.Physics;

/// <summary>An upright box that slides along the bounds of solid colliders, however small or large its step.</summary>
public sealed class CharacterMover : BoxCollider
{
    /// <summary>Overlaps thinner than this are rounding, and count as touching.</summary>
    const float Skin = 0.002f;

    const int Sideways = 0, Upwards = 1, Inwards = 2;

    /// <summary>Raised after a move for each collider that stopped it.</summary>
    public event Action<Collider>? Hit;

    /// <summary>Whether the last move ended on top of something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Feet that are no deeper than this in a floor are lifted on to it, so a rising platform carries them.</summary>
    public float StepHeight { get; set; } = 0.3f;

    public void Move(Vector3 motion)
    {
        IsGrounded = false;
        if (!IsRunning)
            return;
        var side = Slide(Sideways, motion.X);
        var depth = Slide(Inwards, motion.Z);
        var level = Slide(Upwards, motion.Y);
        IsGrounded = level is not null && motion.Y < 0;
        foreach (var obstacle in (ReadOnlySpan<Collider?>)[side, depth, level])
        {
            if (obstacle is not null)
                Hit?.Invoke(obstacle);
        }
    }

    /// <summary>Goes as far along one axis as there is room, and returns what was in the way.</summary>
    Collider? Slide(int axis, float distance)
    {
        if (distance == 0)
            return null;
        var body = Bounds;
        var (sign, room) = (Math.Sign(distance), Math.Abs(distance));
        var allowedOverlap = axis == Upwards && sign < 0 ? StepHeight : Skin;
        var lane = LaneOf(body, axis);
        Collider? obstacle = null;
        foreach (var other in Running)
        {
            if (other == this || other.IsTrigger)
                continue;
            var box = other.Bounds;
            var gap = sign > 0 ? box.Min[axis] - body.Max[axis] : body.Min[axis] - box.Max[axis];
            if (gap >= -allowedOverlap && gap < room && box.Overlaps(lane))
                (obstacle, room) = (other, gap);
        }

        Node.WorldPosition += Vector3.Zero.WithElement(axis, sign * room);
        return obstacle;
    }

    /// <summary>The space that the body would sweep if it went on for ever along the axis.</summary>
    Box LaneOf(Box body, int axis)
    {
        var (min, max) = body.Grown(-Skin);
        return new((min + Vector3.UnitY * StepHeight).WithElement(axis, float.MinValue), max.WithElement(axis, float.MaxValue));
    }
}

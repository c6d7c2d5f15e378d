namespace Velorn.Core.Util;

/// <summary>Moving and facing in the picture's plane. A target's depth is ignored.</summary>
public static class MoveUtil
{
    /// <summary>One frame's straight move; returns the distance left.</summary>
    public static float MoveFrame(Node owner, Vector3 target, float speed)
    {
        target.Z = owner.WorldPosition.Z;
        owner.WorldPosition = Numbers.MoveTowards(owner.WorldPosition, target, speed * Time.Delta);
        return Vector3.Distance(owner.WorldPosition, target);
    }

    /// <summary>One frame's damped move; returns the distance left.</summary>
    public static float SmoothDampMove(Node owner, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        target.Z = owner.WorldPosition.Z;
        owner.WorldPosition = Numbers.SmoothDamp(owner.WorldPosition, target, ref velocity, smoothTime, Time.Delta);
        return Vector3.Distance(owner.WorldPosition, target);
    }

    /// <summary>Turns something that is drawn facing left towards an x.</summary>
    public static void FlipToDir(Node owner, float targetX)
    {
        if (Math.Sign(owner.WorldPosition.X - targetX) is not 0 and var side)
            owner.Scale = owner.Scale with { X = side * Math.Abs(owner.Scale.X) };
    }

    public static void FlipX2d(Node node, float angle) => node.EulerAngles = node.EulerAngles with { Y = angle };

    /// <summary>True so many times in a hundred.</summary>
    public static bool Gamble(float successRate) => successRate >= 100 || successRate > 0 && Dice.Range(0, 100) < successRate;

    public static Quaternion LookAt2D(Node owner, Vector3 target)
    {
        var way = target - owner.WorldPosition;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X));
    }
}

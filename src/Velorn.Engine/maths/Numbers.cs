namespace Velorn.Engine.Maths;

/// <summary>The arithmetic of motion that the standard library lacks.</summary>
public static class Numbers
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend from a to b, held at its ends.</summary>
    public static float Blend(float a, float b, float t) => float.Lerp(a, b, Clamp01(t));

    /// <summary>The value brought into [0, length), also from below.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + Limited(to - from, step);

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 SmoothDamp(
        Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds, float maxSpeed = float.MaxValue)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var offset = Limited(from - to, maxSpeed * smoothTime);
        var decay = MathF.Exp(-stiffness * seconds);
        var push = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * push) * decay;
        var next = from - offset + (offset + push) * decay;
        if (Vector3.Dot(to - from, next - to) <= 0)
            return next;
        velocity = Vector3.Zero;
        return to;
    }

    /// <summary>A rotation from degrees about x, y and z, applied in the order z, x, y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>What the transform does to the plane z = 0, seen along z.</summary>
    public static Matrix3x2 Flat(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    static Vector3 Limited(Vector3 v, float length) => v.Length() > length ? Vector3.Normalize(v) * length : v;
}

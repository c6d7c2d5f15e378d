namespace Velorn.Engine.Animation;

/// <summary>A value at a time, and the easing that leads into it. Keys without an easing lie on one smooth curve.</summary>
public readonly record struct Keyframe(float Time, float Value, Easing? Easing = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}

/// <summary>A <see cref="Keyframe"/> for all three axes at once.</summary>
public readonly record struct VectorKey(float Time, Vector3 Value, Easing? Easing = null)
{
    public static implicit operator VectorKey((float Time, float X, float Y) key) => new(key.Time, new(key.X, key.Y, 0));

    public static implicit operator VectorKey((float Time, float X, float Y, Easing Easing) key) =>
        new(key.Time, new(key.X, key.Y, 0), key.Easing);

    public static implicit operator VectorKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator VectorKey((float Time, Vector3 Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}

namespace Velorn.Wardrobe.Ar;

/// <summary>The device's sense of how it is held.</summary>
public interface IMotionSensors
{
    /// <summary>None without a gyroscope.</summary>
    Quaternion? Attitude { get; }

    /// <summary>In multiples of gravity; none without an accelerometer.</summary>
    Vector3? Acceleration { get; }
}

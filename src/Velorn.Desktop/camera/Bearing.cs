using Velorn.Wardrobe.Ar;

namespace Velorn.Desktop.Cameras;

/// <summary>
/// Adds up a gyroscope's rates of turn into the way that the device looks. The axes are the screen's: x to its right,
/// y to its top, z out of it.
/// </summary>
public sealed class Bearing
{
    /// <summary>The share of its drift that gravity takes out of the pitch in a second.</summary>
    const float Righting = 3;

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; private set; }

    /// <summary>Degrees to the right of where it began.</summary>
    public float Heading { get; private set; }

    public Quaternion Attitude => SensorCam.AttitudeFor(Pitch, Heading);

    /// <param name="rates">Radians a second, anticlockwise about each axis.</param>
    /// <param name="up">Away from the ground, if an accelerometer tells.</param>
    /// <param name="seconds">How long the rates have held.</param>
    public void Advance(Vector3 rates, Vector3? up, float seconds)
    {
        var turn = rates * float.RadiansToDegrees(seconds);
        Pitch -= turn.X;
        if (up is { } felt)
            Pitch = Numbers.Blend(Pitch, float.RadiansToDegrees(MathF.Atan2(felt.Z, felt.Y)), Righting * seconds);
        var (sin, cos) = float.SinCosPi(Pitch / 180);
        Heading -= turn.Y * cos + turn.Z * sin;
    }
}

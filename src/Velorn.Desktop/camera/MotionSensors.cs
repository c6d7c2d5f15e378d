/*
 * Turns what SDL's motion sensors tell into the attitude and acceleration that the game asks for.
 * The gyroscope's rates are added up in the bearing, which the accelerometer rights if there is
 * one; without a gyroscope's reading there is no attitude. The acceleration comes straight from
 * its own sensor.
 */
using SDL;
using Velorn.Wardrobe.Ar;
using static SDL.SDL3;

namespace Velorn.Desktop.Cameras;

/// <summary>The gyroscope and the accelerometer of a tablet. They are opened when they are first asked, in AR.</summary>
public sealed unsafe class MotionSensors : IMotionSensors, IDisposable
{
    const float Gravity = 9.80665f;

    readonly Lazy<nint> gyroscope = new(() => Open(SDL_SensorType.SDL_SENSOR_GYRO));
    readonly Lazy<nint> accelerometer = new(() => Open(SDL_SensorType.SDL_SENSOR_ACCEL));
    readonly Bearing bearing = new();
    double lastAsked;

    public Quaternion? Attitude
    {
        get
        {
            if (Read(gyroscope) is not { } rates)
                return null;
            // A second question within the same frame must not add the same turn again.
            if (lastAsked != Time.RealNow)
                bearing.Advance(rates, Read(accelerometer), Time.FrameLength);
            lastAsked = Time.RealNow;
            return bearing.Attitude;
        }
    }

    // SDL tells the push that holds the device up, and the game wants the pull.
    public Vector3? Acceleration => Read(accelerometer) / -Gravity;

    public void Dispose()
    {
        // Asking for the value opens the sensor, so whether it was created is tested first.
        foreach (var sensor in new[] { gyroscope, accelerometer }.Where(one => one is { IsValueCreated: true, Value: not 0 }))
            SDL_CloseSensor((SDL_Sensor*)sensor.Value);
    }

    static Vector3? Read(Lazy<nint> sensor)
    {
        Vector3 values;
        return sensor.Value != 0 && SDL_GetSensorData((SDL_Sensor*)sensor.Value, (float*)&values, 3) ? values : null;
    }

    /// <summary>
    /// Gives 0 if the sensors cannot be started or none is of this type. The lazy field keeps that
    /// answer, so it is not searched for again.
    /// </summary>
    static nint Open(SDL_SensorType type)
    {
        using var sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        for (var i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == type)
                return (nint)SDL_OpenSensor(sensors[i]);
        }

        return 0;
    }
}

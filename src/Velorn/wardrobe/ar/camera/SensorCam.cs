/*
 * Steers a camera from the device's motion through two nested pivots: the Y pivot takes the
 * heading, the X pivot inside it the pitch, and the camera hangs in that one. Init builds the rig
 * and chooses the gyroscope, or acceleration where there is no attitude. SetTransform has to come
 * after Init, because it reads that choice, places the camera and lets OnFrame begin to steer.
 * From then on a frame takes one of three ways: gyroscope angles, tilt as speed or tilt as angle.
 */
namespace Velorn.Wardrobe.Ar;

/// <summary>
/// The camera through which the character is seen in AR. It swings round the character as the device is turned.
/// </summary>
public sealed class SensorCam(Node cameraAxisX, Node cameraAxisY) : Component
{
    const float speed = 3, offset = 0.05f, baseAngleX = 90;

    IMotionSensors? sensors;
    bool gyroEnabled, accelEnabled, initialized;
    float accelX, accelY, baseAngleY;

    /// <summary>Whether tilting sets the speed of the turn rather than its angle.</summary>
    public bool accelMove { get; init; }

    public Node? sizableT { get; private set; }

    /// <summary>The gyroscope's angles or the acceleration, at most five seconds old. The rig does not steer by it.</summary>
    public Vector3 LastSample { get; private set; }

    /// <summary>The attitude of a device that looks down by <paramref name="pitch"/> degrees.</summary>
    public static Quaternion AttitudeFor(float pitch, float heading)
    {
        // The inverse of the axis swap in DeviceAngles, so the two must change together. A pitch
        // of 30 goes in as a Z angle of -60, and OnFrame adds 90 to get 30 back.
        var mapped = Numbers.Euler(new(0, heading, pitch - baseAngleX));
        return new(-mapped.Z, mapped.X, -mapped.Y, mapped.W);
    }

    public void Init()
    {
        cameraAxisX.WorldPosition = cameraAxisY.WorldPosition = Node.WorldPosition;
        cameraAxisX.SetParent(cameraAxisY, keepWorldPlacement: true);
        Node.SetParent(cameraAxisX, keepWorldPlacement: true);
        cameraAxisX.WorldRotation = cameraAxisY.WorldRotation = Quaternion.Identity;
        sizableT = null;
        var device = Device.Find<IMotionSensors>();
        sensors = device is { Attitude: not null } or { Acceleration: not null } ? device : Node.Get<IMotionSensors>();
        gyroEnabled = EnableGyro();
        accelEnabled = !gyroEnabled && EnableAccel();
        // Init is public and also runs on the first frame; without this, a second call would leave
        // two sampling loops running.
        Stop(nameof(Sampling));
        Run(Sampling());
    }

    public bool EnableGyro() => sensors?.Attitude is not null;

    public bool EnableAccel() => sensors?.Acceleration is not null;

    public void SetTransform(Node trans)
    {
        sizableT = trans;
        cameraAxisX.At(0, 0).Scaled(1).Rotation = cameraAxisY.At(0, 0).Scaled(1).Rotation = Quaternion.Identity;
        Node.At(0, 60, -200).Scaled(1).EulerAngles = new(10, 0, 0);
        initialized = gyroEnabled || accelEnabled;
        // The heading held at this moment becomes zero: if it is 40 degrees now, turning the
        // device to 55 gives 15.
        if (gyroEnabled)
            baseAngleY = DeviceAngles().Y;
        // Without sensors OnFrame returns at once, so this pitch stays. With the camera's own 10
        // degrees it looks down by 35.
        if (!initialized)
            cameraAxisX.EulerAngles = new(25, 0, 0);
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (!initialized)
            return;
        var tilt = sensors?.Acceleration ?? default;
        if (gyroEnabled)
            Aim(DeviceAngles().Z + baseAngleX, DeviceAngles().Y - baseAngleY);
        else if (accelMove)
            Aim(cameraAxisX.EulerAngles.X + tilt.Z * speed, cameraAxisY.EulerAngles.Y - tilt.X * speed);
        else
            Follow(tilt);
    }

    /// <summary>Between level and straight down.</summary>
    static float Clamped(float pitch) => Numbers.Wrap(pitch, 360) is < 270 and var within ? Math.Min(within, 90) : 0;

    Vector3 DeviceAngles() => sensors?.Attitude is { } a ? new Quaternion(a.Y, -a.Z, -a.X, a.W).ToEuler() : default;

    IEnumerable<Wait> Sampling()
    {
        while (true)
        {
            LastSample = gyroEnabled ? DeviceAngles() : sensors?.Acceleration ?? default;
            yield return Wait.Seconds(5);
        }
    }

    void Aim(float pitch, float heading) =>
        (cameraAxisX.EulerAngles, cameraAxisY.EulerAngles) = (new(Clamped(pitch), 0, 0), new(0, heading, 0));

    void Follow(Vector3 tilt)
    {
        if (Math.Abs(accelX - tilt.Z) > offset)
            accelX = -tilt.Z;
        if (Math.Abs(accelY - tilt.X) > offset)
            accelY = -tilt.X;
        var share = Time.Delta * speed;
        // A stored 0.5 aims at a pitch of 45 and a heading of 90 degrees. At 60 frames a second
        // the share is 0.05, so a twentieth of the remaining turn is made in a frame.
        cameraAxisX.Rotation = Quaternion.Slerp(cameraAxisX.Rotation, Numbers.Euler(new(Clamped(accelX * 90), 0, 0)), share);
        cameraAxisY.Rotation = Quaternion.Slerp(cameraAxisY.Rotation, Numbers.Euler(new(0, accelY * 180, 0)), share);
    }
}

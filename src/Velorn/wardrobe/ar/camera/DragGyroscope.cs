namespace Velorn.Wardrobe.Ar;

/// <summary>
/// Stands in for a gyroscope: dragging on the camera picture walks round the model, and a pinch or the wheel zooms.
/// </summary>
public sealed class DragGyroscope : Component, IMotionSensors
{
    const float DegreesPerPixel = 0.4f, Friction = 6, NarrowestView = 17, WidestView = 44;

    readonly OrbitGestures gestures = new();
    Vector2 angles, speed;
    float zoom;

    public Quaternion? Attitude => SensorCam.AttitudeFor(pitch: angles.Y, heading: angles.X);
    public Vector3? Acceleration => null;

    protected override void OnFrame()
    {
        gestures.Read();
        speed = gestures.IsDragging ? gestures.Drag * DegreesPerPixel : speed * (1 - Friction * Time.Delta);
        angles = new((angles.X + speed.X) % 360, Math.Clamp(angles.Y + speed.Y, 0, 60));

        zoom = zoom * (1 - Friction * Time.Delta) + Input.Wheel * 0.012f;
        var camera = Node.Need<Camera>();
        camera.FieldOfView = Math.Clamp(camera.FieldOfView * (1 - zoom - gestures.Pinch / 400), NarrowestView, WidestView);
    }
}

/*
 * Keeps a camera on a sphere around Centre. Each frame turns the gestures into speeds, applies
 * those to distance and rotation, places the node from the two, and then lets the speeds decay.
 */
namespace Velorn.Wardrobe;

/// <summary>Circles a camera round a point by drag, twist, pinch and wheel, and lets it coast to rest.</summary>
public sealed class StageViewCameraEx : Component
{
    const float Nearest = 3, Farthest = 15;

    readonly OrbitGestures gestures = new();
    Vector2 orbitSpeed;
    float rollSpeed, zoomSpeed, distance;

    public bool rotate_X { get; init; } = true;
    public bool rotate_Y { get; init; }
    public Vector3 Centre { get; init; }
    public float OrbitFactor { get; init; } = 0.4f;
    public float RollFactor { get; init; }
    public float ZoomFactor { get; init; } = 0.5f;

    protected override void OnEnable() => (orbitSpeed, rollSpeed, zoomSpeed) = (Vector2.Zero, 0, 0);

    /// <summary>
    /// The distance is signed: the camera stands on the negative side, between -15 and -3, so a
    /// positive zoom speed brings it nearer.
    /// </summary>
    protected override void OnFirstFrame() => distance = Node.Position.Z;

    protected override void OnFrame()
    {
        ReadGestures();
        var delta = Time.Delta;
        distance = Math.Clamp(distance + delta * zoomSpeed * 0.01f, -Farthest, -Nearest);
        // Not scaled by delta: these speeds are angles per frame.
        var turn = new Vector3(rotate_Y ? orbitSpeed.Y : 0, rotate_X ? orbitSpeed.X : 0, rotate_X || rotate_Y ? rollSpeed : 0);
        Node.Rotation = Quaternion.Normalize(Node.Rotation * Numbers.Euler(turn));
        Node.Position = Centre + Vector3.Transform(new Vector3(0, 0, distance), Node.Rotation);
        // At 0.02 seconds a frame, the orbit keeps 0.94 of its speed and the roll 0.92. The wheel
        // is added after the decay, so it acts from the next frame on.
        orbitSpeed *= 1 - 3 * delta;
        rollSpeed *= 1 - 4 * delta;
        zoomSpeed = zoomSpeed * (1 - 4 * delta) + Input.Wheel * 500 * ZoomFactor;
    }

    void ReadGestures()
    {
        gestures.Read();
        if (gestures.IsDragging)
            orbitSpeed = gestures.Drag * OrbitFactor;
        if (gestures.Twist != 0)
            rollSpeed = float.Lerp(rollSpeed, gestures.Twist * RollFactor, 0.75f);
        zoomSpeed += gestures.Pinch * 16 * ZoomFactor;
    }
}

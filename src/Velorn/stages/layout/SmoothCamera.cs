namespace Velorn.Stages;

/// <summary>Lets the stage camera trail a target without leaving the stage's bounds.</summary>
public sealed class SmoothCamera : Component
{
    /// <summary>The child of an actor that the camera should follow in place of its feet.</summary>
    public const string Anchor = "CameraAnchor";

    public float dampTime = 0.3f;
    public float maxSpeed = 10;

    /// <summary>How far the target may stray before the camera stirs.</summary>
    public Vector2 Margin = new(0.5f, 1);

    /// <summary>How eagerly the aim moves to the target, per second.</summary>
    public Vector2 Smoothing = new(50, 40);

    Camera smoothCam = null!;
    Vector3 velocity;
    Rect bounds;
    Vector2 aim;

    /// <summary>The one on the main camera, or none while the AR mode has lent that another.</summary>
    public static SmoothCamera? Main => InPlay.MainCamera?.Node.Get<SmoothCamera>();

    public Node? Target { get => field.Alive(); set; }
    public bool isFollowing => Target is not null;

    /// <summary>The right edge of the view at the last aim.</summary>
    public float GetBoundsX() => aim.X + smoothCam.HalfWidth;

    /// <summary>The nearest centre for a view of that half size that shows nothing outside the bounds.</summary>
    public static Vector2 Confine(Vector2 centre, Vector2 halfView, Rect bounds) =>
        Vector2.Max(bounds.Min + halfView, Vector2.Min(centre, bounds.Max - halfView));

    protected override void OnWake() => smoothCam = Node.Need<Camera>();

    protected override void OnFrame()
    {
        if (InPlay.Controller.CurrentStageInfo is { } stage)
            bounds = stage.cameraInfo.movingBoundCollider.Bounds.Flat;
        if (Target is null)
        {
            velocity = Vector3.Zero;
            return;
        }

        var (here, wanted) = (Node.WorldPosition, Target.WorldPosition);
        for (var axis = 0; axis < 2; axis++)
        {
            var hasStrayed = Math.Abs(here[axis] - wanted[axis]) > Margin[axis];
            aim[axis] = hasStrayed ? Numbers.Blend(here[axis], wanted[axis], Smoothing[axis] * Time.Delta) : here[axis];
        }

        aim = Confine(aim, new(smoothCam.HalfWidth, smoothCam.HalfHeight), bounds);
        Node.WorldPosition = Numbers.SmoothDamp(here, aim.WithZ(here.Z), ref velocity, dampTime, Time.Delta, maxSpeed);
    }
}

namespace Velorn.Engine.Drawing;

/// <summary>Shows the nodes of some layers, looking along its node's z axis. Deeper cameras draw over shallower ones.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>The running camera whose node is tagged "MainCamera", or none.</summary>
    public static Camera? Main => All.FirstOrDefault(camera => camera.Node.Tag == "MainCamera");

    /// <summary>The running cameras, from the back to the front.</summary>
    public static IReadOnlyList<Camera> All => World.Current.Compositor.SortedCameras();

    public float Depth { get; set; }

    /// <summary>One bit for each layer that it shows.</summary>
    public int Mask { get; set; } = AllLayers;

    /// <summary>One bit for each of the shown layers whose widgets can be touched.</summary>
    public int TouchMask { get; set; } = AllLayers;

    /// <summary>Half the height of a flat camera's view, in world units. At 360 a unit is a pixel of the picture.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2;

    /// <summary>The vertical angle of a perspective view in degrees, or 0 for a flat one.</summary>
    public float FieldOfView { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>The colour that the viewport is filled with first, or none to draw over what is there.</summary>
    public Colour? Background { get; set; }

    /// <summary>
    /// Whether what it shows is painted into a picture of its own once it stands still, and shown from there for as long as
    /// it stays the same: for a strip of many small pictures that seldom changes.
    /// </summary>
    public bool KeepsStill { get; set; }

    StillLayer? still;

    /// <summary>In picture pixels from the top left corner.</summary>
    public Rect Viewport { get; set; } = Screen.Area;

    /// <summary>How many picture pixels right of and below the middle of the viewport the point straight ahead appears.</summary>
    public Vector2 Shift { get; set; }

    public bool IsFlat => FieldOfView == 0;
    public float HalfWidth => HalfHeight * Viewport.Width / Viewport.Height;

    /// <summary>What a flat camera sees of the world.</summary>
    public Rect View => Rect.Around(Node.WorldPosition.XY(), 2 * new Vector2(HalfWidth, HalfHeight));

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The frontmost camera that shows the node, or none.</summary>
    public static Camera? Showing(Node node) => All.LastOrDefault(camera => camera.Sees(node.Layer));

    public bool Sees(int layer) => (Mask & 1 << layer) != 0;

    /// <summary>The picture pixel at which a point of the world appears.</summary>
    public Vector2 ToPicture(Vector3 world)
    {
        var clip = Vector4.Transform(world, WorldToView());
        return Vector2.Transform(new Vector2(clip.X, clip.Y) / clip.W, ViewToPicture());
    }

    /// <summary>The ray into the world through a picture pixel.</summary>
    public Ray RayAt(Vector2 pixel)
    {
        var view = (pixel - Viewport.Centre - Shift) / (Viewport.Height / 2) * new Vector2(1, -1);
        var (origin, turn) = (Node.WorldPosition, Node.WorldRotation);
        if (IsFlat)
            return new(origin + Vector3.Transform((view * HalfHeight).WithZ(), turn), Vector3.Transform(Vector3.UnitZ, turn));
        var direction = (view * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)).WithZ(1);
        return new(origin, Vector3.Transform(Vector3.Normalize(direction), turn));
    }

    /// <summary>The world point that a flat camera shows at a picture pixel.</summary>
    public Vector2 ToWorld(Vector2 pixel) => RayAt(pixel).Origin.XY();

    /// <summary>From a node's plane to picture pixels, for a flat camera.</summary>
    public Matrix3x2 PictureTransform(Node node) => (node.WorldMatrix * WorldToView()).Flat() * ViewToPicture();

    internal Matrix4x4 WorldToClip(Vector2 area)
    {
        var centre = (Viewport.Centre + Shift) / area * 2 - Vector2.One;
        var intoViewport =
            Matrix4x4.CreateScale((Viewport.Size / area).WithZ(1)) * Matrix4x4.CreateTranslation(centre.X, -centre.Y, 0);
        return WorldToView() * intoViewport;
    }

    protected internal override void OnEnable() => World.Current.Compositor.Cameras.Add(this);

    protected internal override void OnDisable()
    {
        World.Current.Compositor.Cameras.Remove(this);
        still?.Dispose();
        still = null;
    }

    /// <summary>What keeps its picture, when it does.</summary>
    internal StillLayer Still => still ??= new();

    Matrix4x4 WorldToView()
    {
        var view = Matrix4x4.CreateTranslation(-Node.WorldPosition)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.WorldRotation));
        if (IsFlat)
            return view * Matrix4x4.CreateScale(1 / HalfWidth, 1 / HalfHeight, 1 / Far);
        var (angle, aspect) = (float.DegreesToRadians(FieldOfView), Viewport.Width / Viewport.Height);
        return view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Near, Far);
    }

    Matrix3x2 ViewToPicture() =>
        Matrix3x2.CreateScale(Viewport.Width / 2, -Viewport.Height / 2) * Matrix3x2.CreateTranslation(Viewport.Centre + Shift);
}

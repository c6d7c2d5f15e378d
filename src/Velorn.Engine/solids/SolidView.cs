namespace Velorn.Engine.Solids;

/// <summary>How a camera sees one solid. In the view the eye is at the origin and looks along z.</summary>
readonly struct SolidView
{
    public readonly Matrix4x4 ToView, NormalsToView, ToClip, ViewToClip;

    /// <summary>The eye in the solid's coordinates; for a flat camera, whose eye is endlessly far, W is 0.</summary>
    public readonly Vector4 Eye;

    /// <summary>The length in the view of one of the solid's units.</summary>
    public readonly float Scale;

    readonly bool isFlat;
    readonly float pixelsPerUnit;

    public SolidView(Canvas canvas, in Matrix4x4 toWorld)
    {
        var camera = canvas.Camera;
        var eyeToWorld = Matrix4x4.CreateFromQuaternion(camera.Node.WorldRotation);
        eyeToWorld.Translation = camera.Node.WorldPosition;
        Matrix4x4.Invert(eyeToWorld, out var worldToView);
        isFlat = camera.IsFlat;
        (ToView, ToClip, ViewToClip) = (toWorld * worldToView, toWorld * canvas.ViewProjection,
            eyeToWorld * canvas.ViewProjection);
        NormalsToView = Shape.NormalMatrix(ToView);
        Eye = Vector4.Transform(isFlat ? -Vector4.UnitZ : Vector4.UnitW, Matrix4x4.Transpose(NormalsToView));
        var halfHeight = isFlat ? camera.HalfHeight : MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        pixelsPerUnit = camera.Viewport.Height * canvas.List.Scale / 2 / halfHeight;
        Scale = MathF.Cbrt(Math.Abs(ToView.GetDeterminant()));
    }

    /// <summary>Device pixels for each of the solid's own units, however it is turned.</summary>
    public float Zoom => Scale / PixelAt(ToView.Translation);

    /// <summary>The size of a device pixel at a point of the view.</summary>
    public float PixelAt(Vector3 point) => (isFlat ? 1 : Math.Max(point.Z, 1e-3f)) / pixelsPerUnit;

    /// <summary>Above zero where a surface is turned towards the eye.</summary>
    public float Facing(Vector3 position, Vector3 normal) => Vector3.Dot(normal, Eye.AsVector3() - position * Eye.W);

    /// <summary>A point of the view in clip space, brought nearer without moving in the picture.</summary>
    public Vector4 Lifted(Vector3 point, float distance) =>
        Vector4.Transform(point - distance * (isFlat ? Vector3.UnitZ : point / Math.Max(point.Z, 1e-3f)), ViewToClip);
}

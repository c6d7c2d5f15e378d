using System.Runtime.CompilerServices;

namespace Velorn.Engine.Solids;

/// <summary>A point of an outline, in the view.</summary>
/// <param name="Point">Where it lies on the facets.</param>
/// <param name="Outwards">The way out of the body in the picture.</param>
/// <param name="Bulge">How far the smooth surface that the facets stand for lies outside them.</param>
/// <param name="Radius">How widely that surface curves away from the eye.</param>
readonly record struct Rim(Vector3 Point, Vector3 Outwards, float Bulge, float Radius)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Rim Between(in ShapePoint a, in ShapePoint b, float t, in SolidView view)
    {
        var normal = Vector3.TransformNormal(Vector3.Lerp(a.Normal, b.Normal, t), view.NormalsToView);
        var (edge, turn) = (a.Position - b.Position, a.Normal - b.Normal);
        return new(
            Vector3.Transform(Vector3.Lerp(a.Position, b.Position, t), view.ToView),
            Vector2.Normalize(normal.XY()).WithZ(),
            Vector3.Dot(edge, turn) * view.Scale * t * (1 - t) / 2,
            Math.Abs(Vector3.TransformNormal(edge, view.ToView).Z) / Math.Max(turn.Length(), 0.3f));
    }

    public static float Sag(in Rim a, in Rim b) => Vector3.Dot(a.Point - b.Point, a.Outwards - b.Outwards) / 8;

    public static Rim Halfway(in Rim a, in Rim b) => new(
        (a.Point + b.Point) / 2,
        Vector3.Normalize(a.Outwards + b.Outwards * 1.001f),
        (a.Bulge + b.Bulge) / 2 + Sag(a, b),
        (a.Radius + b.Radius) / 2);
}

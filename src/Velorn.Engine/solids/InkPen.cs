using System.Runtime.CompilerServices;

namespace Velorn.Engine.Solids;

/// <summary>Draws solids' outlines and seams as soft-edged ribbons, which also cover the stair steps of the edges beneath.</summary>
sealed class InkPen
{
    /// <summary>How many pixels of an outline lie inside the body.</summary>
    const float Overlap = 1.2f;

    /// <summary>A piece of outline that would cut a curve short by more pixels than this is drawn as two.</summary>
    const float MostSag = 0.45f;

    static readonly Colour Ink = Colour.Hex(0x2B2350);

    float width;
    uint colour;

    public TriangleRun Strokes { get; } = new();

    /// <param name="pixels">The width of the next lines, in device pixels.</param>
    /// <param name="opacity">Their opacity.</param>
    public void Dip(float pixels, float opacity) => (width, colour) = (pixels, Ink.Premultiplied(opacity));

    /// <summary>Traces the line across a triangle along which its smooth surface turns away from the eye.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(ReadOnlySpan<ShapePoint> points, ReadOnlySpan<int> corners, float[] facing, in SolidView view)
    {
        if (width == 0)
            return;
        Span<Rim> ends = stackalloc Rim[2];
        for (int side = 0, found = 0; side < 3; side++)
        {
            var (a, b) = (corners[side], corners[(side + 1) % 3]);
            if (facing[a] > 0 != facing[b] > 0)
                ends[found++] = Rim.Between(points[a], points[b], facing[a] / (facing[a] - facing[b]), view);
        }

        var (from, to) = (ends[0], ends[1]);
        Cross(from, view);
        if (Rim.Sag(from, to) > MostSag * view.PixelAt(from.Point))
        {
            Cross(Rim.Halfway(from, to), view);
            CloseRibbon();
        }

        Cross(to, view);
        CloseRibbon();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Seams(ReadOnlySpan<Seam> seams, in SolidView view)
    {
        if (width == 0)
            return;
        var half = width * 0.42f;
        foreach (ref readonly var seam in seams)
        {
            if (view.Facing(seam.From, seam.Normal) < -0.4f * (view.Eye.AsVector3() - seam.From * view.Eye.W).Length())
                continue;
            var (from, to) = (Vector3.Transform(seam.From, view.ToView), Vector3.Transform(seam.To, view.ToView));
            var pixel = view.PixelAt(from);
            var course = to.XY() * (pixel / view.PixelAt(to)) - from.XY();
            if (course == Vector2.Zero)
                continue;
            var along = Vector2.Normalize(course).WithZ() * pixel;
            var across = new Vector3(-along.Y, along.X, 0) * (half + 0.5f);
            var lift = 4 * (half + 0.5f) * pixel;

            // Each stroke runs a little past its ends, which fills the gap at a bend.
            foreach (var end in (ReadOnlySpan<Vector3>)[from - along * half * 0.4f, to + along * half * 0.4f])
            {
                Strokes.Vertices.Add(new(view.Lifted(end - across, lift), new(-half - 0.5f, half), colour));
                Strokes.Vertices.Add(new(view.Lifted(end + across, lift), new(half + 0.5f, half), colour));
            }

            CloseRibbon();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cross(in Rim rim, in SolidView view)
    {
        var pixel = view.PixelAt(rim.Point);
        var half = (width + 0.5f + Math.Clamp(rim.Bulge / pixel, 0, width / 2)) / 2;
        // Just inside its edge a round body is already nearer than the edge, the more so the flatter it curves.
        var outerLift = Math.Min(2 * width * pixel, 0.2f * rim.Radius + pixel);
        var innerLift = Math.Min(MathF.Sqrt(6 * rim.Radius * pixel), 8 * width * pixel) + 2 * pixel;
        var inner = rim.Point - rim.Outwards * (Overlap + 0.5f) * pixel;
        Strokes.Vertices.Add(new(view.Lifted(inner, innerLift), new(-half - 0.5f, half), colour));
        Strokes.Vertices.Add(new(view.Lifted(inner + rim.Outwards * (2 * half + 1) * pixel, outerLift), new(half + 0.5f, half), colour));
    }

    void CloseRibbon()
    {
        var first = Strokes.Vertices.Count - 4;
        ReadOnlySpan<int> corners = [first, first + 1, first + 2, first + 1, first + 3, first + 2];
        Strokes.Indices.AddRange(corners);
    }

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
}

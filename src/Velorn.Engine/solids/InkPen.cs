using System.Runtime.CompilerServices;

namespace Velorn.Engine.Solids;

/// <summary>Draws solids' outlines and seams as soft-edged ribbons, which also cover the stair steps of the edges beneath.</summary>
sealed class InkPen
{
    /// <summary>How many pixels of an outline lie inside the body.</summary>
    const float Overlap = 1.2f;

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
        var half = (width + 0.6f) / 2;
        for (var side = 0; side < 3; side++)
        {
            var (a, b) = (corners[side], corners[(side + 1) % 3]);
            if (facing[a] > 0 == facing[b] > 0)
                continue;
            var t = facing[a] / (facing[a] - facing[b]);
            var point = Vector3.Transform(Vector3.Lerp(points[a].Position, points[b].Position, t), view.ToView);
            var normal = Vector3.TransformNormal(Vector3.Lerp(points[a].Normal, points[b].Normal, t), view.NormalsToView);
            var pixel = view.PixelAt(point);
            var outwards = Vector2.Normalize(normal.XY()).WithZ() * pixel;

            // Just inside its edge a round body is already nearer than the edge, the more so the flatter it curves.
            var span = Math.Abs(Vector3.TransformNormal(points[a].Position - points[b].Position, view.ToView).Z);
            var curve = span / Math.Max(Vector3.Distance(points[a].Normal, points[b].Normal), 0.3f);
            var lift = Math.Min(MathF.Sqrt(5 * curve * pixel), 30 * pixel);
            Strokes.Vertices.Add(new(view.Lifted(point - outwards * (Overlap + 0.5f), lift), new(-half - 0.5f, half), colour));
            Strokes.Vertices.Add(new(view.Lifted(point + outwards * (2 * half - Overlap + 0.5f), 0), new(half + 0.5f, half), colour));
        }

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
            var lift = 3 * (half + 0.5f) * pixel;

            // Each stroke runs a little past its ends, which fills the gap at a bend.
            foreach (var end in (ReadOnlySpan<Vector3>)[from - along * half * 0.4f, to + along * half * 0.4f])
            {
                Strokes.Vertices.Add(new(view.Lifted(end - across, lift), new(-half - 0.5f, half), colour));
                Strokes.Vertices.Add(new(view.Lifted(end + across, lift), new(half + 0.5f, half), colour));
            }

            CloseRibbon();
        }
    }

    void CloseRibbon()
    {
        var first = Strokes.Vertices.Count - 4;
        Strokes.Indices.AddRange([first, first + 1, first + 2, first + 1, first + 3, first + 2]);
    }
}

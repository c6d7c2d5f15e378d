using Velorn.Engine.Solids;

namespace Velorn.Wardrobe.Ar;

/// <summary>Slices of a cake, with sharp inked edges: a rounded shape's outline would sink into faces this flat.</summary>
static class Sector
{
    /// <summary>Degrees run from the front (-z) round to the right.</summary>
    public static Vector3 Point(float degrees, float radius, float height)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(sin * radius, height, -cos * radius);
    }

    public static Shape Disc(float radius, float bottom, float top, int sides) =>
        Of(0, 360, sides, _ => [new(radius, bottom), new(radius, top), new(0, top, Inked: false)]);

    /// <param name="start">The degrees at which it begins.</param>
    /// <param name="end">Where it ends. Less than a full turn is closed at both ends.</param>
    /// <param name="steps">How many facets lie between them.</param>
    /// <param name="section">For each step, its corners: up the outside, over the top and down the inside.</param>
    public static Shape Of(float start, float end, int steps, Func<int, Corner[]> section)
    {
        var sections = Enumerable.Range(0, steps + 1).Select(section).ToArray();
        var (points, triangles, seams) = (new List<ShapePoint>(), new List<int>(), new List<Seam>());
        var corners = sections[0];
        float Degrees(int step) => float.Lerp(start, end, (float)step / steps);
        Vector3 At(int step, int corner) => Point(Degrees(step), sections[step][corner].Radius, sections[step][corner].Height);

        for (var corner = 1; corner < corners.Length; corner++)
        {
            var (before, after) = (corners[corner - 1], corners[corner]);
            if (!before.Inked && !after.Inked)
                continue;
            for (var step = 0; step <= steps; step++)
            {
                var normal = Vector3.Normalize(Point(Degrees(step), after.Height - before.Height, before.Radius - after.Radius));
                points.AddRange([new(At(step, corner - 1), normal), new(At(step, corner), normal)]);
                var last = points.Count - 1;
                if (step > 0)
                    triangles.AddRange([last - 3, last - 2, last, last - 3, last, last - 1]);
            }
        }

        seams.AddRange(
            from corner in Enumerable.Range(0, corners.Length).Where(corner => corners[corner].Inked)
            from step in Enumerable.Range(0, steps)
            select new Seam(At(step, corner), At(step + 1, corner), corner == 0 ? Point(Degrees(step), 1, 0) : Vector3.UnitY));
        if (end - start < 360)
        {
            Close(0, Point(start - 90, 1, 0));
            Close(steps, Point(end + 90, 1, 0));
        }

        return new([.. points], [.. triangles], [.. seams]);

        void Close(int step, Vector3 normal)
        {
            var first = points.Count;
            for (var corner = 0; corner < corners.Length; corner++)
            {
                var next = (corner + 1) % corners.Length;
                points.Add(new(At(step, corner), normal));
                if (corner >= 2)
                    triangles.AddRange([first, first + corner - 1, first + corner]);
                if (corners[corner].Inked || corners[next].Inked)
                    seams.Add(new(At(step, corner), At(step, next), Vector3.UnitY));
            }
        }
    }

    /// <summary>A corner of the cross-section. A face with no line along either edge is hidden, and left out.</summary>
    public readonly record struct Corner(float Radius, float Height, bool Inked = true);
}

namespace Velorn.Engine.Solids;

// Cutting a shape along the line where a measure of its points passes zero. Flat cuts come out smoothest.
public sealed partial class Shape
{
    /// <summary>Paints the piece where <paramref name="depth"/> is above zero, as if it were dipped in the colour.</summary>
    public Shape Dipped(Colour colour, Func<Vector3, float> depth, bool inked = true)
    {
        var paint = colour.WithAlpha(1).Premultiplied();
        return Kept(p => -depth(p), inked) + Kept(depth, inked: false).Changed(point => point with { Paint = paint });
    }

    /// <summary>Paints the band between two heights.</summary>
    public Shape Banded(Colour colour, float bottom, float top, bool inked = true) =>
        Kept(p => bottom - p.Y, inked) + Kept(p => p.Y - bottom, inked: false).Dipped(colour, p => top - p.Y, inked);

    /// <summary>
    /// Only the piece where <paramref name="depth"/> is above zero. Its inside cannot be seen through the opening.
    /// </summary>
    public Shape Kept(Func<Vector3, float> depth, bool inked = true)
    {
        var depths = Array.ConvertAll(points, point => depth(point.Position));
        var (kept, keptTriangles) = (new List<ShapePoint>(), new List<int>());
        var (keptSeams, cut) = (Array.FindAll(seams, seam => depth((seam.From + seam.To) / 2) > 0), new List<Seam>());
        var made = new Dictionary<(int, int), int>();
        var (polygon, edge) = (new List<int>(), new List<int>());
        for (var t = 0; t < triangles.Length; t += 3)
        {
            polygon.Clear();
            edge.Clear();
            for (var side = 0; side < 3; side++)
            {
                var (a, b) = (triangles[t + side], triangles[t + (side + 1) % 3]);
                if (depths[a] > 0)
                    polygon.Add(PointBetween(a, a));
                if (depths[a] > 0 == depths[b] > 0)
                    continue;
                edge.Add(PointBetween(Math.Min(a, b), Math.Max(a, b)));
                polygon.Add(edge[^1]);
            }

            for (var corner = 2; corner < polygon.Count; corner++)
                keptTriangles.AddRange([polygon[0], polygon[corner - 1], polygon[corner]]);
            if (inked && edge is [var from, var to])
                cut.Add(new(kept[from].Position, kept[to].Position, kept[from].Normal));
        }

        return Derived(new Shape([.. kept], [.. keptTriangles], keptSeams).WithSeams(cut), shape => shape.Kept(depth, inked));

        int PointBetween(int a, int b)
        {
            if (made.TryAdd((a, b), kept.Count))
                kept.Add(a == b ? points[a] : Blend(points[a], points[b], depths[a] / (depths[a] - depths[b])));
            return made[(a, b)];
        }
    }

    static ShapePoint Blend(in ShapePoint a, in ShapePoint b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
    };
}

/*
 * Finds where lines cross triangles, and turns the crossings into seams of ink or into the depths
 * of a picture's skin. Joined and InkedAgainst break shapes into Face values and hand them pair by
 * pair to AddCreases, while Sticker sends lines along z through the faces; both ways end in
 * Face.Pierced. Each result is a new shape passed through Together or Derived, so it can be made
 * again at less detail when its sources can.
 */
using System.Runtime.CompilerServices;

namespace Velorn.Engine.Solids;

// Where shapes meet each other, and where pictures meet shapes.
public sealed partial class Shape
{
    /// <summary>The shapes as one, with a line of ink wherever two of them cut into each other.</summary>
    public static Shape Joined(params IReadOnlyList<Shape> shapes)
    {
        var faces = shapes.Select(shape => shape.Faces()).ToList();
        var creases = new List<Seam>();
        for (var i = 0; i < faces.Count; i++)
        {
            for (var j = 0; j < i; j++)
                AddCreases(faces[i], faces[j], creases);
        }

        return Together(shapes, MergedNow(shapes).WithSeams(creases), again => Joined(again));
    }

    /// <summary>This shape alone, with a line of ink where it will cut into one that is drawn separately.</summary>
    public Shape InkedAgainst(Shape other)
    {
        var creases = new List<Seam>();
        AddCreases(Faces(), other.Faces(), creases);
        // The result holds only this shape's triangles, yet both are sources, so the line is found
        // afresh between the two at the same lower detail.
        return Together([this, other], WithSeams(creases), again => again[0].InkedAgainst(again[1]));
    }

    /// <summary>The skin for a picture pressed onto this shape from the front (from -z), centred on x and y.</summary>
    public Shape Sticker(float x, float y, float width, float height, int cells = 5)
    {
        var area = Rect.Around(new(x, y), new(width, height));
        var under = Array.FindAll(Faces(), face => new Rect(face.Min.XY(), face.Max.XY()).Overlaps(area.Grown(0.01f)));
        var (grid, skin) = (new List<ShapePoint>(), new List<int>());
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var uv = new Vector2(column, row) / cells;
                var place = area.At(new(uv.X, 1 - uv.Y));
                grid.Add(new(place.WithZ(DepthAt(under, place)), -Vector3.UnitZ, Uv: uv));
                // Points run row by row, cells + 1 to a row. With cells = 1 the last point has
                // here = 3 and above = 1, giving triangles 0, 1, 3 and 0, 3, 2.
                int here = grid.Count - 1, above = here - cells - 1;
                // In the first row or column these indices may be negative or wrap to another row,
                // so the test below checks row and column before it reads the grid.
                int[] cell = [above - 1, above, here, above - 1, here, here - 1];
                // A cell that hangs over the shape's edge is left out.
                if (row > 0 && column > 0 && cell.All(i => float.IsFinite(grid[i].Position.Z)))
                    skin.AddRange(cell);
            }
        }

        // Points that missed the shape stay in the list to keep the indices right, but lose their
        // infinite depth; no triangle uses them.
        var points = grid.Select(p => float.IsFinite(p.Position.Z) ? p : p with { Position = default });
        return Derived(new([.. points], [.. skin], []) { PictureSize = area.Size }, shape => shape.Sticker(x, y, width, height, cells));
    }

    /// <summary>
    /// The smallest z is the front, as the picture comes from -z. Infinity marks a miss, which
    /// includes any surface beyond 100 either way.
    /// </summary>
    static float DepthAt(Face[] faces, Vector2 place)
    {
        const float Far = 100;
        var nearest = float.PositiveInfinity;
        foreach (var face in faces)
        {
            if (face.Pierced(place.WithZ(-Far), place.WithZ(Far), out var point))
                nearest = Math.Min(nearest, point.Z);
        }

        return nearest;
    }

    /// <summary>
    /// With no others the box stays inside out, so no face reaches it and the result is empty.
    /// </summary>
    static Face[] Near(Face[] faces, Face[] others)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var other in others)
            (min, max) = (Vector3.Min(min, other.Min), Vector3.Max(max, other.Max));
        return Array.FindAll(faces, face => face.Reaches(min, max));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddCreases(Face[] first, Face[] second, List<Seam> creases)
    {
        (first, second) = (Near(first, second), Near(second, first));
        var ends = new List<Vector3>();
        foreach (ref readonly var a in first.AsSpan())
        {
            foreach (ref readonly var b in second.AsSpan())
            {
                if (!a.Reaches(b.Min, b.Max))
                    continue;
                ends.Clear();
                a.AddPiercings(b, ends);
                b.AddPiercings(a, ends);
                // The crossing of two triangles ends where an edge of one pierces the other, so
                // both directions are tried. The same end can be found twice, hence the farthest
                // from the first. The factor 1.01 keeps opposite normals from cancelling to zero,
                // which has no direction.
                if (ends.Count >= 2)
                    creases.Add(new(ends[0], Farthest(ends), Vector3.Normalize(a.Normal + b.Normal * 1.01f)));
            }
        }
    }

    static Vector3 Farthest(List<Vector3> ends) => ends.MaxBy(end => Vector3.DistanceSquared(end, ends[0]));

    Face[] Faces()
    {
        var faces = new Face[triangles.Length / 3];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = new(points[triangles[3 * i]], points[triangles[3 * i + 1]], points[triangles[3 * i + 2]]);
        return faces;
    }

    readonly struct Face(in ShapePoint first, in ShapePoint second, in ShapePoint third)
    {
        public readonly Vector3 Normal = Vector3.Normalize(first.Normal + second.Normal + third.Normal);
        public readonly Vector3 Min = Vector3.Min(first.Position, Vector3.Min(second.Position, third.Position));
        public readonly Vector3 Max = Vector3.Max(first.Position, Vector3.Max(second.Position, third.Position));

        /// <summary>
        /// Lets a line through an edge shared by two triangles count despite rounding, rather than
        /// slip between them.
        /// </summary>
        const float Slack = 1e-4f;

        readonly Vector3 a = first.Position, b = second.Position, c = third.Position;

        /// <summary>
        /// Touching counts, since a face lying square to an axis has a box of no thickness.
        /// </summary>
        public bool Reaches(Vector3 min, Vector3 max) =>
            Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

        public void AddPiercings(in Face other, List<Vector3> found)
        {
            ReadOnlySpan<Vector3> corners = [other.a, other.b, other.c];
            for (var side = 0; side < 3; side++)
            {
                if (Pierced(corners[side], corners[(side + 1) % 3], out var point))
                    found.Add(point);
            }
        }

        public bool Pierced(Vector3 from, Vector3 to, out Vector3 point)
        {
            var (along, offset) = (to - from, from - a);
            var (p, q) = (Vector3.Cross(along, c - a), Vector3.Cross(offset, b - a));
            // X and Y are the weights of b and c, Z the share of the way from one end to the
            // other. For corners (0,0,0), (1,0,0), (0,1,0) and a line at x = y = 0.25 from z =
            // -100 to 100, they are 0.25, 0.25 and 0.5. A line parallel to the face divides by
            // zero, and the infinities or NaN fail the test below.
            var shares = new Vector3(Vector3.Dot(offset, p), Vector3.Dot(along, q), Vector3.Dot(c - a, q))
                / Vector3.Dot(b - a, p);
            point = from + along * shares.Z;
            return shares is { X: >= -Slack, Y: >= -Slack, Z: >= 0 and <= 1 } && shares.X + shares.Y <= 1 + Slack;
        }
    }
}

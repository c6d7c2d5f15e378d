namespace Velorn.Engine.Solids;

// Stretching a smooth skin over rings of points, which is how every shape of the kit is made.
public sealed partial class Shape
{
    /// <summary>A skin over closed rings of as many points each. A ring whose points coincide closes an end.</summary>
    /// <param name="rings">How many rings.</param>
    /// <param name="sides">How many points each has.</param>
    /// <param name="place">The point of a ring and a side.</param>
    /// <param name="inkedRing">A ring to trace with ink.</param>
    public static Shape Skin(int rings, int sides, Func<int, int, Vector3> place, int? inkedRing = null)
    {
        var (positions, known) = (new List<Vector3>(), new Dictionary<Vector3, int>());
        var grid = new int[rings, sides];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var position = place(ring, side);
                var rounded = Vector3.Round(position * 4096) + Vector3.Zero;
                if (known.TryAdd(rounded, positions.Count))
                    positions.Add(position);
                grid[ring, side] = known[rounded];
            }
        }

        var triangles = Triangulated(grid);
        var points = Smoothed(positions, triangles);
        var seams = new Seam[inkedRing is null ? 0 : sides];
        for (var side = 0; side < seams.Length; side++)
        {
            var (from, to) = (points[grid[inkedRing!.Value, side]], points[grid[inkedRing.Value, (side + 1) % sides]]);
            seams[side] = new(from.Position, to.Position, from.Normal);
        }

        return new(points, triangles, seams);
    }

    static int[] Triangulated(int[,] grid)
    {
        var triangles = new List<int>();
        for (var ring = 1; ring < grid.GetLength(0); ring++)
        {
            for (int side = 0, sides = grid.GetLength(1); side < sides; side++)
            {
                var next = (side + 1) % sides;
                Add(grid[ring - 1, side], grid[ring - 1, next], grid[ring, next]);
                Add(grid[ring - 1, side], grid[ring, next], grid[ring, side]);
            }
        }

        return [.. triangles];

        void Add(int a, int b, int c)
        {
            if (a != b && b != c && c != a)
                triangles.AddRange([a, b, c]);
        }
    }

    // Large faces outweigh small ones, which keeps the sides of a rounded box flat.
    static ShapePoint[] Smoothed(List<Vector3> positions, int[] triangles)
    {
        var normals = new Vector3[positions.Count];
        var volume = 0f;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var corner = positions[triangles[t]];
            var area = Vector3.Cross(positions[triangles[t + 1]] - corner, positions[triangles[t + 2]] - corner);
            volume += Vector3.Dot(corner, area);
            for (var i = 0; i < 3; i++)
                normals[triangles[t + i]] += area;
        }

        // The rings may run either way round; the sign of the volume tells which way is out.
        var outwards = volume < 0 ? -1 : 1;
        return [.. positions.Select((position, i) => new ShapePoint(position, Vector3.Normalize(normals[i]) * outwards))];
    }
}

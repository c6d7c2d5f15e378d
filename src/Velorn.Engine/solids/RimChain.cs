using System.Runtime.InteropServices;

namespace Velorn.Engine.Solids;

/// <summary>
/// Puts the triangles that a shape's outline crosses into the order in which the outline runs through them. A shape
/// lists its triangles ring by ring, across the outline rather than along it, and the pen can only join a piece to the
/// one before: in this order it draws a round body's outline in far fewer ribbons.
/// </summary>
sealed class RimChain
{
    readonly List<(int First, long Edge0, long Edge1)> crossed = [];
    readonly Dictionary<long, int> byEdge = [];
    readonly List<int> ordered = [];
    int[] through0 = [], through1 = [];
    bool[] done = [];

    public void Begin() => crossed.Clear();

    /// <summary>Notes a triangle, by the place of its first corner, along two of whose sides the surface turns away.</summary>
    public void Note(int first, ReadOnlySpan<int> corners, float[] facing)
    {
        Span<long> edges = stackalloc long[2];
        for (int side = 0, found = 0; side < 3 && found < 2; side++)
        {
            var (a, b) = (corners[side], corners[(side + 1) % 3]);
            if (facing[a] > 0 != facing[b] > 0)
                edges[found++] = (long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b);
        }

        crossed.Add((first, edges[0], edges[1]));
    }

    /// <summary>The noted triangles, each once, neighbours through a shared side one after the other.</summary>
    public ReadOnlySpan<int> InOrder()
    {
        var count = crossed.Count;
        if (through0.Length < count)
            (through0, through1, done) = (new int[count * 2], new int[count * 2], new bool[count * 2]);
        byEdge.Clear();
        ordered.Clear();
        for (var i = 0; i < count; i++)
        {
            (through0[i], through1[i], done[i]) = (-1, -1, false);
            Link(i, crossed[i].Edge0);
            Link(i, crossed[i].Edge1);
        }

        for (var i = 0; i < count; i++)
        {
            if (done[i])
                continue;
            // Back to one end of the line first, unless it closes on itself.
            var (previous, current) = (-1, i);
            for (var steps = 0; steps < count; steps++)
            {
                var next = Onwards(current, previous);
                if (next < 0 || next == i)
                    break;
                (previous, current) = (current, next);
            }

            for (previous = -1; current >= 0;)
            {
                done[current] = true;
                ordered.Add(crossed[current].First);
                (previous, current) = (current, Onwards(current, previous));
            }
        }

        return CollectionsMarshal.AsSpan(ordered);
    }

    void Link(int triangle, long edge)
    {
        if (!byEdge.TryAdd(edge, triangle) && byEdge[edge] is var other && other != triangle)
        {
            Join(triangle, edge, other);
            Join(other, edge, triangle);
        }
    }

    void Join(int triangle, long edge, int other)
    {
        if (crossed[triangle].Edge0 == edge)
            through0[triangle] = other;
        else
            through1[triangle] = other;
    }

    int Onwards(int triangle, int from)
    {
        foreach (var next in (ReadOnlySpan<int>)[through0[triangle], through1[triangle]])
        {
            if (next >= 0 && next != from && !done[next])
                return next;
        }

        return -1;
    }
}

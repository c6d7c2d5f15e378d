using System.Runtime.InteropServices;

namespace Velorn.Engine.Drawing;

/// <summary>
/// Cuts out of large upright quads whatever opaque ones in front will hide. Without a graphics card every pixel painted
/// costs time, and most of a sky lies behind hills and panels.
/// </summary>
sealed class Occlusion
{
    /// <summary>In clip space, where the window measures 2 by 2. Smaller pieces cost more to cut than to paint.</summary>
    const float SmallestArea = 0.006f;

    readonly List<(int Index, int Vertex, Rect Area)> quads = [];
    // In the order drawn, which is the order of their indices, as are the quads'.
    readonly List<(int Index, Rect Area)> covers = [];
    readonly List<int> indices = [];
    readonly List<Rect> pieces = [];

    // Each cover's place among them by size, the largest first, and the areas in that order.
    int[] ranks = [];
    int[] sizeOrder = [];
    Rect[] bySize = [];
    float[] sizes = [];
    readonly List<int> hiding = [];

    // The first cover drawn after the quad being cut.
    int after;

    public static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Clear()
    {
        quads.Clear();
        covers.Clear();
    }

    /// <summary>Notes that the quad about to be added to the list may be cut; only its <paramref name="area"/> matters.</summary>
    public void NoteQuad(DrawList list, Rect area)
    {
        if (IsLarge(area))
            quads.Add((list.Indices.Count, list.Vertices.Count, area));
    }

    /// <summary>Notes that what is about to be added hides everything before it in an area.</summary>
    public void NoteCover(DrawList list, Rect area)
    {
        if (IsLarge(area))
            covers.Add((list.Indices.Count, area));
    }

    public void Apply(DrawList list)
    {
        if (covers.Count == 0)
            return;
        RankBySize();
        after = 0;
        indices.Clear();
        var (original, next) = (list.Indices, 0);
        foreach (ref var call in CollectionsMarshal.AsSpan(list.Calls))
        {
            var (first, copied, end) = (indices.Count, call.First, call.First + call.Count);
            for (; next < quads.Count && quads[next].Index < end; next++)
            {
                var quad = quads[next];
                if (!Cut(quad.Index, quad.Area))
                    continue;
                indices.AddRange(CollectionsMarshal.AsSpan(original)[copied..quad.Index]);
                copied = quad.Index + QuadIndices.Length;
                foreach (var piece in pieces)
                    AddPiece(list.Vertices, quad.Vertex, piece);
            }

            indices.AddRange(CollectionsMarshal.AsSpan(original)[copied..end]);
            call = call with { First = first, Count = indices.Count - first };
        }

        original.Clear();
        original.AddRange(indices);
    }

    static bool IsLarge(Rect area) => !area.IsEmpty && area.Width * area.Height >= SmallestArea;

    // The largest first, so that they take whole quads away before small ones chop them up.
    void RankBySize()
    {
        var count = covers.Count;
        if (ranks.Length < count)
        {
            var room = covers.Capacity;
            (ranks, sizeOrder, bySize, sizes) = (new int[room], new int[room], new Rect[room], new float[room]);
        }

        for (var c = 0; c < count; c++)
            (sizeOrder[c], sizes[c]) = (c, -covers[c].Area.Width * covers[c].Area.Height);
        Array.Sort(sizes, sizeOrder, 0, count);
        for (var rank = 0; rank < count; rank++)
            (bySize[rank], ranks[sizeOrder[rank]]) = (covers[sizeOrder[rank]].Area, rank);
    }

    /// <summary>
    /// Leaves what shows of an area in <see cref="pieces"/>, and says whether that is less than the whole. The quads are
    /// cut in the order drawn, so the covers that can hide one are those from <see cref="after"/> on.
    /// </summary>
    bool Cut(int index, Rect area)
    {
        while (after < covers.Count && covers[after].Index <= index)
            after++;
        hiding.Clear();
        for (var c = after; c < covers.Count; c++)
        {
            var cover = covers[c].Area;
            if (cover.Min.X < area.Max.X && cover.Max.X > area.Min.X && cover.Min.Y < area.Max.Y && cover.Max.Y > area.Min.Y)
                hiding.Add(ranks[c]);
        }

        if (hiding.Count == 0)
            return false;
        hiding.Sort();
        pieces.Clear();
        pieces.Add(area);
        foreach (var rank in hiding)
        {
            var cover = bySize[rank];
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var (piece, hidden) = (pieces[i], pieces[i].Intersect(cover));
                if (hidden != piece && !IsLarge(hidden))
                    continue;
                pieces.RemoveAt(i);
                Keep(piece with { Max = new(piece.Max.X, hidden.Min.Y) });
                Keep(piece with { Min = new(piece.Min.X, hidden.Max.Y) });
                Keep(new(new(piece.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)));
                Keep(new(new(hidden.Max.X, hidden.Min.Y), new(piece.Max.X, hidden.Max.Y)));
            }
        }

        return pieces.Count != 1 || pieces[0] != area;
    }

    void Keep(Rect piece)
    {
        if (!piece.IsEmpty)
            pieces.Add(piece);
    }

    void AddPiece(List<Vertex> vertices, int quad, Rect piece)
    {
        var (a, b) = (vertices[quad], vertices[quad + 2]);
        var (from, to) = (a.Position.AsVector2(), b.Position.AsVector2());
        foreach (var index in QuadIndices)
            indices.Add(vertices.Count + index);
        ReadOnlySpan<Vector2> around = [piece.Min, new(piece.Max.X, piece.Min.Y), piece.Max, new(piece.Min.X, piece.Max.Y)];
        foreach (var corner in around)
            vertices.Add(
                a with { Position = new(corner, a.Position.Z, 1), Uv = Vector2.Lerp(a.Uv, b.Uv, (corner - from) / (to - from)) });
    }
}

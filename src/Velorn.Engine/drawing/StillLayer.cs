using System.Runtime.InteropServices;

namespace Velorn.Engine.Drawing;

/// <summary>
/// What one camera shows, of which the beginning that has stood still for a few frames is painted into a texture of its
/// own, and then shown from there as one quad for as long as it stays the same; whatever moves after it is drawn as
/// ever. Without a graphics card a strip of many small see-through pictures costs far more to paint than one of it.
/// </summary>
sealed class StillLayer : IDisposable
{
    /// <summary>How many frames in a row the beginning must bring the same triangles before it is painted.</summary>
    const int SteadyFrames = 2;

    /// <summary>Fewer still triangles than this are drawn as they come.</summary>
    const int Fewest = 24;

    // The camera's calls in this frame and in the one before, each triangle with corners of its own; and those that lie in
    // the texture.
    DrawList now = new(Vector2.One), before = new(Vector2.One), still = new(Vector2.One);
    Texture? texture;
    Rect area;
    Vector2 uvSize;
    float scale;
    int run, steadyTriangles, keptTriangles, version;

    /// <summary>Takes the camera's calls, from <paramref name="first"/> to before <paramref name="end"/>.</summary>
    public void Take(DrawList list, int first, int end)
    {
        var same = Gather(list, first, end) ? SameTriangles(now, before) : 0;
        (now, before) = (before, now);
        if (same < keptTriangles || list.Scale != scale)
            (keptTriangles, scale) = (0, list.Scale);
        (run, steadyTriangles) = same < Fewest ? (0, 0) : (run + 1, run == 0 ? same : Math.Min(steadyTriangles, same));
        if (keptTriangles == 0 && run >= SteadyFrames)
            Keep();
        if (keptTriangles == 0)
            return;
        list.Layers.Add(new(still, texture!, area, version));
        Replace(list, first, end);
    }

    public void Dispose()
    {
        texture?.Dispose();
        now.Dispose();
        before.Dispose();
        still.Dispose();
    }

    // Copies the camera's calls into the list for this frame. Says no where the texture could not stand for them: a pass,
    // or a texture with pixels still to send or painted itself.
    bool Gather(DrawList list, int first, int end)
    {
        if (now.Size != list.Size)
        {
            Dispose();
            (now, before, still, texture, keptTriangles) = (new(list.Size), new(list.Size), new(list.Size), null, 0);
        }

        Clear(now);
        for (var i = first; i < end; i++)
        {
            var call = list.Calls[i];
            if (call.Pass is not null || call.Texture is { Changes.Count: > 0 } or { IsDisposed: true } or { IsPainted: true })
                return false;
            now.Calls.Add(call with { First = now.Indices.Count });
            for (var index = call.First; index < call.First + call.Count; index++)
            {
                now.Indices.Add(now.Vertices.Count);
                now.Vertices.Add(list.Vertices[list.Indices[index]]);
            }
        }

        return true;
    }

    static void Clear(DrawList list)
    {
        list.Vertices.Clear();
        list.Indices.Clear();
        list.Calls.Clear();
    }

    /// <summary>How many triangles from the first two gatherings share, with the same texture, clip and veil.</summary>
    static int SameTriangles(DrawList a, DrawList b)
    {
        var corners = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(a.Vertices))
            .CommonPrefixLength(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(b.Vertices))) / Marshal.SizeOf<Vertex>();
        var (calls, inCalls) = (Math.Min(a.Calls.Count, b.Calls.Count), 0);
        for (var i = 0; i < calls && a.Calls[i] with { Count = 0 } == b.Calls[i] with { Count = 0 }; i++)
        {
            inCalls += Math.Min(a.Calls[i].Count, b.Calls[i].Count);
            if (a.Calls[i].Count != b.Calls[i].Count)
                break;
        }

        return Math.Min(corners, inCalls) / 3;
    }

    // Copies the still triangles for the painter, and makes the texture fit the pixels that they can paint.
    void Keep()
    {
        Clear(still);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var call in before.Calls)
        {
            var count = Math.Min(call.Count, 3 * steadyTriangles - call.First);
            if (count <= 0)
                break;
            still.Calls.Add(call with { Count = count });
            if (before.Covered(call with { Count = count }) is not { } painted)
                return;
            if (!painted.IsEmpty)
                (min, max) = (Vector2.Min(min, painted.Min), Vector2.Max(max, painted.Max));
        }

        var covered = new Rect(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, before.Size));
        if (covered.IsEmpty)
            return;
        still.Indices.AddRange(CollectionsMarshal.AsSpan(before.Indices)[..(3 * steadyTriangles)]);
        still.Vertices.AddRange(CollectionsMarshal.AsSpan(before.Vertices)[..(3 * steadyTriangles)]);
        // Out to whole device pixels, so that each texel lies on one.
        var (low, high) = (covered.Min * scale, covered.Max * scale);
        area = new(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) / scale,
            new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) / scale);
        // Made anew only when it has too little room, so that a beginning that changes its length does not churn memory.
        var size = Vector2.Round(area.Size * scale);
        if (texture is null || size.X > texture.Width || size.Y > texture.Height)
        {
            var room = Vector2.Max(size, texture is null ? Vector2.Zero : new(texture.Width, texture.Height));
            texture?.Dispose();
            texture = new Texture(RoundUp(room.X), RoundUp(room.Y)) { IsPainted = true };
        }

        uvSize = size / new Vector2(texture.Width, texture.Height);
        (keptTriangles, version) = (steadyTriangles, version + 1);
    }

    static int RoundUp(float pixels) => ((int)pixels + 63) / 64 * 64;

    // The still triangles give way to one quad that shows the texture over the same pixels; the rest stay.
    void Replace(DrawList list, int first, int end)
    {
        var (left, last) = (3 * keptTriangles, first);
        for (; last < end && list.Calls[last].Count <= left; last++)
            left -= list.Calls[last].Count;
        if (last < end && left > 0)
        {
            var split = list.Calls[last];
            list.Calls[last] = split with { First = split.First + left, Count = split.Count - left };
        }

        list.Calls.RemoveRange(first, last - first);

        var (vertex, index) = (list.Vertices.Count, list.Indices.Count);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (1, 1), (0, 1)])
        {
            var point = Vector2.Lerp(area.Min, area.Max, new Vector2(x, y)) / list.Size;
            list.Vertices.Add(new(new(2 * point.X - 1, 1 - 2 * point.Y, 0, 1), new Vector2(x, y) * uvSize, uint.MaxValue));
        }

        foreach (var corner in Occlusion.QuadIndices)
            list.Indices.Add(vertex + corner);
        list.Calls.Insert(first, new(texture, area, index, Occlusion.QuadIndices.Length));
    }
}

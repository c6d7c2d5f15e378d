/*
 * Compares each draw list with a copy of the last one that differed, by scale, ground, vertex
 * bytes and calls, and replaces that copy only on a difference.
 */
using System.Runtime.InteropServices;

namespace Velorn.Desktop.Window;

/// <summary>Tells whether a frame differs from the one before, so that a still picture costs no drawing.</summary>
public sealed class ChangeWatch
{
    readonly List<Vertex> vertices = [];
    readonly List<DrawCall> calls = [];
    (float Scale, Colour? Ground) setting;

    public bool HasChanged(DrawList list)
    {
        var changed = setting != (list.Scale, list.Ground) || !Bytes(list.Vertices).SequenceEqual(Bytes(vertices))
            || !CollectionsMarshal.AsSpan(list.Calls).SequenceEqual(CollectionsMarshal.AsSpan(calls));
        // A texture with entries in Changes counts as a difference even when the vertices and
        // calls are all equal.
        foreach (var call in list.Calls)
            changed |= call.Texture is { Changes.Count: > 0 };
        if (!changed)
            return false;
        setting = (list.Scale, list.Ground);
        vertices.Clear();
        vertices.AddRange(list.Vertices);
        calls.Clear();
        calls.AddRange(list.Calls);
        return true;
    }

    static Span<byte> Bytes(List<Vertex> list) => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list));
}

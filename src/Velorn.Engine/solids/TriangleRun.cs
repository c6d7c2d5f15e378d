using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velorn.Engine.Solids;

/// <summary>Triangles that wait to become one draw call.</summary>
sealed class TriangleRun
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Moves the triangles into the room that has been made for them in the list, from the given place on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MoveTo(DrawList list, (int Vertices, int Indices) at)
    {
        CollectionsMarshal.AsSpan(Vertices).CopyTo(CollectionsMarshal.AsSpan(list.Vertices)[at.Vertices..]);
        var into = CollectionsMarshal.AsSpan(list.Indices).Slice(at.Indices, Indices.Count);
        var indices = CollectionsMarshal.AsSpan(Indices);
        for (var i = 0; i < indices.Length; i++)
            into[i] = indices[i] + at.Vertices;
        Vertices.Clear();
        Indices.Clear();
    }
}

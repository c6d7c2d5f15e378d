using System.Runtime.InteropServices;

namespace Velorn.Engine.Solids;

/// <summary>Triangles that wait to become one draw call.</summary>
sealed class TriangleRun
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Moves the triangles to the end of the list's, without a call of their own.</summary>
    public void MoveTo(DrawList list) => MoveTo(list.Vertices, list.Indices);

    public void Flush(DrawList list, SolidPass pass, Texture? texture, Rect clip)
    {
        // The bodies' call is made even when it is empty, because it wipes the depth.
        if (Indices.Count > 0 || pass == SolidPass.Bodies)
            list.Calls.Add(new(texture, clip, list.Indices.Count, Indices.Count, pass));
        MoveTo(list.Vertices, list.Indices);
    }

    void MoveTo(List<Vertex> vertices, List<int> indices)
    {
        foreach (ref var index in CollectionsMarshal.AsSpan(Indices))
            index += vertices.Count;
        vertices.AddRange(Vertices);
        indices.AddRange(Indices);
        Vertices.Clear();
        Indices.Clear();
    }
}

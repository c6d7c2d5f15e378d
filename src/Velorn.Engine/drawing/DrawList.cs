using System.Runtime.InteropServices;

namespace Velorn.Engine.Drawing;

/// <summary>A corner of a triangle: its place in clip space, its place on the texture and its premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector4 Position, Vector2 Uv, uint Colour);

/// <summary>One draw call: a run of indices that share a texture and a clip rectangle, or a pass of its own.</summary>
/// <param name="Texture">None for a pass.</param>
/// <param name="Clip">In picture pixels from the top left corner.</param>
/// <param name="First">The first index.</param>
/// <param name="Count">How many indices.</param>
/// <param name="Pass">Work that is not textured triangles.</param>
public readonly record struct DrawCall(Texture? Texture, Rect Clip, int First, int Count, IDrawPass? Pass = null);

/// <summary>Something for the painter to do between two runs of triangles; it knows each kind by its type.</summary>
public interface IDrawPass;

/// <summary>Wipes the clip rectangle, which is much cheaper than painting over it.</summary>
public sealed class ClearPass : IDrawPass
{
    public Colour Colour { get; set; }
}

/// <summary>Everything that one frame shows, ready for a painter. It is filled anew for each frame and keeps its atlas.</summary>
/// <param name="size">The area drawn, in picture pixels: the game's picture and whatever the host adds below it.</param>
public sealed class DrawList(Vector2 size) : IDisposable
{
    public Vector2 Size => size;

    /// <summary>Device pixels for each picture pixel.</summary>
    public float Scale { get; set; } = 1;

    public Atlas Atlas { get; } = new();
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<DrawCall> Calls { get; } = [];

    internal Occlusion Occlusion { get; } = new();

    public void Begin()
    {
        Occlusion.Clear();
        Vertices.Clear();
        Indices.Clear();
        Calls.Clear();
        Atlas.BeginFrame(Scale);
    }

    /// <summary>Adds triangles whose indices count from the first of the given vertices.</summary>
    public void Add(Texture texture, Rect clip, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (Calls is [.., var last] && last.Pass is null && last.Texture == texture && last.Clip == clip)
            Calls[^1] = last with { Count = last.Count + indices.Length };
        else
            Calls.Add(new(texture, clip, Indices.Count, indices.Length));
        foreach (var index in indices)
            Indices.Add(Vertices.Count + index);
        Vertices.AddRange(vertices);
    }

    public void Add(IDrawPass pass, Rect clip) => Calls.Add(new(null, clip, 0, 0, pass));

    public void End() => Occlusion.Apply(this);

    public void Dispose() => Atlas.Dispose();
}

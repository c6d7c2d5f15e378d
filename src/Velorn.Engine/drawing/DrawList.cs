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
/// <param name="Veil">A premultiplied colour that lies over whatever the call draws.</param>
/// <param name="IsCopy">Opaque, and one texel to a pixel: it needs neither blending nor filtering.</param>
public readonly record struct DrawCall(
    Texture? Texture, Rect Clip, int First, int Count, IDrawPass? Pass = null, Vector4 Veil = default, bool IsCopy = false);

/// <summary>
/// Calls to paint into a texture before the list's own: an area of the picture, in picture pixels, whose top left corner
/// goes to the texture's.
/// </summary>
/// <param name="Content">A list of the picture's size, whose calls fall within the area.</param>
/// <param name="Version">Another number whenever the content or the area is another, so that a painter paints it again.</param>
public readonly record struct Layer(DrawList Content, Texture Into, Rect Area, int Version);

/// <summary>Something for the painter to do between two runs of triangles; it knows each kind by its type.</summary>
public interface IDrawPass;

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

    /// <summary>What the painter paints first, each into its texture, for calls to show.</summary>
    public List<Layer> Layers { get; } = [];

    /// <summary>How many times the list has started again from nothing, which drops all its calls.</summary>
    internal int Restarts { get; private set; }

    int sealedCalls;

    internal Occlusion Occlusion { get; } = new();

    /// <summary>The colour that the painter starts from, or none for its own.</summary>
    public Colour? Ground { get; private set; }

    public void Begin()
    {
        Restart(ground: null);
        Atlas.BeginFrame(Scale);
    }

    /// <summary>
    /// The picture pixels that a call's triangles can paint, within its clip; none when a corner may lie behind the eye,
    /// whose place in the picture could not be told.
    /// </summary>
    public Rect? Covered(in DrawCall call)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = call.First; i < call.First + call.Count; i++)
        {
            var position = Vertices[Indices[i]].Position;
            if (!(position.W > 0))
                return null;
            var point = new Vector2(1 + position.X / position.W, 1 - position.Y / position.W) / 2 * size;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return call.Clip.Intersect(new(min, max));
    }

    /// <summary>Adds triangles whose indices count from the first of the given vertices.</summary>
    public void Add(Texture texture, Rect clip, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool isCopy = false)
    {
        if (Calls.Count > sealedCalls && Calls is [.., { Pass: null, Veil.W: 0 } last]
            && (last.Texture, last.Clip, last.IsCopy) == (texture, clip, isCopy))
            Calls[^1] = last with { Count = last.Count + indices.Length };
        else
            Calls.Add(new(texture, clip, Indices.Count, indices.Length, IsCopy: isCopy));
        foreach (var index in indices)
            Indices.Add(Vertices.Count + index);
        Vertices.AddRange(vertices);
    }

    /// <summary>Starts again from a plain colour, if the clip would hide all that has been drawn.</summary>
    internal bool TryWipe(Rect clip, Colour ground)
    {
        var applies = AllLieIn(clip);
        if (applies)
            Restart(ground);
        return applies;
    }

    /// <summary>Lays a see-through colour over all that has been drawn by tinting it, which paints no pixel.</summary>
    internal bool TryVeil(Rect clip, Colour veil)
    {
        if (Ground is not { } ground || !AllLieIn(clip))
            return false;
        Ground = Colour.Lerp(ground, veil.WithAlpha(1), veil.A);
        foreach (ref var call in CollectionsMarshal.AsSpan(Calls))
            call = call with { Veil = Vector4.Lerp(call.Veil, new(veil.R, veil.G, veil.B, 1), veil.A) };
        return true;
    }

    public void End() => Occlusion.Apply(this);

    /// <summary>Keeps the calls made so far from taking in triangles added after them.</summary>
    internal void Seal() => sealedCalls = Calls.Count;

    public void Dispose() => Atlas.Dispose();

    // The ground lies under the whole of the game's picture, so a smaller clip never stands for everything.
    bool AllLieIn(Rect clip)
    {
        var holdsAll = clip.Union(Screen.Area.Intersect(new(Vector2.Zero, Size))) == clip;
        foreach (var call in Calls)
            holdsAll &= clip.Union(call.Clip) == clip;
        return holdsAll;
    }

    void Restart(Colour? ground)
    {
        Ground = ground;
        Occlusion.Clear();
        Vertices.Clear();
        Indices.Clear();
        Calls.Clear();
        Layers.Clear();
        Restarts++;
        sealedCalls = 0;
    }
}

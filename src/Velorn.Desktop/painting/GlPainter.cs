using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Velorn.Core.Screens;
using Velorn.Engine.Solids;

namespace Velorn.Desktop.Painting;

/// <summary>Paints draw lists with OpenGL 3.3, into the window or into a bitmap.</summary>
public sealed unsafe class GlPainter : IPainter, IDisposable
{
    const string VertexShader = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 colour;
        out vec2 uv;
        out vec4 tint;
        void main() { gl_Position = position; uv = place; tint = colour; }
        """;

    const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main() { result = veiled(texture(picture, uv) * tint); }
        """;

    readonly GL gl;
    readonly GlTextures textures;
    readonly GlSolids solids;
    readonly GlProgram program;
    readonly CallOrder order = new();
    readonly GlLayers layers;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GlPainter(GL gl)
    {
        this.gl = gl;
        NativeHeap.KeepWarm();
        textures = new GlTextures(gl);
        layers = new GlLayers(gl, textures, this);
        solids = new GlSolids(gl, VertexShader);
        program = new GlProgram(gl, VertexShader, FragmentShader);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        UseTriangles();
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)16);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>How many textures the graphics card holds for us.</summary>
    public int TextureCount => textures.Count;

    /// <summary>Paints into a rectangle of the bound frame buffer, and fills the rest with ink.</summary>
    public void Paint(DrawList list, Vector2 targetSize, Rect into)
    {
        ReleaseDisposed();
        SendChanges(list);
        foreach (var layer in list.Layers)
        {
            SendChanges(layer.Content);
            layers.Paint(layer, list.Scale);
        }

        PaintCalls(list, targetSize, into, list.Ground ?? Palette.Ink);
    }

    public Bitmap Paint(DrawList list)
    {
        var size = Vector2.Round(list.Size * list.Scale);
        using var target = new GlTarget(gl, (int)size.X, (int)size.Y);
        Paint(list, size, new(Vector2.Zero, size));
        return target.Read();
    }

    public void Dispose()
    {
        layers.Dispose();
        textures.Dispose();
        solids.Dispose();
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        gl.DeleteVertexArray(layout);
        program.Dispose();
    }

    /// <summary>Draws a list's calls into a rectangle of the bound frame buffer, over a ground of one colour.</summary>
    internal void PaintCalls(DrawList list, Vector2 targetSize, Rect into, Colour ground)
    {
        gl.Disable(EnableCap.ScissorTest);
        // A whole buffer is wiped many times faster than a part of one, so the ground goes everywhere and the bars over it.
        Clear(ground);
        gl.Enable(EnableCap.ScissorTest);
        ReadOnlySpan<Rect> bars =
        [
            new(0, 0, into.Min.X, targetSize.Y), new(0, 0, targetSize.X, into.Min.Y),
            new(new(into.Max.X, 0), targetSize), new(new(0, into.Max.Y), targetSize),
        ];
        foreach (var bar in bars)
        {
            if (Scissor(bar, targetSize))
                Clear(Palette.Ink);
        }

        gl.Viewport((int)into.Min.X, (int)(targetSize.Y - into.Max.Y), (uint)into.Width, (uint)into.Height);
        UseTriangles();
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(list.Indices),
            BufferUsageARB.StreamDraw);
        // A software renderer sorts each triangle into tiles on this thread and fills pixels only once it is told to.
        // The same three batches in every frame also keep it taking turns with all of its own, so that none holds on to
        // what a frame long ago drew.
        order.Arrange(list);
        for (var place = 0; place < order.Calls.Count; place++)
        {
            if (place == order.Cuts.Second || place == order.Cuts.Third)
                gl.Flush();
            var call = list.Calls[order.Calls[place]];
            if (Scissor(into.Piece(new(call.Clip.Min / list.Size, call.Clip.Max / list.Size)), targetSize))
                Run(call);
        }
    }

    // Before anything is drawn: a software renderer that is sent pixels for a texture halfway through a frame first
    // paints all that it has been given so far, and then goes over the same tiles again for the rest.
    void SendChanges(DrawList list)
    {
        foreach (var call in list.Calls)
        {
            if (call.Texture is { Changes.Count: > 0, IsDisposed: false } changed)
                textures.Bind(changed);
        }
    }

    void ReleaseDisposed()
    {
        layers.ReleaseDisposed();
        textures.ReleaseDisposed();
    }

    /// <summary>Confines the painting to a rectangle, and says whether that holds any pixel.</summary>
    bool Scissor(Rect area, Vector2 targetSize)
    {
        area = new(Vector2.Round(area.Min), Vector2.Round(area.Max));
        if (!area.IsEmpty)
            gl.Scissor((int)area.Min.X, (int)(targetSize.Y - area.Max.Y), (uint)area.Width, (uint)area.Height);
        return !area.IsEmpty;
    }

    void Run(DrawCall call)
    {
        if (call.Pass is not SolidPass pass)
        {
            Draw(call, program);
            return;
        }

        Draw(call, solids.Begin(pass));
        UseTriangles();
    }

    void Draw(DrawCall call, GlProgram with)
    {
        if (call.Texture is { IsDisposed: true } || call.Count == 0)
            return;
        with.SetVeil(call.Veil);
        if (call.Texture is not null)
            textures.Bind(call.Texture);
        if (call.IsCopy)
            SetCopying(true);
        gl.DrawElements(PrimitiveType.Triangles, (uint)call.Count, DrawElementsType.UnsignedInt,
            (void*)(call.First * sizeof(int)));
        if (call.IsCopy)
            SetCopying(false);
    }

    void SetCopying(bool copies)
    {
        textures.SetFiltering(!copies);
        if (copies)
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);
    }

    void Clear(Colour colour)
    {
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void UseTriangles()
    {
        program.Use();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}

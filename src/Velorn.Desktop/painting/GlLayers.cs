using Silk.NET.OpenGL;
using Texture = Velorn.Engine.Drawing.Texture;

namespace Velorn.Desktop.Painting;

/// <summary>The frame buffers that paint layers into their textures, and which version of each they hold.</summary>
sealed class GlLayers(GL gl, GlTextures textures, GlPainter painter) : IDisposable
{
    readonly Dictionary<Texture, (uint Frame, int Version)> painted = [];
    DrawList? upsideDown;

    /// <summary>Paints a layer into its texture, unless the texture already holds this version of it.</summary>
    public void Paint(Layer layer, float scale)
    {
        var texture = layer.Into;
        if (painted.TryGetValue(texture, out var held) && held.Version == layer.Version)
            return;
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int bound);
        var frame = held.Frame;
        if (frame == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame = gl.GenFramebuffer());
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, textures.HandleOf(texture), 0);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        // A texture's first row is the top of its picture, but a frame buffer's is the bottom: so the calls go in upside
        // down, and the area's top edge lies on the buffer's first row.
        var content = UpsideDown(layer.Content);
        var corner = layer.Area.Min with { Y = content.Size.Y - layer.Area.Min.Y - texture.Height / scale };
        painter.PaintCalls(content, new(texture.Width, texture.Height), new(-corner * scale, (content.Size - corner) * scale),
            Colour.Clear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)bound);
        painted[texture] = (frame, layer.Version);
    }

    public void ReleaseDisposed()
    {
        foreach (var (texture, held) in painted)
        {
            if (texture.IsDisposed && painted.Remove(texture))
                gl.DeleteFramebuffer(held.Frame);
        }
    }

    public void Dispose()
    {
        foreach (var held in painted.Values)
            gl.DeleteFramebuffer(held.Frame);
        painted.Clear();
        upsideDown?.Dispose();
    }

    DrawList UpsideDown(DrawList content)
    {
        if (upsideDown?.Size != content.Size)
        {
            upsideDown?.Dispose();
            upsideDown = new DrawList(content.Size);
        }

        var height = content.Size.Y;
        var (vertices, indices, calls) = (upsideDown.Vertices, upsideDown.Indices, upsideDown.Calls);
        vertices.Clear();
        indices.Clear();
        calls.Clear();
        foreach (var vertex in content.Vertices)
            vertices.Add(vertex with { Position = vertex.Position with { Y = -vertex.Position.Y } });
        indices.AddRange(content.Indices);
        foreach (var call in content.Calls)
        {
            var (min, max) = (call.Clip.Min, call.Clip.Max);
            calls.Add(call with { Clip = new(min with { Y = height - max.Y }, max with { Y = height - min.Y }) });
        }

        return upsideDown;
    }
}

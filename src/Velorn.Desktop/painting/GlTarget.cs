/*
 * Gives drawing a frame buffer of its own, with a colour and a depth buffer of the same size. The
 * constructor leaves it bound, so what is drawn next lands in it, and Read copies the colours out
 * as a bitmap. Dispose then binds the default frame buffer and deletes this one.
 */
using Silk.NET.OpenGL;

namespace Velorn.Desktop.Painting;

/// <summary>A frame buffer in memory that takes the drawing for as long as it lives.</summary>
sealed class GlTarget : IDisposable
{
    readonly GL gl;
    readonly int width;
    readonly int height;
    readonly uint frame;
    readonly uint[] buffers;

    public GlTarget(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame = gl.GenFramebuffer());
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(width, height);
        // Reads from whichever frame buffer is bound, so this one must still be bound here.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        // OpenGL's rows run upwards: reversing everything and then each row turns the picture over.
        bitmap.Pixels.AsSpan().Reverse();
        // Rows ab, cd become dc, ba after the full reversal, and cd, ab after this one.
        for (var y = 0; y < height; y++)
            bitmap.Pixels.AsSpan(y * width, width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffers(buffers);
    }

    /// <summary>
    /// Attaches to the bound frame buffer, so the constructor binds it first.
    /// </summary>
    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

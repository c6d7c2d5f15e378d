using Silk.NET.OpenGL;
using Texture = Velorn.Engine.Drawing.Texture;

namespace Velorn.Desktop.Painting;

/// <summary>The graphics card's copies of the game's textures.</summary>
sealed unsafe class GlTextures(GL gl) : IDisposable
{
    readonly Dictionary<Texture, uint> handles = [];

    public int Count => handles.Count;

    /// <summary>Binds a texture, having sent whatever changed in it.</summary>
    public void Bind(Texture texture)
    {
        if (handles.TryGetValue(texture, out var handle))
            gl.BindTexture(TextureTarget.Texture2D, handle);
        else
            Create(texture);
        foreach (var change in texture.Changes)
        {
            // A rectangle of a larger picture is read in place, row by row of that picture.
            var (pixels, from) = (change.Pixels, change.IsInPlace ? change.Y * change.Pixels.Width + change.X : 0);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, change.IsInPlace ? pixels.Width : 0);
            gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, 0, change.X, change.Y, (uint)change.Width, (uint)change.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Pixels.AsSpan(from));
        }

        texture.Changes.Clear();
    }

    /// <summary>The texture's own name on the graphics card, made on first use.</summary>
    public uint HandleOf(Texture texture)
    {
        if (!handles.ContainsKey(texture))
            Create(texture);
        return handles[texture];
    }

    /// <summary>Of the bound texture.</summary>
    public void SetFiltering(bool smooth)
    {
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
    }

    public void ReleaseDisposed()
    {
        foreach (var (texture, handle) in handles)
        {
            if (texture.IsDisposed && handles.Remove(texture))
                gl.DeleteTexture(handle);
        }
    }

    public void Dispose()
    {
        gl.DeleteTextures([.. handles.Values]);
        handles.Clear();
    }

    void Create(Texture texture)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        gl.BindTexture(Target, handles[texture] = gl.GenTexture());
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // One painted from the calls is shown pixel for pixel.
        SetFiltering(!texture.IsPainted);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}

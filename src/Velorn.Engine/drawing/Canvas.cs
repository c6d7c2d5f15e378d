using Velorn.Engine.Solids;
using Velorn.Engine.Text;

namespace Velorn.Engine.Drawing;

/// <summary>What a <see cref="Drawable"/> draws on, in its node's own coordinates.</summary>
public sealed class Canvas
{
    readonly List<Vertex> scratch = [];
    Matrix4x4 toClip;
    Rect visible;
    bool isUpright;

    public DrawList List { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <summary>From the world to clip space, with the camera's viewport folded in.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>In picture pixels.</summary>
    public Rect Clip { get; private set; }

    /// <summary>The opacity handed down by the nodes.</summary>
    public float Alpha { get; private set; }

    /// <summary>Device pixels for each local unit, along x and along y.</summary>
    public Vector2 Zoom { get; private set; }

    /// <summary>Adds what is drawn to what lies behind it, for glows. It is off again for the next drawable.</summary>
    public bool Additive { get; set; }

    internal SolidBatch Solids { get; } = new();

    /// <summary>Draws in another space from here on, such as a bone's or a particle's.</summary>
    public void Place(in Matrix4x4 toWorld)
    {
        toClip = toWorld * ViewProjection;
        isUpright = Camera.IsFlat && toClip.M12 == 0 && toClip.M21 == 0;
        var toPixels = List.Size * List.Scale / 2;
        var distance = Math.Max(Math.Abs(toClip.M44), 1e-3f);
        var (alongX, alongY) = (new Vector2(toClip.M11, toClip.M12), new Vector2(toClip.M21, toClip.M22));
        Zoom = new Vector2((alongX * toPixels).Length(), (alongY * toPixels).Length()) / distance;
    }

    /// <summary>Whether any of a local rectangle may show.</summary>
    public bool Shows(Rect area) => !Camera.IsFlat || area.Transformed(toClip.Flat()).Overlaps(visible);

    /// <summary>The picture's raster for being shown at <paramref name="size"/> local units.</summary>
    public Raster RasterOf(Art art, Vector2 size) => List.Atlas.Of(art, Zoom * Vector2.Abs(size) / art.Size);

    public void Picture(Art art, Rect area, Colour colour) => Picture(art, area, colour, Rect.Unit);

    /// <summary>Draws only the <paramref name="shown"/> fractions of a picture, counted from its lower left corner.</summary>
    public void Picture(Art art, Rect area, Colour colour, Rect shown)
    {
        if (!Shows(area))
            return;
        var raster = RasterOf(art, area.Size);
        shown = shown.Intersect(Rect.Unit);
        Piece(raster, shown,
            new(Vector2.Lerp(area.Min, area.Max, shown.Min), Vector2.Lerp(area.Min, area.Max, shown.Max)), colour);
    }

    /// <summary>Draws some fractions of a raster into a local rectangle.</summary>
    public void Piece(Raster raster, Rect source, Rect into, Colour colour)
    {
        // Edges that are the source's own stay exactly on the rectangle's, or rounding would open hairlines to its neighbours.
        Vector2 Onto(Vector2 point) => Vector2.Lerp(into.Min, into.Max, (point - source.Min) / source.Size);
        foreach (var opaque in IsSolid(colour) ? raster.Opaque : [])
        {
            if (opaque.Intersect(source) is { IsEmpty: false } piece)
                Cover(new(Onto(piece.Min), Onto(piece.Max)));
        }

        foreach (var painted in raster.Painted)
        {
            if (painted.Intersect(source) is { IsEmpty: false } piece)
                Quad(raster.Patch.Piece(piece), new(Onto(piece.Min), Onto(piece.Max)), colour);
        }
    }

    public void Fill(Rect area, Colour colour)
    {
        if (IsSolid(colour))
            Cover(area);
        else if (isUpright && !Additive && Seen(area) == visible && TryVeil(colour))
            return;
        Quad(List.Atlas.Solid, area, colour);
    }

    public void Quad(Patch patch, Rect area, Colour colour) => Quad(patch, area, colour, colour);

    public void Quad(Patch patch, Rect area, Colour top, Colour bottom)
    {
        var upper = top.Premultiplied(Alpha, Additive);
        var lower = top == bottom ? upper : bottom.Premultiplied(Alpha, Additive);
        var uv = patch.Uv;
        ReadOnlySpan<Vertex> corners =
        [
            new(ToClip(area.Min.X, area.Max.Y), uv.Min, upper),
            new(ToClip(area.Max.X, area.Max.Y), new(uv.Max.X, uv.Min.Y), upper),
            new(ToClip(area.Max.X, area.Min.Y), uv.Max, lower),
            new(ToClip(area.Min.X, area.Min.Y), new(uv.Min.X, uv.Max.Y), lower),
        ];
        var isOpaque = patch.Texture.IsOpaque && IsSolid(top) && IsSolid(bottom);
        var isCopy = isOpaque
            && Vector2.Distance(area.Size * Zoom, uv.Size * new Vector2(patch.Texture.Width, patch.Texture.Height)) < 0.1f;
        if (isOpaque)
            Cover(area);
        if (isUpright && upper == lower)
            List.Occlusion.NoteQuad(List, Seen(area));
        List.Add(patch.Texture, Clip, corners, Occlusion.QuadIndices, isCopy);
    }

    /// <summary>Draws triangles whose texture coordinates are fractions of the patch, from its top left corner.</summary>
    public void Triangles(Patch patch, ReadOnlySpan<MeshPoint> points, ReadOnlySpan<int> indices, Colour tint)
    {
        scratch.Clear();
        foreach (var point in points)
        {
            var colour = (point.Colour * tint).Premultiplied(Alpha, Additive);
            scratch.Add(new(Vector4.Transform(point.Position, toClip), patch.Uv.At(point.Uv), colour));
        }

        List.Add(patch.Texture, Clip, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch), indices);
    }

    /// <summary>
    /// Draws one glyph with its pen at <paramref name="pen"/>, fattened on every side by <paramref name="outline"/>.
    /// </summary>
    public void Glyph(Glyph glyph, Vector2 pen, float fontSize, float outline, Colour top, Colour bottom)
    {
        var key = GlyphKey.For(glyph, fontSize, outline, Math.Max(Zoom.X, Zoom.Y), List.Scale);
        var image = List.Atlas.Of(key);
        if (image.Patch.Texture is null)
            return;
        var unit = fontSize / key.Pixels;
        Quad(image.Patch, new Rect(image.Box.Min * unit, image.Box.Max * unit).Moved(pen), top, bottom);
    }

    internal void Begin(DrawList list, Camera camera)
    {
        (List, Camera) = (list, camera);
        ViewProjection = camera.WorldToClip(list.Size);
        if (camera.Background is not { } background || list.TryWipe(camera.Viewport, background))
            return;
        Begin(camera.Node, camera.Viewport, alpha: 1);
        (toClip, isUpright) = (Matrix4x4.Identity, true);
        Fill(visible, background);
    }

    internal void Begin(Node node, Rect clip, float alpha)
    {
        (Clip, Alpha, Additive) = (clip, alpha, false);
        // On whole device pixels, as the painter will clip it.
        var device = Vector2.Round(List.Size * List.Scale);
        Vector2 InClipSpace(Vector2 pixel) =>
            (Vector2.Round(pixel / List.Size * device) / device * 2 - Vector2.One) * new Vector2(1, -1);
        visible = Rect.Between(InClipSpace(clip.Min), InClipSpace(clip.Max));
        Place(node.WorldMatrix);
    }

    bool IsSolid(Colour colour) => isUpright && !Additive && colour.A * Alpha >= 1;

    void Cover(Rect area) => List.Occlusion.NoteCover(List, Seen(area));

    bool TryVeil(Colour colour)
    {
        Solids.Flush(List);
        return List.TryVeil(Clip, colour.WithAlpha(colour.A * Alpha));
    }

    /// <summary>What shows of an upright rectangle, in clip space.</summary>
    Rect Seen(Rect area) =>
        Rect.Between(ToClip(area.Min.X, area.Min.Y).AsVector2(), ToClip(area.Max.X, area.Max.Y).AsVector2()).Intersect(visible);

    Vector4 ToClip(float x, float y)
    {
        var point = Vector4.Transform(new Vector2(x, y), toClip);
        // A flat camera orders by sorting alone, so nothing may be lost for lying too near or too far.
        return Camera.IsFlat ? point with { Z = Math.Clamp(point.Z, -1, 1) } : point;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velorn.Engine.Solids;

/// <summary>
/// Gathers solids into three draw calls, however many they are. Their corners are placed here rather than in a shader:
/// that lets the far side be left out, which is what a software renderer needs most, and the outline be traced smoothly.
/// </summary>
sealed class SolidBatch
{
    /// <summary>The share of its width by which a sticker floats above the facets that it lies on.</summary>
    const float StickerLift = 0.025f;

    readonly TriangleRun bodies = new(), glass = new();
    readonly InkPen pen = new();
    readonly List<(Texture Texture, TriangleRun Run)> pictures = [];
    int pictureRuns;
    Rect? clip;
    float[] facing = [];
    int[] placed = [];

    public void Add(Solid solid, Canvas canvas)
    {
        var view = new SolidView(canvas, solid.Node.WorldMatrix);
        if (!(view.Zoom > 0.01f))
            return;
        clip = canvas.Clip;
        var tint = solid.Colour.WithAlpha(solid.Alpha * canvas.Alpha);
        if (solid.Art is { } art)
        {
            AddPicture(solid.Shape, art, tint, view, canvas.List);
            return;
        }

        var scale = canvas.List.Scale;
        pen.Dip(solid.Ink == 0 ? 0 : Math.Clamp(solid.Ink * view.Zoom, 1.2f * scale, 6 * scale), canvas.Alpha);
        AddBody(solid.Shape, solid.Paint.WithAlpha(1).Premultiplied(), tint, view);
        pen.EndOutline(view);
        pen.Seams(solid.Shape.Seams, view);
    }

    public void Flush(DrawList list)
    {
        if (clip is not { } area)
            return;
        bodies.Flush(list, SolidPass.Bodies, null, area);
        for (var i = 0; i < pictureRuns; i++)
            pictures[i].Run.Flush(list, SolidPass.Pictures, pictures[i].Texture, area);
        pen.Strokes.Take(glass);
        pen.Strokes.Flush(list, SolidPass.Lines, null, area);
        (clip, pictureRuns) = (null, 0);
    }

    static uint Tinted(uint paint, Colour tint) =>
        (Colour.Bytes((int)paint & 255, (int)paint >> 8 & 255, (int)paint >> 16 & 255) * tint).Premultiplied();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddBody(Shape shape, uint barePaint, Colour tint, in SolidView view)
    {
        var points = shape.Points;
        if (facing.Length < points.Length)
            (facing, placed) = (new float[points.Length], new int[points.Length]);
        for (var i = 0; i < points.Length; i++)
            (facing[i], placed[i]) = (view.Facing(points[i].Position, points[i].Normal), -1);

        var (isGlass, isTinted) = (tint.A < 1, tint != Colour.White);
        var run = isGlass ? glass : bodies;
        for (var rest = shape.Triangles; !rest.IsEmpty; rest = rest[3..])
        {
            var corners = rest[..3];
            var seen = (facing[corners[0]] > 0 ? 1 : 0) + (facing[corners[1]] > 0 ? 1 : 0) + (facing[corners[2]] > 0 ? 1 : 0);
            if (seen == 0)
                continue;
            if (seen < 3)
                pen.Outline(points, corners, facing, view);
            foreach (var index in corners)
            {
                if (placed[index] < 0)
                {
                    ref readonly var point = ref points[index];
                    var paint = point.Paint == 0 ? barePaint : point.Paint;
                    var colour = isTinted ? Tinted(paint, tint) : paint;
                    var position = Vector4.Transform(point.Position, view.ToClip);
                    var normal = Vector3.Normalize(Vector3.TransformNormal(point.Normal, view.NormalsToView));
                    placed[index] = run.Vertices.Count;
                    run.Vertices.Add(isGlass
                        ? new(position, Vector2.UnitY, colour)
                        : new(position, normal.XY(), colour & 0xFFFFFF | (uint)point.Gloss << 24));
                }

                run.Indices.Add(placed[index]);
            }
        }
    }

    void AddPicture(Shape skin, Art art, Colour tint, in SolidView view, DrawList list)
    {
        // In whole doublings, so that zooming in on a model does not rasterise its stickers again and again.
        var wanted = view.Zoom * skin.PictureSize.X / art.Size.X;
        var raster = list.Atlas.Of(art, new(MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(wanted) - 0.25f), -2, 2))));
        var patch = raster.Patch;
        if (pictureRuns == 0 || pictures[pictureRuns - 1].Texture != patch.Texture)
        {
            if (pictureRuns == pictures.Count)
                pictures.Add((patch.Texture, new()));
            CollectionsMarshal.AsSpan(pictures)[pictureRuns++].Texture = patch.Texture;
        }

        var (run, colour) = (pictures[pictureRuns - 1].Run, tint.Premultiplied());
        var points = skin.Points;
        // A texel and a half around each triangle, for what filtering brings in from beside it.
        var margin = new Vector2(1.5f) / (patch.Uv.Size * new Vector2(patch.Texture.Width, patch.Texture.Height));
        for (var rest = skin.Triangles; !rest.IsEmpty; rest = rest[3..])
        {
            var (a, b, c) = (points[rest[0]].Uv, points[rest[1]].Uv, points[rest[2]].Uv);
            if (HoldsPaint(raster, Vector2.Min(a, Vector2.Min(b, c)) - margin, Vector2.Max(a, Vector2.Max(b, c)) + margin))
            {
                foreach (var index in rest[..3])
                    run.Indices.Add(run.Vertices.Count + index);
            }
        }

        var lift = StickerLift * skin.PictureSize.X * view.Scale;
        foreach (var point in points)
        {
            var seen = Vector3.Transform(point.Position, view.ToView);
            run.Vertices.Add(new(view.Lifted(seen, lift), patch.Uv.At(point.Uv), colour));
        }
    }

    // Whether any paint lies between two corners of a sticker's picture, counted from its top left: most of a face's
    // stickers is empty room, and its triangles would cost as much as painted ones.
    static bool HoldsPaint(Raster raster, Vector2 min, Vector2 max)
    {
        var (area, anywhere) = (new Rect(new(min.X, 1 - max.Y), new(max.X, 1 - min.Y)), false);
        foreach (var painted in raster.Painted)
            anywhere |= painted.Overlaps(area);
        if (!anywhere)
            return false;
        var (first, last) = (Vector2.Clamp(min * 8, Vector2.Zero, new(7)), Vector2.Clamp(max * 8, Vector2.Zero, new(7)));
        for (var row = (int)first.Y; row <= (int)last.Y; row++)
        {
            for (var column = (int)first.X; column <= (int)last.X; column++)
            {
                if ((raster.PaintedCells >> (row * 8 + column) & 1) != 0)
                    return true;
            }
        }

        return false;
    }
}

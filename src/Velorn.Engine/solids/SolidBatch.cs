using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velorn.Engine.Solids;

/// <summary>
/// Gathers solids into three draw calls, however many they are. Their corners are placed here rather than in a shader:
/// that lets the far side be left out, which is what a software renderer needs most, and the outline be traced smoothly.
/// </summary>
sealed class SolidBatch : IPiecework
{
    /// <summary>The share of its width by which a sticker floats above the facets that it lies on.</summary>
    const float StickerLift = 0.025f;

    /// <summary>Fewer triangles than this are placed sooner alone than shared out.</summary>
    const int WorthSharing = 1500;

    /// <summary>
    /// A large solid is placed in pieces of this many triangles, so that one body does not keep the other hands waiting.
    /// It is cut so whether or not the work is shared, which keeps the picture the same.
    /// </summary>
    const int Piece = 768;

    /// <summary>How many triangles a seam costs as much to trace as, roughly.</summary>
    const float SeamWork = 2;

    // The solids of this call's drawing order, each placed into runs of its own and so by any hand, and then joined in
    // the order that they came in: the picture is the same however the work was shared.
    readonly List<Order> orders = [];
    readonly List<Placed> placings = [];
    // The orders by the work that they bring, the most first, so that none of the long ones is left until the end.
    int[] schedule = [];
    float[] work = [];
    readonly Hand[] hands = [.. Enumerable.Range(0, Crew.Hands + 1).Select(_ => new Hand())];
    readonly List<(Texture Texture, TriangleRun Run, (int Vertices, int Indices) At)> pictures = [];
    int pictureRuns, triangles;
    Rect? clip;

    // Whether the hands are placing the pieces or moving what they came to into the list.
    bool joins;
    DrawList? target;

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
        var ink = solid.Ink == 0 ? 0 : Math.Clamp(solid.Ink * view.Zoom, 1.2f * scale, 6 * scale);
        var (paint, count) = (solid.Paint.WithAlpha(1).Premultiplied(), solid.Shape.Triangles.Length / 3);
        for (var first = 0; first == 0 || first < count; first += Piece)
            Place(new(solid.Shape, first, Math.Min(Piece, count - first), paint, tint, ink, canvas.Alpha, view, IsSeams: false));
        // The seams come after the last piece's outline, as a piece of their own that another hand may take meanwhile.
        if (ink > 0 && !solid.Shape.Seams.IsEmpty)
            Place(new(solid.Shape, count, 0, paint, tint, ink, canvas.Alpha, view, IsSeams: true));
        triangles += count;
    }

    void Place(Order order)
    {
        orders.Add(order);
        if (placings.Count < orders.Count)
            placings.Add(new());
    }

    public void Flush(DrawList list)
    {
        if (clip is not { } area)
            return;
        joins = false;
        Schedule();
        Share();

        // Where each piece's triangles go in the list: all bodies, then the pictures, then all ink, then all glass.
        var (vertices, indices) = (list.Vertices.Count, list.Indices.Count);
        void Reserve(TriangleRun run, out (int Vertices, int Indices) at)
        {
            at = (vertices, indices);
            (vertices, indices) = (vertices + run.Vertices.Count, indices + run.Indices.Count);
        }

        for (var i = 0; i < orders.Count; i++)
            Reserve(placings[i].Bodies, out placings[i].BodiesAt);
        // The bodies' call is made even when it is empty, because it wipes the depth.
        list.Calls.Add(new(null, area, list.Indices.Count, indices - list.Indices.Count, SolidPass.Bodies));
        for (var i = 0; i < pictureRuns; i++)
        {
            if (pictures[i].Run.Indices.Count > 0)
                list.Calls.Add(new(pictures[i].Texture, area, indices, pictures[i].Run.Indices.Count, SolidPass.Pictures));
            Reserve(pictures[i].Run, out CollectionsMarshal.AsSpan(pictures)[i].At);
        }

        var lines = indices;
        for (var i = 0; i < orders.Count; i++)
            Reserve(placings[i].Strokes, out placings[i].StrokesAt);
        for (var i = 0; i < orders.Count; i++)
            Reserve(placings[i].Glass, out placings[i].GlassAt);
        if (indices > lines)
            list.Calls.Add(new(null, area, lines, indices - lines, SolidPass.Lines));

        CollectionsMarshal.SetCount(list.Vertices, vertices);
        CollectionsMarshal.SetCount(list.Indices, indices);
        for (var i = 0; i < pictureRuns; i++)
            pictures[i].Run.MoveTo(list, pictures[i].At);
        (joins, target) = (true, list);
        Share();
        orders.Clear();
        (clip, pictureRuns, triangles, target) = (null, 0, 0, null);
    }

    void Schedule()
    {
        if (schedule.Length < orders.Count)
            (schedule, work) = (new int[orders.Capacity], new float[orders.Capacity]);
        for (var i = 0; i < orders.Count; i++)
        {
            var order = orders[i];
            (schedule[i], work[i]) = (i, -(order.IsSeams ? SeamWork * order.Shape.Seams.Length : order.Count));
        }

        Array.Sort(work, schedule, 0, orders.Count);
    }

    void Share()
    {
        if (triangles < WorthSharing)
        {
            for (var i = 0; i < orders.Count; i++)
                Do(i, 0);
        }
        else
        {
            Crew.Share(this, orders.Count);
        }
    }

    /// <summary>Places the corners and the outline of a piece of a solid, or its seams.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Do(int piece, int hand)
    {
        if (joins)
        {
            var runs = placings[piece];
            runs.Bodies.MoveTo(target!, runs.BodiesAt);
            runs.Strokes.MoveTo(target!, runs.StrokesAt);
            runs.Glass.MoveTo(target!, runs.GlassAt);
            return;
        }

        piece = schedule[piece];
        var (order, placed, pen) = (orders[piece], placings[piece], hands[hand].Pen);
        pen.Strokes = placed.Strokes;
        pen.Dip(order.Ink, order.Opacity);
        if (order.IsSeams)
        {
            pen.Seams(order.Shape.Seams, order.View);
            return;
        }

        AddBody(order.Shape, order, placed, hands[hand]);
        pen.EndOutline(order.View);
    }

    static uint Tinted(uint paint, Colour tint) =>
        (Colour.Bytes((int)paint & 255, (int)paint >> 8 & 255, (int)paint >> 16 & 255) * tint).Premultiplied();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddBody(Shape shape, in Order order, Placed into, Hand hand)
    {
        var points = shape.Points;
        var triangles = shape.Triangles;
        var faces = shape.FaceNormals;
        var (barePaint, tint, view) = (order.Paint, order.Tint, order.View);
        if (hand.Facing.Length < points.Length)
            (hand.Facing, hand.Placed) = (new float[points.Length], new int[points.Length]);
        var (facing, placed, pen) = (hand.Facing, hand.Placed, hand.Pen);
        // Which way a corner faces is worked out when a triangle of the piece first needs it: -2 until then, -1 after.
        placed.AsSpan(0, points.Length).Fill(-2);

        var (isGlass, isTinted) = (tint.A < 1, tint != Colour.White);
        var run = isGlass ? into.Glass : into.Bodies;
        for (var triangle = order.First; triangle < order.First + order.Count; triangle++)
        {
            var corners = triangles.Slice(3 * triangle, 3);
            foreach (var index in corners)
            {
                if (placed[index] == -2)
                    (facing[index], placed[index]) = (view.Facing(points[index].Position, points[index].Normal), -1);
            }

            var seen = (facing[corners[0]] > 0 ? 1 : 0) + (facing[corners[1]] > 0 ? 1 : 0) + (facing[corners[2]] > 0 ? 1 : 0);
            if (seen == 0)
                continue;
            if (seen < 3)
                pen.Outline(points, corners, facing, view);
            // Glass shows its far side through the near one.
            if (!isGlass && view.Facing(points[corners[0]].Position, faces[triangle]) <= 0)
                continue;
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
                pictures.Add((patch.Texture, new(), default));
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

    /// <summary>A piece of a solid to place: its triangles from the first and how to draw them, or its seams.</summary>
    readonly record struct Order(
        Shape Shape, int First, int Count, uint Paint, Colour Tint, float Ink, float Opacity, SolidView View, bool IsSeams);

    /// <summary>What a piece of a solid comes to, and where in the list it goes.</summary>
    sealed class Placed
    {
        public (int Vertices, int Indices) BodiesAt, StrokesAt, GlassAt;

        public TriangleRun Bodies { get; } = new();
        public TriangleRun Glass { get; } = new();
        public TriangleRun Strokes { get; } = new();
    }

    /// <summary>What a hand needs to place a solid.</summary>
    sealed class Hand
    {
        public InkPen Pen { get; } = new();
        public float[] Facing { get; set; } = [];
        public int[] Placed { get; set; } = [];
    }
}

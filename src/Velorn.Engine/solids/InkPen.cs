using System.Runtime.CompilerServices;

namespace Velorn.Engine.Solids;

/// <summary>
/// Draws solids' outlines and seams as soft-edged ribbons, which also cover the stair steps of the edges beneath.
/// </summary>
sealed class InkPen
{
    /// <summary>How many pixels of an outline lie inside the body.</summary>
    const float Overlap = 1.2f;

    /// <summary>A piece of outline that would cut a curve short by more pixels than this is drawn as two.</summary>
    const float MostSag = 0.7f;

    static readonly Colour Ink = Colour.Hex(0x2B2350);

    /// <summary>
    /// How many pieces of outline are held back at once in case a later triangle continues one of them. A body's
    /// triangles run round it ring by ring, which crosses each side of its outline by turns.
    /// </summary>
    const int Held = 4;

    // The joints inside the stroke that is being lengthened, in the view.
    readonly Vector3[] seamJoints = new Vector3[12];
    readonly Piece[] held = new Piece[Held];
    int holding;
    float width;
    uint colour;

    /// <summary>Where the lines go.</summary>
    public TriangleRun Strokes { get; set; } = new();

    /// <param name="pixels">The width of the next lines, in device pixels.</param>
    /// <param name="opacity">Their opacity.</param>
    public void Dip(float pixels, float opacity) => (width, colour) = (pixels, Ink.Premultiplied(opacity));

    /// <summary>Traces the line across a triangle along which its smooth surface turns away from the eye.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(ReadOnlySpan<ShapePoint> points, ReadOnlySpan<int> corners, float[] facing, in SolidView view)
    {
        if (width == 0)
            return;
        Span<Rim> ends = stackalloc Rim[2];
        for (int side = 0, found = 0; side < 3; side++)
        {
            var (a, b) = (corners[side], corners[(side + 1) % 3]);
            if (facing[a] > 0 != facing[b] > 0)
                ends[found++] = Rim.Between(points[a], points[b], facing[a] / (facing[a] - facing[b]), view);
        }

        // The newest first, as the piece that was lengthened last is the likeliest to go on.
        for (var i = holding - 1; i >= 0; i--)
        {
            if (held[i].Extend(ends[0], ends[1], view) || held[i].Extend(ends[1], ends[0], view))
                return;
        }

        if (holding == Held)
        {
            Draw(held[0], view);
            held.AsSpan(1).CopyTo(held);
            holding--;
        }

        held[holding++] = new(ends[0], ends[1]);
    }

    /// <summary>Draws the pieces of outline that were being held back in case later ones would continue them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void EndOutline(in SolidView view)
    {
        for (var i = 0; i < holding; i++)
            Draw(held[i], view);
        holding = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Draw(in Piece piece, in SolidView view)
    {
        Cross(piece.From, view);
        if (Rim.Sag(piece.From, piece.To) > MostSag * view.PixelAt(piece.From.Point))
        {
            Cross(Rim.Halfway(piece.From, piece.To), view);
            CloseRibbon();
        }

        Cross(piece.To, view);
        CloseRibbon();
    }

    /// <summary>
    /// Draws a shape's seams. Those that continue each other become one stroke for as long as it strays from none of
    /// their joints by more than an outline may sag, which draws a ring around a small part in a few strokes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Seams(ReadOnlySpan<Seam> seams, in SolidView view)
    {
        if (width == 0)
            return;
        var (joints, start, finish) = (0, Vector3.Zero, Vector3.Zero);
        foreach (ref readonly var seam in seams)
        {
            if (view.Facing(seam.From, seam.Normal) < -0.25f * (view.Eye.AsVector3() - seam.From * view.Eye.W).Length())
            {
                joints = EndStroke(joints, start, finish, view);
                continue;
            }

            var (from, to) = (Vector3.Transform(seam.From, view.ToView), Vector3.Transform(seam.To, view.ToView));
            if (joints > 0 && joints <= seamJoints.Length && Vector3.Distance(from, finish) < view.PixelAt(finish) / 16
                && Straight(start, to, finish, joints, view))
            {
                seamJoints[joints++ - 1] = finish;
                finish = to;
                continue;
            }

            EndStroke(joints, start, finish, view);
            (joints, start, finish) = (1, from, to);
        }

        EndStroke(joints, start, finish, view);
    }

    // Whether the stroke from start to end passes near enough to every joint of the seams that it would replace: in depth
    // too, or a seam that curves away from the eye would be cut short through the body and hidden.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Straight(Vector3 start, Vector3 end, Vector3 joint, int joints, in SolidView view)
    {
        var course = end - start;
        if (course.LengthSquared() < 1e-12f)
            return false;
        for (var i = 0; i < joints; i++)
        {
            var point = (i == joints - 1 ? joint : seamJoints[i]) - start;
            var share = Vector3.Dot(point, course) / course.LengthSquared();
            if (share is < 0 or > 1 || (point - course * share).Length() > MostSag * view.PixelAt(start + point))
                return false;
        }

        return true;
    }

    /// <summary>Draws the stroke that was being lengthened, if any, and says that none is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int EndStroke(int joints, Vector3 start, Vector3 finish, in SolidView view)
    {
        if (joints == 0)
            return 0;
        var half = width * 0.42f;
        var pixel = view.PixelAt(start);
        var course = finish.XY() * (pixel / view.PixelAt(finish)) - start.XY();
        if (course == Vector2.Zero)
            return 0;
        var along = Vector2.Normalize(course).WithZ() * pixel;
        var across = new Vector3(-along.Y, along.X, 0) * (half + 0.5f);
        var lift = 4 * (half + 0.5f) * pixel;

        // Each stroke runs a little past its ends, which fills the gap at a bend.
        foreach (var end in (ReadOnlySpan<Vector3>)[start - along * half * 0.4f, finish + along * half * 0.4f])
        {
            Strokes.Vertices.Add(new(view.Lifted(end - across, lift), new(-half - 0.5f, half), colour));
            Strokes.Vertices.Add(new(view.Lifted(end + across, lift), new(half + 0.5f, half), colour));
        }

        CloseRibbon();
        return 0;
    }

    /// <summary>A straight piece of outline, from one edge of a triangle to another, or across several.</summary>
    struct Piece(Rim from, Rim to)
    {
        public Rim From = from, To = to;

        // Neighbouring triangles often carry one nearly straight line, and every ribbon saved is time saved in software.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Extend(in Rim joint, in Rim end, in SolidView view)
        {
            // Squared lengths throughout: this runs for most triangles along an outline, and roots are dear.
            var pixel = view.PixelAt(joint.Point);
            var (touching, sag) = (pixel * pixel / 256, MostSag * MostSag * pixel * pixel);
            if (Vector3.DistanceSquared(From.Point, joint.Point) < touching)
                (From, To) = (To, From);
            if (Vector3.DistanceSquared(To.Point, joint.Point) >= touching || Vector3.Dot(From.Outwards, end.Outwards) < 0.85f)
                return false;
            var (whole, part) = (end.Point - From.Point, joint.Point - From.Point);
            var share = Vector2.Dot(part.XY(), whole.XY()) / whole.XY().LengthSquared();
            var stray = part - whole * share;
            if (!(share is >= 0 and <= 1 && stray.XY().LengthSquared() < sag && stray.Z > -3 * pixel
                && Rim.Sag(From, end) < MostSag * pixel))
            {
                return false;
            }

            To = end;
            return true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cross(in Rim rim, in SolidView view)
    {
        var pixel = view.PixelAt(rim.Point);
        var half = (width + 0.5f + Math.Clamp(rim.Bulge / pixel, 0, width / 2)) / 2;
        // Just inside its edge a round body is already nearer than the edge, the more so the flatter it curves.
        var outerLift = Math.Min(2 * width * pixel, 0.2f * rim.Radius + pixel);
        var innerLift = Math.Min(MathF.Sqrt(6 * rim.Radius * pixel), 8 * width * pixel) + 2 * pixel;
        var inner = rim.Point - rim.Outwards * (Overlap + 0.5f) * pixel;
        var outer = inner + rim.Outwards * (2 * half + 1) * pixel;
        Strokes.Vertices.Add(new(view.Lifted(inner, innerLift), new(-half - 0.5f, half), colour));
        Strokes.Vertices.Add(new(view.Lifted(outer, outerLift), new(half + 0.5f, half), colour));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CloseRibbon()
    {
        var first = Strokes.Vertices.Count - 4;
        ReadOnlySpan<int> corners = [first, first + 1, first + 2, first + 1, first + 3, first + 2];
        Strokes.Indices.AddRange(corners);
    }
}

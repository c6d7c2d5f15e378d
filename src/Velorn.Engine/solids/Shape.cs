namespace Velorn.Engine.Solids;

/// <summary>A corner of a shape's triangles.</summary>
/// <param name="Position">Where it lies.</param>
/// <param name="Normal">The way out of the shape, of length 1.</param>
/// <param name="Paint">Its opaque colour as a vertex carries it, or 0 where the shape is bare.</param>
/// <param name="Gloss">How strongly it catches the highlight.</param>
/// <param name="Uv">Its place on a sticker's picture.</param>
public readonly record struct ShapePoint(Vector3 Position, Vector3 Normal, uint Paint = 0, byte Gloss = 0, Vector2 Uv = default);

/// <summary>
/// Rounded triangles and the ink drawn on them. It never changes, so one shape serves every model and every game. A shape
/// made from the kit of <see cref="Shapes"/>, by the changes here, can also make itself again with fewer facets.
/// </summary>
public sealed partial class Shape(ShapePoint[] points, int[] triangles, Seam[] seams)
{
    // Worked out on first use, by whichever hand needs them first.
    Vector3[]? faceNormals;

    // How this shape is made again at less detail; none for a shape that was not made from the kit.
    Remaker? remaker;

    public static Shape Empty { get; } = Nothing();

    public ReadOnlySpan<ShapePoint> Points => points;

    /// <summary>Three indices of <see cref="Points"/> for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    public ReadOnlySpan<Seam> Seams => seams;

    /// <summary>
    /// For each triangle, the way that its flat face looks out of the shape. A triangle turned away from the eye is
    /// hidden by the nearer side of the body, even where the smooth surface that it stands for still turns towards it.
    /// </summary>
    internal ReadOnlySpan<Vector3> FaceNormals => faceNormals ??= OutwardFaces();

    /// <summary>The size at which a sticker's picture lies on it.</summary>
    public Vector2 PictureSize { get; private init; }

    /// <summary>
    /// This shape made again with about <paramref name="detail"/> of the facets going round each of its parts, for a model
    /// seen so small that the rest would be lost in the ink: a facet for every eight pixels is what the kit aims at. A
    /// shape that was not made from the kit is its own answer.
    /// </summary>
    public Shape WithDetail(float detail) => detail >= 1 || remaker is null ? this : remaker.At(detail);

    static Shape Nothing()
    {
        var nothing = new Shape([], [], []);
        return nothing.Remakable(_ => nothing);
    }

    /// <summary>Remembers how a shape of the kit is made, given the detail.</summary>
    internal Shape Remakable(Func<float, Shape> make)
    {
        remaker = new(make);
        return this;
    }

    /// <summary>Both shapes as one, with no line where they meet.</summary>
    public static Shape operator +(Shape a, Shape b) => Merged([a, b]);

    public static Shape Merged(IEnumerable<Shape> shapes)
    {
        var parts = shapes as IReadOnlyList<Shape> ?? [.. shapes];
        return Together(parts, MergedNow(parts), Merged);
    }

    static Shape MergedNow(IReadOnlyList<Shape> shapes)
    {
        var (points, triangles, seams) = (new List<ShapePoint>(), new List<int>(), new List<Seam>());
        var pictureSize = Vector2.Zero;
        foreach (var shape in shapes)
        {
            foreach (var index in shape.Triangles)
                triangles.Add(points.Count + index);
            points.AddRange(shape.Points);
            seams.AddRange(shape.Seams);
            pictureSize = Vector2.Max(pictureSize, shape.PictureSize);
        }

        return new([.. points], [.. triangles], [.. seams]) { PictureSize = pictureSize };
    }

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by degrees, in the order z, x, y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Numbers.Euler(new(x, y, z))));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Merged(Enumerable.Range(0, count).Select(i => Turned(y: 360f * i / count)));

    /// <summary>Paints what is still bare.</summary>
    public Shape Painted(Colour colour)
    {
        var paint = colour.WithAlpha(1).Premultiplied();
        return Changed(point => point.Paint == 0 ? point with { Paint = paint } : point);
    }

    public Shape Glossy(float strength = 0.5f) => Changed(point => point with { Gloss = (byte)(strength * 255) });

    /// <summary>Lit and outlined as a ball about the origin would be, whatever dents it has.</summary>
    public Shape ShadedAsBall() => Moved(place => place, (place, _) => Vector3.Normalize(place));

    /// <summary>Every point moved by a smooth rule, for what turning and scaling cannot do.</summary>
    public Shape Bent(Func<Vector3, Vector3> rule)
    {
        const float Step = 0.01f;
        Vector3 Turn(Vector3 place, Vector3 normal)
        {
            Vector4 Along(Vector3 axis) => new((rule(place + axis * Step) - rule(place)) / Step, 0);
            var stretch = Matrix4x4.Create(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ), Vector4.UnitW);
            return Vector3.Normalize(Vector3.TransformNormal(normal, NormalMatrix(stretch)));
        }

        return Moved(rule, Turn);
    }

    public Shape Transformed(Matrix4x4 by)
    {
        var forNormals = NormalMatrix(by);
        return Moved(
            place => Vector3.Transform(place, by),
            (_, normal) => Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)));
    }

    internal static Matrix4x4 NormalMatrix(in Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    Shape Changed(Converter<ShapePoint, ShapePoint> change) => Derived(
        new(Array.ConvertAll(points, change), triangles, seams) { PictureSize = PictureSize },
        shape => shape.Changed(change));

    Shape Moved(Func<Vector3, Vector3> move, Func<Vector3, Vector3, Vector3> turn) => Derived(
        new(
            Array.ConvertAll(points, point =>
                point with { Position = move(point.Position), Normal = turn(point.Position, point.Normal) }),
            triangles,
            Array.ConvertAll(seams, seam => new Seam(move(seam.From), move(seam.To), turn(seam.From, seam.Normal))))
        {
            PictureSize = PictureSize,
        },
        shape => shape.Moved(move, turn));

    // What was made from this shape can be made again from this shape made again. The remaker holds on to how, and to
    // what it last made, never to the shapes at full detail: those would keep every step of every model's making alive.
    Shape Derived(Shape made, Func<Shape, Shape> again)
    {
        if (remaker is { } source)
            made.remaker = new(detail => again(source.At(detail)));
        return made;
    }

    // The same for what is made of several shapes, as long as every one of them can be made again.
    static Shape Together(IReadOnlyList<Shape> shapes, Shape made, Func<IReadOnlyList<Shape>, Shape> again)
    {
        if (shapes.All(shape => shape.remaker is not null))
        {
            var sources = shapes.Select(shape => shape.remaker!).ToArray();
            made.remaker = new(detail => again([.. sources.Select(source => source.At(detail))]));
        }

        return made;
    }

    /// <summary>
    /// How a shape is made again at less detail, and the last shape that it made. Games that run side by side share it.
    /// </summary>
    sealed class Remaker(Func<float, Shape> make)
    {
        readonly Lock making = new();
        (float Detail, Shape Made)? last;

        public Shape At(float detail)
        {
            lock (making)
            {
                if (last is not { } known || known.Detail != detail)
                    last = (detail, make(detail));
                return last.Value.Made;
            }
        }
    }

    Vector3[] OutwardFaces()
    {
        var faces = new Vector3[triangles.Length / 3];
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (points[triangles[3 * i]], points[triangles[3 * i + 1]], points[triangles[3 * i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            faces[i] = Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0 ? -face : face;
        }

        return faces;
    }

    Shape WithSeams(IEnumerable<Seam> more) => new(points, triangles, [.. seams, .. Seam.Simplified(more)]);
}

namespace Velorn.Engine.Solids;

/// <summary>
/// The kit of rounded shapes, each about its own origin and bare until painted. <c>sides</c> is how many facets go round:
/// about one for each eight pixels of the shape's width.
/// </summary>
public static class Shapes
{
    public static Shape Ball(float radius, int sides = 14) => Kit(detail =>
        Lathe([.. Arc(Vector2.Zero, radius, -90, 90, Fewer(sides, detail) / 2)], Fewer(sides, detail)));

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Shape Egg(float x, float y, float z, int sides = 14) => Ball(1, sides).Scaled(x, y, z);

    /// <summary>A box whose edges are rounded by <paramref name="round"/>, in <paramref name="steps"/> facets.</summary>
    public static Shape Box(float width, float height, float depth, float round, int steps = 2) =>
        Kit(detail => BoxOf(width, height, depth, round, Scaled(steps, detail, fewest: 1)));

    static Shape BoxOf(float width, float height, float depth, float round, int steps)
    {
        var core = Vector3.Max(new Vector3(width, height, depth) / 2 - new Vector3(round), Vector3.Zero);
        var quarter = steps + 1;
        return Shape.Skin(2 * quarter + 2, 4 * quarter, (ring, side) =>
        {
            var up = ring > quarter ? 1 : -1;
            var fromEnd = up > 0 ? 2 * quarter + 1 - ring : ring;
            if (fromEnd == 0)
                return new(0, up * (core.Y + round), 0);
            var corner = side / quarter;
            var slope = Heading(90f * (fromEnd - 1) / steps);
            var heading = Heading(90f * (corner + side % quarter / (float)steps));
            var centre = core * new Vector3(corner is 0 or 3 ? 1 : -1, up, corner < 2 ? 1 : -1);
            return centre + round * new Vector3(heading.X * slope.Y, up * slope.X, heading.Y * slope.Y);
        });
    }

    /// <summary>An upright cylinder with rounded rims.</summary>
    public static Shape Drum(float radius, float height, float round, int sides = 16, int steps = 2) => Kit(detail =>
    {
        var rounding = Scaled(steps, detail, fewest: 1);
        return Lathe(
            [
                new(0, -height / 2),
                .. Arc(new(radius - round, round - height / 2), round, -90, 0, rounding),
                .. Arc(new(radius - round, height / 2 - round), round, 0, 90, rounding),
                new(0, height / 2),
            ], Fewer(sides, detail));
    });

    /// <summary>A blunt cone that stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int sides = 10) => Lathe(sides,
        (0, 0), (radius * 0.85f, 0), (radius, height * 0.08f), (radius * 0.2f, height * 0.93f), (0, height));

    /// <summary>A ring that lies flat, made of a rod of the given radius.</summary>
    public static Shape Ring(float radius, float rod, int sides = 20) =>
        Kit(detail => Lathe([.. Arc(new(radius, 0), rod, 0, 360, 6)], Fewer(sides, detail)));

    /// <summary>A profile of (radius, height) points turned about the y axis. Begin and end it at radius 0.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Kit(detail => Lathe(Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Y)), Fewer(sides, detail)));

    /// <summary>
    /// A round-ended hose along a smooth curve through (x, y, z, radius) points: limbs, tails, branches, handles.
    /// </summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        Kit(detail => TubeOf(Fewer(sides, detail), path));

    static Shape TubeOf(int sides, (float X, float Y, float Z, float Radius)[] path)
    {
        var steps = path.Length == 2 ? 1 : sides < 10 ? 3 : 4;
        var spine = Curve(Array.ConvertAll(path, p => new Vector4(p.X, p.Y, p.Z, p.Radius)), steps);
        var rings = new List<(Vector3 Centre, Vector3 Across, Vector3 Along, float Radius)>();
        float[] cap = sides < 10 ? [0, 45, 90] : [0, 30, 60, 90];
        var across = new Vector3(0.8f, 0.01f, 0.6f);
        for (var i = 0; i < spine.Count; i++)
        {
            var along = Vector3.Normalize((spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)]).AsVector3());
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            float[] latitudes = i == 0 ? [.. cap.Select(up => -up).Reverse()] : i == spine.Count - 1 ? cap : [0];
            foreach (var offset in latitudes.Select(latitude => Heading(latitude) * spine[i].W))
                rings.Add((spine[i].AsVector3() + along * offset.Y, across, along, offset.X));
        }

        return Shape.Skin(rings.Count, sides, (ring, side) =>
        {
            var (centre, first, along, radius) = rings[ring];
            var heading = Heading(360f * side / sides) * radius;
            return centre + first * heading.X + Vector3.Cross(along, first) * heading.Y;
        });
    }

    /// <summary>A cushion facing along z, with rounded corners. The origin must be able to see the whole outline.</summary>
    public static Shape Cushion(float thickness, params (float X, float Y)[] outline) => Kit(_ => CushionOf(thickness, outline));

    static Shape CushionOf(float thickness, (float X, float Y)[] outline)
    {
        var corners = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        (float Share, float Z)[] rings = [(0, -0.5f), (0.75f, -0.4f), (1, 0), (0.75f, 0.4f), (0, 0.5f)];
        return Shape.Skin(rings.Length, 3 * corners.Length, (ring, side) =>
        {
            var i = side / 3;
            var (before, after) = (corners[(i + corners.Length - 1) % corners.Length], corners[(i + 1) % corners.Length]);
            var towards = (side % 3) switch { 0 => before, 1 => (before + after) / 4 + corners[i] / 2, _ => after };
            return (Vector2.Lerp(corners[i], towards, 0.3f) * rings[ring].Share).WithZ(rings[ring].Z * thickness);
        });
    }

    public static Shape Star(float radius, float thickness) => Cushion(thickness,
    [
        .. Enumerable.Range(0, 10).Select(i => Heading(90 + 36 * i) * radius * (i % 2 == 0 ? 1.1f : 0.5f))
            .Select(p => (p.X, p.Y)),
    ]);

    /// <summary>
    /// The top of a ball of radius 1, with an inked hem that turns inwards: hair, hoods, mushrooms. <paramref name="hem"/>
    /// lists, around from the front (-z) by way of +x, each heading with how far down from the top it reaches, in degrees.
    /// </summary>
    public static Shape Dome(float thickness, IReadOnlyList<(float Heading, float Reach)> hem, int rings = 9) =>
        Kit(detail => DomeOf(thickness, hem, Scaled(rings, detail, fewest: 3)));

    static Shape DomeOf(float thickness, IReadOnlyList<(float Heading, float Reach)> hem, int rings) =>
        Shape.Skin(rings + 2, hem.Count, (ring, side) =>
        {
            var reach = hem[side].Reach;
            // Rings run level for as long as they can, so that a jagged hem does not wrinkle the crown.
            var level = Math.Min(hem.Max(point => point.Reach) * ring / rings, reach - 2 - 0.4f * (rings - ring));
            var down = ring < rings ? level : ring == rings ? reach : reach - 4;
            var tuck = ring > rings ? 1.5f : MathF.Pow(Numbers.Clamp01(1 - (reach - down) / 24), 2) / 2;
            var (slope, heading) = (Heading(down), Heading(hem[side].Heading));
            return (1 - thickness * tuck) * new Vector3(heading.Y * slope.Y, slope.X, -heading.X * slope.Y);
        }, inkedRing: rings).ShadedAsBall();

    /// <summary>A flat skin for a picture, facing -z and seen from both sides: cut-outs, signs, shadows.</summary>
    public static Shape Card(float width, float height) =>
        Box(width * 2, height * 2, 0.002f, 0.001f).Sticker(0, 0, width, height, cells: 1);

    // Made at full detail, and able to make itself again at less.
    static Shape Kit(Func<float, Shape> make) => make(1).Remakable(make);

    // Steps of a rounding, or rings of a dome, at the detail asked for.
    static int Scaled(int count, float detail, int fewest) =>
        detail >= 1 ? count : Math.Min(count, Math.Max(fewest, (int)MathF.Round(count * detail)));

    // Even, so that a ball keeps a ring round its middle, and never fewer than six.
    static int Fewer(int sides, float detail) =>
        detail >= 1 ? sides : Math.Min(sides, Math.Max(6, (int)MathF.Round(sides * detail / 2) * 2));

    static Shape Lathe(Vector2[] profile, int sides) => Shape.Skin(profile.Length, sides, (ring, side) =>
    {
        var heading = Heading(360f * side / sides) * profile[ring].X;
        return new(heading.Y, profile[ring].Y, -heading.X);
    });

    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => centre + radius * Heading(float.Lerp(from, to, (float)step / steps)));

    static List<Vector4> Curve(Vector4[] through, int steps)
    {
        var curve = new List<Vector4>();
        Vector4 Slope(int i) => (through[Math.Min(i + 1, through.Length - 1)] - through[Math.Max(i - 1, 0)]) / 2;
        for (var i = 0; i < through.Length - 1; i++)
        {
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var bend = t * (1 - t) * ((1 - t) * Slope(i) - t * Slope(i + 1));
                curve.Add(Vector4.Lerp(through[i], through[i + 1], Easing.InOut.At(t)) + bend);
            }
        }

        return [.. curve, through[^1]];
    }
}

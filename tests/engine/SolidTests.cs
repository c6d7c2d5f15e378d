/*
 * Checks the solid shapes twice over: as geometry, through their points, triangles and seams, and
 * as drawn pictures. The geometry tests need only the shapes; the drawing tests show nodes in the
 * game, then read pixels from a shot or vertices from the draw list. With a view height of 7.2 a
 * unit is about 100 pixels and the middle of the picture is (640, 360), with y running downwards.
 * Pixel positions in the tests follow from that.
 */
using Velorn.Engine.Solids;

namespace Velorn.Tests.Engine;

public sealed class SolidTests : IDisposable
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryShapeOfTheKitFacesOutwardsAlsoWhenMirrored()
    {
        Shape[] convex =
        [
            Shapes.Ball(1), Shapes.Box(3, 1, 2, 0.3f), Shapes.Drum(1, 2, 0.2f), Shapes.Cone(1, 2).At(0, -0.5f),
            Shapes.Tube(8, (0, 1, 0, 0.4f), (0, -1, 0, 0.2f)), Shapes.Tube(8, (-1, 0, 0, 0.4f), (1, 0, 0, 0.2f)),
            Shapes.Cushion(0.5f, (-1, -1), (1, -1), (0, 1)), Shapes.Cushion(0.5f, (0, 1), (1, -1), (-1, -1)),
        ];
        // With the origin inside a convex shape, an outward normal has a positive dot product with
        // the direction to its point. The upper bound leaves room for rounding above 1.
        Assert.All(convex.SelectMany(shape => shape.Paired().Points.ToArray()), point =>
            Assert.InRange(Vector3.Dot(point.Normal, Vector3.Normalize(point.Position)), 0.01f, 1.001f));
    }

    [Fact]
    public void InkRunsWhereShapesMeetAndWherePaintEnds()
    {
        var ball = Shapes.Ball(1, sides: 24);
        static float Length(Shape shape) => shape.Seams.ToArray().Sum(seam => Vector3.Distance(seam.From, seam.To));
        // Unit balls 1.2 apart meet in a circle at distance 0.6 from each centre, with radius
        // sqrt(1 - 0.36) = 0.8 and length about 5.03. Facets cut its corners, so a slightly
        // shorter sum is accepted.
        Assert.InRange(Length(Shape.Joined(ball, ball.Turned(10, 20).At(1.2f, 0))), 4.8f, MathF.Tau * 0.8f);
        // Paint ending at height 0.6 cuts the ball in a circle of the same radius, hence the same
        // bounds.
        Assert.InRange(Length(ball.Dipped(Red, point => point.Y - 0.6f)), 4.8f, MathF.Tau * 0.8f);
        // At distance 3 the balls do not touch, as their radii add up to 2.
        Assert.Equal(0, Length(Shape.Joined(ball, ball.At(3, 0))));
    }

    [Fact]
    public void AShapeOfTheKitIsMadeAgainWithFewerFacetsWhereItWasAndAsItWasPainted()
    {
        var ball = Shapes.Ball(1, sides: 24);
        // The dip comes before the turn and the move, so its edge must travel with the model; a
        // coarse copy dipped in world space would be painted differently.
        var model = Shape.Joined(ball.Painted(Red), ball.At(1.2f, 0).Painted(Blue)).Dipped(Green, point => point.Y - 0.6f)
            .Turned(y: 30).At(0, 2);
        var coarse = model.WithDetail(0.5f);
        static float Ink(Shape shape) => shape.Seams.ToArray().Sum(seam => Vector3.Distance(seam.From, seam.To));
        static Vector3[] Bounds(Shape shape) =>
            [shape.Points.ToArray().Aggregate(new Vector3(float.MaxValue), (low, p) => Vector3.Min(low, p.Position)),
                shape.Points.ToArray().Aggregate(new Vector3(float.MinValue), (high, p) => Vector3.Max(high, p.Position))];
        static HashSet<uint> Paints(Shape shape) => [.. shape.Points.ToArray().Select(point => point.Paint)];

        // Halving the facets both around and along a ball leaves about a quarter of its triangles,
        // which lies between these bounds.
        Assert.InRange(coarse.Triangles.Length, model.Triangles.Length / 6, model.Triangles.Length / 3);
        Assert.All(Bounds(coarse).Zip(Bounds(model)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.06f));
        Assert.Equal(Paints(model), Paints(coarse));
        // A seam made of fewer, longer chords may come out a little shorter, so the range reaches
        // further down than up.
        Assert.InRange(Ink(coarse), 0.9f * Ink(model), 1.02f * Ink(model));
        // Asking twice for one detail must give the same object, and full detail must give the
        // model itself.
        Assert.Same(coarse, model.WithDetail(0.5f));
        Assert.Same(model, model.WithDetail(1));

        // What was not made from the kit has no fewer facets to give, nor has what is made with it.
        var band = Shape.Skin(3, 8, (ring, side) => new(float.CosPi(side / 4f), ring, float.SinPi(side / 4f))).At(1, 0);
        Assert.Same(band, band.WithDetail(0.5f));
        var banded = band + ball;
        Assert.Same(banded, banded.WithDetail(0.5f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void TheNearerSolidHidesTheFartherAndIsOutlinedOnItInFewCalls(float fieldOfView)
    {
        // Both radii come to 100 pixels or so; the nearer ball is drawn first.
        game.Show(new Node("Balls").Holding(
            Solid.Part("Near", Shapes.Ball(1, 24).Painted(Red)).At(0, 0, 10),
            Solid.Part("Far", Shapes.Ball(1, 24).Painted(Green)).At(1, 0, 12)), viewHeight: 7.2f);
        game.Find("ShowCamera").Need<Camera>().FieldOfView = fieldOfView;

        var shot = game.Shot();
        Assert.True(shot.ColourAt(700, 350) is { R: > 0.8f, G: < 0.1f });
        Assert.True(shot.ColourAt(770, 350) is { R: < 0.1f, G: > 0.8f });
        // The near ball covers x 540 to 740 and the far one begins at about 640, so 742 lies just
        // outside the near edge, over the far ball, where the outline belongs.
        Assert.Equal(Colour.Hex(0x2B2350).ToString(), shot.ColourAt(742, 360).ToString());
        // Both balls share one call for bodies and one for lines; a call per solid would make
        // four.
        Assert.Equal(2, game.Rig.Picture.Calls.Count(call => call.Pass is SolidPass));
    }

    [Fact]
    public void AFlatPictureOfALaterOrderStaysInFrontOfTheSolids()
    {
        // The painter may paint a call sooner than its turn, but never before a call whose pixels it shares.
        game.Show(new Node("Scene").Holding(
            new Node("Backdrop").With(new Surface { Size = new(20), Colour = Colour.White }).Ordered(-1),
            Solid.Part("Ball", Shapes.Ball(1, 24).Painted(Red)).At(0, 0, 10),
            new Node("Square").With(new Surface { Size = new(0.6f), Colour = Green }).Ordered(1),
            new Node("Aside").With(new Surface { Size = new(0.6f), Colour = Blue }).At(4, 0, 0).Ordered(1)), viewHeight: 7.2f);

        var shot = game.Shot();
        // The square reaches 30 pixels from the middle, so (640, 300) shows the ball above it.
        // Aside lies 400 pixels to the right, clear of the ball, where its call may be painted
        // early without harm.
        Assert.Equal((Green, Red, Blue), (shot.ColourAt(640, 360), shot.ColourAt(640, 300), shot.ColourAt(1040, 360)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void TheOutlineAndTheSeamsRunWithoutGaps(float fieldOfView)
    {
        // A ball of 100 pixels' radius, its cap dipped in paint above a seam that is seen edge on.
        game.Show(Solid.Part("Ball", Shapes.Ball(1, 24).Dipped(Red, point => point.Y - 0.6f)).At(0, 0, 10), viewHeight: 7.2f);
        game.Find("ShowCamera").Need<Camera>().FieldOfView = fieldOfView;

        var shot = game.Shot();
        var ink = Colour.Hex(0x2B2350).ToString();
        // Every way out from the middle crosses the outline: no piece of it is lost where the pieces are joined.
        for (var degrees = 0; degrees < 360; degrees += 5)
        {
            var way = new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
            // Radii 94 to 109 bracket the ball's edge at 100, allowing for the line's width and
            // for rounding to whole pixels.
            Assert.Contains(Enumerable.Range(94, 16), radius =>
                shot.ColourAt((int)MathF.Round(640 + radius * way.X), (int)MathF.Round(360 + radius * way.Y)).ToString() == ink);
        }

        // And so does every line down through the seam, which seams joined carelessly would cut through the ball.
        for (var x = 570; x <= 710; x += 10)
            Assert.Contains(Enumerable.Range(294, 12), y => shot.ColourAt(x, y).ToString() == ink);
    }

    [Fact]
    public void ManySolidsComeOutAsEachWouldAloneAndInTheirOrder()
    {
        // Enough triangles for the work to be shared out, one ball large enough to be placed in pieces, and glass last.
        var parts = Enumerable.Range(0, 8).Select(i => Solid.Part($"Part {i}",
            Shapes.Ball(1, i == 3 ? 64 : 20).Dipped(Red, point => point.Y - 0.5f)).At(2 * i - 7, i % 3 - 1, 12)).ToArray();
        parts[^1].Need<Solid>().Colour = Colour.White.WithAlpha(0.5f);
        game.Show(new Node("Parts").Holding(parts), viewHeight: 7.2f);
        game.Find("ShowCamera").Need<Camera>().FieldOfView = 40;

        // Holds the bodies' vertices first and the lines' second. Both entries start as null,
        // which the merge below treats as empty lists.
        var alone = new List<Vertex>[2];
        foreach (var part in parts)
        {
            // One part is enabled at a time, and its vertices are added in the order of the parts,
            // building the sequence that the joint drawing must match exactly.
            Array.ForEach(parts, other => other.Need<Solid>().Enabled = other == part);
            alone = [.. Drawn().Zip(alone, (mine, before) => (before ?? []).Concat(mine).ToList())];
        }

        Array.ForEach(parts, part => part.Need<Solid>().Enabled = true);
        // Guards the test itself: with too few vertices the work might not be shared out and the
        // comparison would prove little.
        Assert.True(alone[0].Count > 3000);
        // Repeated because work shared among threads may finish in a different order from one
        // frame to the next.
        for (var frame = 0; frame < 5; frame++)
        {
            var together = Drawn();
            Assert.Equal(alone[0], together[0]);
            Assert.Equal(alone[1], together[1]);
        }
    }

    // The corners of the bodies' triangles and of the lines', in order.
    List<Vertex>[] Drawn()
    {
        var list = game.Rig.Picture;
        game.World.Draw(list);
        List<Vertex> Of(SolidPass pass) =>
        [
            .. list.Calls.Where(call => call.Pass == pass)
                .SelectMany(call => list.Indices.Skip(call.First).Take(call.Count)).Select(index => list.Vertices[index]),
        ];
        return [Of(SolidPass.Bodies), Of(SolidPass.Lines)];
    }
}

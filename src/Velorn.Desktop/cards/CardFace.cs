/*
 * Draws cards with Skia on a sheet of 300 by 420 units, which is scaled as a whole to make a
 * bitmap. A card is built from back to front: body, illustration, white plate and code, thumbs,
 * and last a stage's number. Each layer may cover the ones before, so the order of the calls
 * matters. Nothing painted is kept between calls.
 */
using SkiaSharp;
using Velorn.Core.Screens;
using Velorn.Engine.Text;

namespace Velorn.Desktop.Cards;

/// <summary>Paints a card, the same for the printer, the card table and the dock. Places are from its top left corner.</summary>
public static class CardFace
{
    public static readonly Vector2 Size = new(300, 420);
    public static readonly Rect Code = Rect.Around(new(150, 284), new(175));

    static readonly Rect Window = new(20, 20, 260, 146);

    /// <summary>The white about the code, which a reader needs to find its edge.</summary>
    const float Margin = 19;

    const float GroundY = 144;

    /// <summary>
    /// A scale of 2 gives 600 by 840 pixels; fractions of a pixel are cut off.
    /// </summary>
    public static Bitmap Rasterise(MarkerCard card, float scale) =>
        new Bitmap((int)(Size.X * scale), (int)(Size.Y * scale)).Paint(canvas =>
        {
            canvas.Scale(scale);
            Paint(canvas, card);
        });

    public static void Paint(SKCanvas canvas, MarkerCard card)
    {
        var body = new Rect(Vector2.Zero, Size).Grown(-3);
        // The face ends 14 above the lip, which leaves a strip of the lip showing below. The
        // outline, 6 wide, runs 3 inside the edge, so its outer half just reaches it.
        Plate(canvas, body, 28, card.Hue.Lip);
        Plate(canvas, body with { Max = body.Max - new Vector2(0, 14) }, 28, card.Hue.Face);
        Plate(canvas, body, 28, Palette.Ink, line: 6);
        PaintIllustration(canvas, card);
        Plate(canvas, Code.Grown(Margin), 14, Colour.White);
        PaintCode(canvas, CardCode.TextOf(card.Target), Code);
        // At most 30 wide, the thumbs stay within 10 to 40 and 260 to 290, clear of the white
        // plate, which spans 43.5 to 256.5.
        foreach (var x in (float[])[25, Size.X - 25])
            Stand(canvas, "card_thumb", new(x, Code.Centre.Y + 28), new(30, 56));
        if (card.Stage is { } stage)
            PaintNumber(canvas, stage, new(40, 38));
    }

    /// <summary>
    /// The room must be square, since its width alone sets the side of a square: 175 over the 25
    /// squares of a version 2 code makes 7.
    /// </summary>
    public static void PaintCode(SKCanvas canvas, string text, Rect into)
    {
        var squares = CardCode.SquaresOf(text);
        var side = into.Width / squares.Width;

        // One path, so that no hairline shows between neighbours.
        using var builder = new SKPathBuilder();
        for (var i = 0; i < squares.Width * squares.Height; i++)
        {
            // Counts along the rows: with 25 squares to a row, 27 is row 1, column 2.
            var (y, x) = Math.DivRem(i, squares.Width);
            if (squares[x, y] == 1)
                builder.AddRect(SKRect.Create(into.Min.X + x * side, into.Min.Y + y * side, side, side));
        }

        using var path = builder.Detach();
        using var ink = Brush(Palette.Ink);
        canvas.DrawPath(path, ink);
    }

    /// <summary>Paints a picture as large as fits the room, standing on a point.</summary>
    public static void Stand(SKCanvas canvas, string picture, Vector2 foot, Vector2 room)
    {
        var art = Art.Named(picture)!;
        // The tighter side decides, and small art is enlarged too: 100 by 200 in a room of 64 by
        // 72 becomes 36 by 72.
        var size = art.Size * Math.Min(room.X / art.Size.X, room.Y / art.Size.Y);
        art.Paint(canvas, Rect.Around(foot - new Vector2(0, size.Y / 2), size));
    }

    static void PaintIllustration(SKCanvas canvas, MarkerCard card)
    {
        canvas.Save();
        using var frame = new SKRoundRect(ToSkia(Window), 16);
        canvas.ClipRoundRect(frame, antialias: true);
        if (card.Land is { } land)
        {
            PaintLand(canvas, $"{land}".ToLowerInvariant(), card.Pictures);
        }
        else
        {
            // Cheek to cheek in the middle, where the hero who comes out of the card stands in front of them and hides
            // them whole: faces further out would peek past the hero in halves.
            Art.Named("card_limelight")!.Paint(canvas, Window);
            Stand(canvas, card.Pictures[1], new(170, 150), new(64, 72));
            Stand(canvas, card.Pictures[0], new(108, 150), new(80, 72));
        }

        canvas.Restore();
        // Painted once the clip is lifted, which would otherwise cut off the outer half of the
        // line.
        Plate(canvas, Window, 16, Palette.Ink, line: 4);
    }

    /// <summary>
    /// Needs three pictures: the first stands on the left, the third before the portal, and the
    /// second in front of the ground, so it is painted after the tiles.
    /// </summary>
    static void PaintLand(SKCanvas canvas, string land, string[] pictures)
    {
        Art.Named($"{land}_sky")!.Paint(canvas, Window);
        foreach (var band in (string[])["far", "mid"])
            Stand(canvas, $"{land}_{band}", new(Size.X / 2, GroundY + 6), new(460));
        Stand(canvas, "portal_inside", new(240, GroundY), new(46, 76));
        Stand(canvas, "portal_swirl", new(240, GroundY - 16), new(38));
        Stand(canvas, pictures[0], new(60, GroundY + 2), new(62, 72));
        Stand(canvas, pictures[2], new(240, GroundY + 2), new(84, 96));
        for (var x = Window.Min.X; x < Window.Max.X; x += 20)
        {
            // The tile's drawing runs on past its box.
            var tile = new Rect(x, GroundY - 3, 20, 39);
            canvas.Save();
            // The slight growth lets neighbouring tiles overlap, so that no gap shows between
            // them.
            canvas.ClipRect(ToSkia(tile.Grown(0.2f)));
            Art.Named($"{land}_top")!.Paint(canvas, tile);
            canvas.Restore();
        }

        Stand(canvas, pictures[1], new(148, GroundY + 5), new(104, 116));
    }

    static void PaintNumber(SKCanvas canvas, int number, Vector2 centre)
    {
        var disc = Rect.Around(centre, new(68));
        Plate(canvas, disc, 34, Palette.Orange.Face);
        Plate(canvas, disc, 34, Palette.Ink, line: 5);
        using var digits = Font.Main.PathOf($"{number}", size: number < 10 ? 46 : 38);
        canvas.Save();
        // Centres the digits by their drawn outline, not by the font's line or advance.
        canvas.Translate(centre.X - digits.TightBounds.MidX, centre.Y - digits.TightBounds.MidY);
        // The ink reaches 4.5 beyond the digits' edge and the white 1, which leaves a rim of 3.5.
        foreach (var (colour, line) in new[] { (Palette.Ink, 9), (Colour.White, 0), (Colour.White, 2) })
        {
            using var brush = Brush(colour, line);
            canvas.DrawPath(digits, brush);
        }

        canvas.Restore();
    }

    static void Plate(SKCanvas canvas, Rect rect, float round, Colour colour, float line = 0)
    {
        using var brush = Brush(colour, line);
        canvas.DrawRoundRect(ToSkia(rect), round, round, brush);
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// A line of 0 fills the shape instead of outlining it. The caller disposes of the brush.
    /// </summary>
    static SKPaint Brush(Colour colour, float line = 0) => new()
    {
        ColorF = new(colour.R, colour.G, colour.B, colour.A),
        IsAntialias = true,
        IsStroke = line > 0,
        StrokeWidth = line,
        StrokeJoin = SKStrokeJoin.Round,
    };
}

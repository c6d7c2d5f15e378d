/*
 * Turns a stretch of text into positioned glyphs on one baseline. Shape takes the runs from Bidi
 * in visual order, cuts each into pieces that share a font, and lets each font append its glyphs
 * to one list while advancing one shared pen. The final pen is the line's width.
 */
using System.Globalization;
using System.Text;

namespace Velorn.Engine.Text;

/// <summary>One shaped line, its glyphs from left to right. Lengths are in ems.</summary>
public sealed record TextLine(List<Glyph> Glyphs, float Width, bool RightToLeft)
{
    public static TextLine Shape(string text, string language) =>
        Shape(text, 0, text.Length, Bidi.RunsRightToLeft(text), language);

    /// <summary>Shapes a stretch of a text; the glyphs' character indices count from the start of the whole.</summary>
    public static TextLine Shape(string text, int start, int end, bool rightToLeft, string language)
    {
        var glyphs = new List<Glyph>(end - start);
        var pen = 0f;
        foreach (var (range, isReversed) in Bidi.Runs(text, start, end, rightToLeft))
        {
            var pieces = ByFont(text, range, language);
            // Pieces come in text order, but in a right-to-left run the last one stands leftmost.
            // Each font orders only the glyphs within its own piece.
            if (isReversed)
                pieces.Reverse();
            foreach (var (piece, font) in pieces)
                font.Shape(text, piece, isReversed, language, ref pen, glyphs);
        }

        return new(glyphs, pen, rightToLeft);
    }

    /// <summary>The same line with a gap after every glyph.</summary>
    public TextLine Spaced(float gap) => gap == 0 ? this : this with
    {
        Glyphs = [.. Glyphs.Select((glyph, i) => glyph with { Pen = glyph.Pen + new Vector2(i * gap, 0) })],
        Width = Width + Glyphs.Count * gap,
    };

    static List<(Range Range, Font Font)> ByFont(string text, Range range, string language)
    {
        var pieces = new List<(Range Range, Font Font)>();
        for (int i = range.Start.Value, length; i < range.End.Value; i += length)
        {
            // A surrogate pair gives a length of 2, and a broken one still gives 1, so the loop
            // moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out length);
            // Marks and joiners stay in the font of the character before them, because a font can
            // only attach what it shapes in the same piece.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var font = clings && pieces.Count > 0 ? pieces[^1].Font : Font.For(rune.Value, language);
            if (pieces.Count > 0 && pieces[^1].Font == font)
                pieces[^1] = (pieces[^1].Range.Start..(i + length), font);
            else
                pieces.Add((i..(i + length), font));
        }

        return pieces;
    }
}

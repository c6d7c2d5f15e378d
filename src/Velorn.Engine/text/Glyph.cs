namespace Velorn.Engine.Text;

/// <summary>A shaped glyph.</summary>
/// <param name="Font">The face that it comes from.</param>
/// <param name="Id">Its number in that face; 0 is the box for a character that no face has.</param>
/// <param name="Character">The index in the text of the first character that it stands for.</param>
/// <param name="Pen">Its place in ems, from the start of its line's baseline.</param>
/// <param name="Advance">Its width in ems.</param>
public readonly record struct Glyph(Font Font, ushort Id, int Character, Vector2 Pen, float Advance);

/// <summary>A glyph at a size, with the width of its outline, both in device pixels.</summary>
public readonly record struct GlyphKey(Font Font, ushort Id, float Pixels, float Outline)
{
    const float Smallest = 8, Largest = 400;

    /// <summary>
    /// Sizes rise in steps from the window's own scale, so that a pulsing label makes few copies of its glyphs.
    /// </summary>
    public static GlyphKey For(Glyph glyph, float fontSize, float outline, float zoom, float windowScale)
    {
        var rung = windowScale * MathF.Pow(2, MathF.Ceiling(3 * MathF.Log2(zoom / windowScale) - 0.4f) / 3);
        var pixels = Math.Clamp(MathF.Round(fontSize * rung), Smallest, Largest);
        return new(glyph.Font, glyph.Id, pixels, MathF.Round(outline / fontSize * pixels * 4) / 4);
    }
}

/// <summary>A glyph in the atlas, and its box in pixels about the pen.</summary>
public readonly record struct GlyphImage(Patch Patch, Rect Box);

using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velorn.Engine.Text;

/// <summary>A typeface that can shape and rasterise. Lengths are in ems.</summary>
public sealed class Font
{
    const int UnitsPerEm = 1024;

    /// <summary>In ems. Outlines eat into the fonts' own spaces, and a beginning reader needs to see where a word ends.</summary>
    const float SpaceWidth = 0.36f;

    static readonly Lazy<Font> House =
        new(() => Of(SKFontManager.Default.MatchFamily("Comfortaa", SKFontStyle.Bold) ?? SKTypeface.Default));
    static readonly ConcurrentDictionary<string, Lazy<Font>> ByFamily = new();
    static readonly ConcurrentDictionary<(int Character, string Language), Font> Fallbacks = new();

    readonly SKTypeface typeface;
    readonly HarfBuzzSharp.Font shaper;

    Font(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>The game's own rounded face.</summary>
    public static Font Main => House.Value;

    /// <summary>The game's own face if it has the character, else the system's choice for the language.</summary>
    public static Font For(int character, string language) =>
        Main.Has(character) ? Main : Fallbacks.GetOrAdd((character, language), FallbackFor);

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    /// <summary>The outline of a text that needs no shaping, such as a number, for painting with Skia.</summary>
    public SKPath PathOf(string text, float size)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        return font.GetTextPath(text);
    }

    /// <summary>Appends the glyphs of a stretch of one direction, from left to right, and moves the pen past them.</summary>
    internal void Shape(string text, Range range, bool rightToLeft, string language, ref float pen, List<Glyph> glyphs)
    {
        var (start, length) = range.GetOffsetAndLength(text.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        using var tongue = new Language(language);
        buffer.Language = tongue;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            var advance = text[(int)infos[i].Cluster] == ' ' && places[i].XAdvance > 0
                ? SpaceWidth
                : (float)places[i].XAdvance / UnitsPerEm;
            glyphs.Add(new(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset + new Vector2(pen, 0), advance));
            pen += advance;
        }
    }

    /// <summary>The glyph in white, and its box in pixels about the pen with y up; no pixels for a blank.</summary>
    internal (Bitmap? Pixels, Rect Box) Rasterise(GlyphKey key)
    {
        using var font = new SKFont(typeface, key.Pixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return default;

        // The game's face is thin even at its boldest, and gets a little more weight to stand beside the chunky art.
        var spread = key.Outline + (this == Main ? key.Pixels * 0.018f : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, spread + 1, spread + 1), outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var pixels = new Bitmap(box.Width, box.Height).Paint(canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * spread);
            if (spread > 0)
                canvas.DrawPath(path, paint);
        });
        return (pixels, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    static Font Of(SKTypeface typeface) => ByFamily.GetOrAdd(typeface.FamilyName, _ => new(() => new Font(typeface))).Value;

    static Font FallbackFor((int Character, string Language) key)
    {
        var script = Bidi.IsRightToLeft(key.Character) ? "Noto Sans Arabic" : "Noto Sans";
        string[] languages = [key.Language == "zh" ? "zh-CN" : key.Language];
        return SKFontManager.Default.MatchCharacter(script, SKFontStyle.Bold, languages, key.Character) is { } found
            ? Of(found)
            : Main;
    }
}

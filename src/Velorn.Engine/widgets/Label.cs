using Velorn.Engine.Text;

namespace Velorn.Engine.Widgets;

/// <summary>Where lines or blocks stand in the room that they have.</summary>
public enum Align
{
    /// <summary>At the top; across, at the side where the line's script begins.</summary>
    Start,
    Centre,
    End,
}

/// <summary>How one character of a label is drawn: the colours of its top and its bottom, and its style.</summary>
public readonly record struct Lettering(Colour Top, Colour Bottom, bool Bold = false, bool Italic = false);

/// <summary>Text. Given a size, it wraps and then shrinks to fit; a height of 0 lets it grow downwards instead.</summary>
public sealed class Label : Widget
{
    /// <summary>It shrinks no further than this share of its font size, since smaller text would not be read.</summary>
    const float SmallestShare = 0.45f;

    /// <summary>How far the baseline lies below the middle of a line, in ems.</summary>
    const float BaselineDrop = 0.37f;

    /// <summary>In ems: how much fatter a bold letter is on every side, and how far an italic one leans.</summary>
    const float Boldness = 0.025f, Slant = 0.2f;

    (string Text, float FontSize, Vector2? Size, bool Wraps, float LineHeight, float Outline, float Tracking) laidOutFor;
    List<TextLine> lines = [];
    float fittedSize;
    Vector2 extent;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; set; } = 1.28f;

    /// <summary>Added after every character, in ems.</summary>
    public float Tracking { get; set; }

    public bool Wraps { get; set; } = true;
    public Align Across { get; set; } = Align.Centre;
    public Align Down { get; set; } = Align.Centre;
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Where a shadow falls, or none.</summary>
    public Vector2? Shadow { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black;

    /// <summary>Styles single characters by their index in the text and their place, on top of the label's colour.</summary>
    public Func<int, Vector2, Lettering>? LetteringAt { get; set; }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => LaidOut().extent;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => LaidOut().fittedSize;

    public IReadOnlyList<TextLine> Lines => LaidOut().lines;

    /// <summary>Whether the text sticks out of its size even at its smallest.</summary>
    public bool Overflows => GivenSize is { } room && !Fits(TextSize, room + Vector2.One);

    protected override Vector2 NaturalSize => TextSize;

    public override void Draw(Canvas canvas)
    {
        if (Text.Length == 0)
            return;
        var area = Bounds;
        var top = area.Max.Y - Outline - (area.Height - TextSize.Y) * (int)Down / 2;
        if (!canvas.Shows(area.Union(new Rect(area.Min.X, top - extent.Y, area.Width, extent.Y))))
            return;
        var outline = Outline * fittedSize / FontSize;
        if (Shadow is { } fall)
            DrawLines(canvas, area.Moved(fall), top + fall.Y, outline, ShadowColour);
        if (Outline > 0)
            DrawLines(canvas, area, top, outline, OutlineColour);
        DrawLines(canvas, area, top, outline: 0, backing: null);
    }

    static bool Fits(Vector2 text, Vector2 room) => text.X <= room.X && (room.Y <= 1 || text.Y <= room.Y);

    void DrawLines(Canvas canvas, Rect area, float top, float outline, Colour? backing)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var share = (line.RightToLeft ? 2 - (int)Across : (int)Across) / 2f;
            var start = new Vector2(
                area.Min.X + Outline + (area.Width - 2 * Outline - line.Width * fittedSize) * share,
                top - ((i + 0.5f) * LineHeight + BaselineDrop) * fittedSize);
            foreach (var glyph in line.Glyphs)
                DrawGlyph(canvas, glyph, start + glyph.Pen * fittedSize, outline, backing);
        }
    }

    void DrawGlyph(Canvas canvas, Glyph glyph, Vector2 pen, float outline, Colour? backing)
    {
        var style = LetteringAt?.Invoke(glyph.Character, pen) ?? new(Colour.White, Colour.White);
        var plain = backing?.WithAlpha(backing.Value.A * Alpha);
        if (style.Italic)
            canvas.Place((Matrix4x4.Identity with { M21 = Slant, M41 = -Slant * pen.Y }) * Node.WorldMatrix);
        outline += style.Bold ? Boldness * fittedSize : 0;
        canvas.Glyph(glyph, pen, fittedSize, outline, plain ?? Colour * style.Top, plain ?? Colour * style.Bottom);
        if (style.Italic)
            canvas.Place(Node.WorldMatrix);
    }

    Label LaidOut()
    {
        var wanted = (Text, FontSize, GivenSize, Wraps, LineHeight, Outline, Tracking);
        if (laidOutFor == wanted)
            return this;
        laidOutFor = wanted;
        var paragraphs = new Paragraphs(Text, Device.Find<ISystem>()?.Language ?? "en", Tracking);
        var room = GivenSize ?? new(float.PositiveInfinity);
        for (fittedSize = FontSize; ; fittedSize *= 0.95f)
        {
            var width = Wraps ? (room.X - 2 * Outline) / fittedSize : float.PositiveInfinity;
            var (count, widest) = paragraphs.Extent(width);
            extent = new Vector2(widest, count * LineHeight) * fittedSize + new Vector2(2 * Outline);
            if (Fits(extent, room) || fittedSize * 0.95f < FontSize * SmallestShare)
            {
                lines = paragraphs.Wrap(Across == Align.Centre ? paragraphs.Balanced(width) : width);
                return this;
            }
        }
    }
}

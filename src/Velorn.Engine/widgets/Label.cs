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

/// <summary>Text. Given a size, it wraps and then shrinks to fit; a height of 0 lets it grow downwards instead.</summary>
public sealed class Label : Widget
{
    /// <summary>It shrinks no further than this share of its font size, since smaller text would not be read.</summary>
    const float SmallestShare = 0.45f;

    /// <summary>How far the baseline lies below the middle of a line, in ems.</summary>
    const float BaselineDrop = 0.37f;

    (string Text, float FontSize, Vector2? Size, bool Wraps, float LineHeight, float Outline) laidOutFor;
    List<TextLine> lines = [];
    float fittedSize;
    Vector2 extent;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; set; } = 1.28f;

    public bool Wraps { get; set; } = true;
    public Align Across { get; set; } = Align.Centre;
    public Align Down { get; set; } = Align.Centre;
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Colours single characters by their index in the text, on top of <see cref="Drawable.Colour"/>.</summary>
    public Func<int, Colour>? ColourAt { get; set; }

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
        if (Outline > 0)
            DrawLines(canvas, area, top, isOutline: true);
        DrawLines(canvas, area, top, isOutline: false);
    }

    static bool Fits(Vector2 text, Vector2 room) => text.X <= room.X && (room.Y <= 1 || text.Y <= room.Y);

    void DrawLines(Canvas canvas, Rect area, float top, bool isOutline)
    {
        var outline = isOutline ? Outline * fittedSize / FontSize : 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var share = (line.RightToLeft ? 2 - (int)Across : (int)Across) / 2f;
            var start = new Vector2(
                area.Min.X + Outline + (area.Width - 2 * Outline - line.Width * fittedSize) * share,
                top - ((i + 0.5f) * LineHeight + BaselineDrop) * fittedSize);
            foreach (var glyph in line.Glyphs)
            {
                var colour = isOutline ? OutlineColour.WithAlpha(OutlineColour.A * Alpha)
                    : ColourAt is null ? Colour : Colour * ColourAt(glyph.Character);
                canvas.Glyph(glyph, start + glyph.Pen * fittedSize, fittedSize, outline, colour, colour);
            }
        }
    }

    Label LaidOut()
    {
        var wanted = (Text, FontSize, GivenSize, Wraps, LineHeight, Outline);
        if (laidOutFor == wanted)
            return this;
        laidOutFor = wanted;
        var paragraphs = new Paragraphs(Text, Device.Find<ISystem>()?.Language ?? "en");
        var room = GivenSize ?? new(float.PositiveInfinity);
        for (fittedSize = FontSize; ; fittedSize *= 0.95f)
        {
            var width = Wraps ? (room.X - 2 * Outline) / fittedSize : float.PositiveInfinity;
            var (count, widest) = paragraphs.Extent(width);
            extent = new Vector2(widest, count * LineHeight) * fittedSize + new Vector2(2 * Outline);
            if (Fits(extent, room) || fittedSize * 0.95f < FontSize * SmallestShare)
            {
                lines = paragraphs.Wrap(width);
                return this;
            }
        }
    }
}

using static Velorn.Inventor.Toolkit.TEVTextMesh;

namespace Velorn.Inventor.Toolkit;

/// <summary>The weights and slants of a text mesh's letters.</summary>
[Flags]
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic = Bold | Italic,
}

/// <summary>A pattern that letters are filled with: its colour at a point.</summary>
public delegate Colour TextMaterial(Vector2 point);

/// <summary>One character of a text whose tags have been read.</summary>
public readonly record struct CustomFontParsing(char Char, Colour ColorTop, Colour ColorBottom, FontStyle Style);

/// <summary>The settings of a <see cref="TEVTextMesh"/>. Lengths are in its node's units unless they say otherwise.</summary>
public sealed record TextProperties
{
    public string text { get; init; } = "Hello World!";
    public bool richText { get; init; } = true;

    /// <summary>Whether <see cref="fontSize"/> follows the size on the screen.</summary>
    public bool usePixelPerfect { get; init; } = true;

    /// <summary>The pixels of the font to a line, which <see cref="wordSpacing"/> counts in.</summary>
    public int fontSize { get; init; } = 16;

    /// <summary>The height of a line.</summary>
    public float size { get; init; } = 16;

    public TEXT_OVERFLOW overFlow { get; init; }
    public Vector2 drawSize { get; init; } = new(100);
    public TEXT_ANCHOR textAnchor { get; init; }
    public TEXT_ALIGNMENT textAlignment { get; init; }
    public float lineSpacing { get; init; } = 1;
    public float wordSpacing { get; init; }
    public FontStyle fontStyle { get; init; }

    public FILL_COLOR_STYLE fillColorStyle { get; init; }
    public Colour fontColorTop { get; init; } = Colour.White;
    public Colour fontColorBottom { get; init; } = Colour.White;

    /// <summary>Laid over each letter, from (0, 0) at its top to (0, 1) at its bottom.</summary>
    public TextMaterial? fillMaterial { get; init; }

    /// <summary>Laid over the whole text, in the node's coordinates.</summary>
    public TextMaterial? customDetailMaterial { get; init; }

    public bool enableShadow { get; init; }
    public Colour shadowColor { get; init; } = Colour.Black;

    /// <summary>In tenths of <see cref="size"/>, like <see cref="outLineWidth"/>.</summary>
    public Vector2 shadowDistance { get; init; } = new(0, -1);

    public bool enableOutline { get; init; }
    public Colour outlineColor { get; init; } = Colour.Black;
    public float outLineWidth { get; init; } = 0.3f;

    /// <summary>Changes nothing that is seen: the engine strokes a true outline, which is smooth at any quality.</summary>
    public OUTLINE_QUALITY outlineQuality { get; init; }
}

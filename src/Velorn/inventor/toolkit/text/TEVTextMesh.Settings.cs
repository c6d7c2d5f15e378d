/*
 * Exposes the fields of the Look record as separate properties, with the enums they use. A setter
 * copies the record with one field changed and assigns it to Look, which ignores an equal value,
 * lets Settled adjust the colours and lays the whole text out again. To change several settings
 * with a single layout, assign Look once with all of them. The two sorting properties go to the
 * node instead and cause no layout.
 */
namespace Velorn.Inventor.Toolkit;

// The settings one by one. Each takes effect at once.
public sealed partial class TEVTextMesh
{
    /// <summary>How the text and its box give way to each other. Translations need the last: the text shrinks to fit.</summary>
    public enum TEXT_OVERFLOW { ResizeFreely, ClampContent, ResizeHeight, ShrinkContent }

    /// <summary>The point of the text that stands on the node.</summary>
    public enum TEXT_ANCHOR
    {
        /// <summary>
        /// The order carries meaning: value % 3 picks the horizontal share from AnchorShares (0, 1,
        /// 0.5), and value / 3 the row from the top. LowerRight is 7, so 7 % 3 = 1 gives x = 1 and
        /// 7 / 3 = 2 gives y = 0.
        /// </summary>
        UpperLeft, UpperRight, UpperCenter,
        MiddleLeft, MiddleRight, MiddleCenter,
        LowerLeft, LowerRight, LowerCenter,
    }

    /// <summary>How lines stand against each other.</summary>
    public enum TEXT_ALIGNMENT { left, right, center }

    /// <summary>What the letters are filled with.</summary>
    public enum FILL_COLOR_STYLE { single, gradient, textureGradient }

    /// <summary>How finely an outline is asked for.</summary>
    public enum OUTLINE_QUALITY { low, medium, high }

    public string Text { get => Look.text; set => Look = Look with { text = value }; }
    public bool RichText { get => Look.richText; set => Look = Look with { richText = value }; }
    public bool UsePixelPerfect { get => Look.usePixelPerfect; set => Look = Look with { usePixelPerfect = value }; }
    /// <summary>
    /// At zero or below RefreshMesh returns early, so the former layout stays.
    /// </summary>
    public float Size { get => Look.size; set => Look = Look with { size = value }; }
    public TEXT_OVERFLOW Overflow { get => Look.overFlow; set => Look = Look with { overFlow = value }; }
    /// <summary>
    /// FitBox writes the fitted size back under ResizeFreely and, for the height alone, under
    /// ResizeHeight, so a read can differ from the last write.
    /// </summary>
    public Vector2 DrawSize { get => Look.drawSize; set => Look = Look with { drawSize = value }; }
    public TEXT_ANCHOR Textanchor { get => Look.textAnchor; set => Look = Look with { textAnchor = value }; }
    public TEXT_ALIGNMENT Textalignment { get => Look.textAlignment; set => Look = Look with { textAlignment = value }; }
    public float LineSpacing { get => Look.lineSpacing; set => Look = Look with { lineSpacing = value }; }
    public float WordSpacing { get => Look.wordSpacing; set => Look = Look with { wordSpacing = value }; }
    public FontStyle FontStyle { get => Look.fontStyle; set => Look = Look with { fontStyle = value }; }

    /// <summary>
    /// Settled overwrites the stored colours: single copies the top to the bottom, textureGradient
    /// turns both white. Going back to gradient does not restore them.
    /// </summary>
    public FILL_COLOR_STYLE FillColorStyle { get => Look.fillColorStyle; set => Look = Look with { fillColorStyle = value }; }
    /// <summary>
    /// Read only under textureGradient, and only while CustomDetailMaterial is null.
    /// </summary>
    public TextMaterial? FillMaterial { get => Look.fillMaterial; set => Look = Look with { fillMaterial = value }; }

    public TextMaterial? CustomDetailMaterial
    {
        get => Look.customDetailMaterial;
        set => Look = Look with { customDetailMaterial = value };
    }

    public bool EnableShadow { get => Look.enableShadow; set => Look = Look with { enableShadow = value }; }
    public Colour ShadowColor { get => Look.shadowColor; set => Look = Look with { shadowColor = value }; }
    public Vector2 ShadowDistance { get => Look.shadowDistance; set => Look = Look with { shadowDistance = value }; }
    public bool EnableOutline { get => Look.enableOutline; set => Look = Look with { enableOutline = value }; }
    public Colour OutlineColor { get => Look.outlineColor; set => Look = Look with { outlineColor = value }; }
    /// <summary>
    /// Multiplied by Size / 10: 0.3 at size 16 strokes 0.48 units.
    /// </summary>
    public float OutLineWidth { get => Look.outLineWidth; set => Look = Look with { outLineWidth = value }; }
    public OUTLINE_QUALITY OutlineQuality { get => Look.outlineQuality; set => Look = Look with { outlineQuality = value }; }

    public Colour FontColorTop { get => Look.fontColorTop; set => SetColor(value, FontColorBottom); }
    /// <summary>
    /// Lasts only under gradient, since Settled replaces it in the other styles.
    /// </summary>
    public Colour FontColorBottom { get => Look.fontColorBottom; set => SetColor(FontColorTop, value); }

    public int SortingLayerOrder { get => Node.Order; set => Node.Order = value; }
    public int SortingLayer { get => Node.SortingLayer; set => Node.SortingLayer = value; }

    public void SetColor(Colour top) => SetColor(top, top);

    public void SetColor(Colour top, Colour bottom) => Look = Look with { fontColorTop = top, fontColorBottom = bottom };

    public void SetShadowColor(Colour colour) => ShadowColor = colour;

    public void SetOutlineColor(Colour colour) => OutlineColor = colour;
}

namespace Velorn.Inventor.Toolkit;

/// <summary>The inventor's text: tags, gradients, a shadow and an outline, over a label that shapes and draws it.</summary>
public sealed partial class TEVTextMesh : Component
{
    static readonly float[] AnchorShares = [0, 1, 0.5f];
    static readonly Align[] Alignments = [Align.Start, Align.End, Align.Centre];

    TextProperties _privateProperties;
    List<CustomFontParsing> parsingList = [];

    public TEVTextMesh(TextProperties? look = null)
    {
        CacheTextVars();
        _privateProperties = Settled(look ?? new());
        RefreshMesh();
    }

    /// <summary>Belongs on the same node; <see cref="On"/> puts both there.</summary>
    public Label Label { get; } = new();

    public TextProperties Look
    {
        get => _privateProperties;
        set
        {
            if (_privateProperties == value)
                return;
            _privateProperties = Settled(value);
            RefreshMesh();
        }
    }

    /// <summary>The camera whose pixels the font is measured in; otherwise the one that shows the text.</summary>
    public Camera? textCamera { get; set; }

    public bool updateAlwaysOnEnable { get; set; }
    public IReadOnlyList<CustomFontParsing> Characters => parsingList;

    /// <summary>Fractions of the box from its lower left corner.</summary>
    Vector2 AnchorPoint => new(AnchorShares[(int)Textanchor % 3], 1 - (int)Textanchor / 3 / 2f);

    public Node On(Node node) => node.With(Label, this);

    /// <summary>Ties the label to this text's colours and styles.</summary>
    public void CacheTextVars() => Label.LetteringAt = LetteringAt;

    public Camera? getTextCamera() => textCamera ?? Camera.Showing(Node);

    public void RefreshMesh()
    {
        if (Size <= 0)
            return;
        parsingList = CustomRichText.ParsingText(Text, new(default, FontColorTop, FontColorBottom, FontStyle), RichText);
        Label.Text = string.Concat(parsingList.Select(character => character.Char));
        (Label.FontSize, Label.LineHeight, Label.Tracking) = (Size, LineSpacing, WordSpacing / Look.fontSize);
        (Label.Pivot, Label.Across, Label.Down) = (AnchorPoint, Alignments[(int)Textalignment], (Align)((int)Textanchor / 3));
        (Label.Outline, Label.OutlineColour) = (EnableOutline ? OutLineWidth * Size / 10 : 0, OutlineColor);
        (Label.Shadow, Label.ShadowColour) = (EnableShadow ? ShadowDistance * Size / 10 : null, ShadowColor);
        FitBox();
    }

    /// <summary>Takes the font's pixel size from the size on the screen. The engine keeps the glyphs sharp by itself.</summary>
    public void PixelPerfect()
    {
        if (!UsePixelPerfect || getTextCamera() is not { IsFlat: true } camera)
            return;
        var pixels = (int)MathF.Round(Vector2.TransformNormal(new(0, Size), camera.PictureTransform(Node)).Length());
        if (pixels >= 1 && pixels != Look.fontSize)
            Look = Look with { fontSize = pixels };
    }

    protected override void OnEnable()
    {
        if (updateAlwaysOnEnable)
            RefreshMesh();
    }

    protected override void OnLateFrame()
    {
        // Nothing else is measured in the font's pixels, and a pulsing text must not be laid out anew every frame.
        if (WordSpacing != 0)
            PixelPerfect();
    }

    static TextProperties Settled(TextProperties look) => look.fillColorStyle switch
    {
        FILL_COLOR_STYLE.single => look with { fontColorBottom = look.fontColorTop },
        FILL_COLOR_STYLE.textureGradient => look with { fontColorTop = Colour.White, fontColorBottom = Colour.White },
        _ => look,
    };

    void FitBox()
    {
        if (Overflow == TEXT_OVERFLOW.ShrinkContent)
        {
            Label.Size = DrawSize;
            return;
        }

        Label.Size = new(Overflow == TEXT_OVERFLOW.ResizeFreely ? float.MaxValue : DrawSize.X, 0);
        var linesThatFit = (int)MathF.Floor((DrawSize.Y + 0.01f - Size) / LineSpacing / Size) + 1;
        if (Overflow == TEXT_OVERFLOW.ClampContent && Label.Lines.Count > linesThatFit)
            Label.Text = Label.Text[..EndOf(linesThatFit)];

        var width = Overflow == TEXT_OVERFLOW.ResizeFreely ? MathF.Ceiling(Label.TextSize.X) : DrawSize.X;
        var height = MathF.Ceiling(Size + Size * (Label.Lines.Count - 1) * LineSpacing);
        Label.Size = Label.TextSize + new Vector2(0.01f);
        if (Overflow != TEXT_OVERFLOW.ClampContent)
            _privateProperties = Look with { drawSize = new(width, height) };
    }

    int EndOf(int lineCount) =>
        Label.Lines.Take(lineCount).SelectMany(line => line.Glyphs).Max(glyph => (int?)glyph.Character + 1) ?? 0;

    Lettering LetteringAt(int index, Vector2 pen)
    {
        var (_, top, bottom, style) = parsingList[index];
        if (CustomDetailMaterial is { } detail)
            (top, bottom) = (top * detail(pen + new Vector2(0, Label.FittedSize)), bottom * detail(pen));
        else if (FillColorStyle == FILL_COLOR_STYLE.textureGradient && FillMaterial is { } fill)
            (top, bottom) = (top * fill(Vector2.Zero), bottom * fill(Vector2.UnitY));
        return new(top, bottom, (style & FontStyle.Bold) != 0, (style & FontStyle.Italic) != 0);
    }
}

namespace Velorn.Inventor.Toolkit;

// For tools that lay a text out by hand.
public sealed partial class TEVTextMesh
{
    public void RefreshMeshEditor()
    {
        DestoryTextMesh();
        CacheTextVars();
        RefreshMesh();
    }

    /// <summary>Drops what has been laid out. Nothing is drawn until the next refresh.</summary>
    public void DestoryTextMesh() => (parsingList, Label.Text) = ([], "");

    /// <summary>Four for each glyph of the shadow, the outline and the text itself.</summary>
    public int GetVertexCount() =>
        4 * Label.Lines.Sum(line => line.Glyphs.Count) * (1 + (EnableShadow ? 1 : 0) + (EnableOutline ? 1 : 0));

    public Vector2 GetAnchorOffset() => -AnchorPoint * DrawSize;

    /// <summary>Moves the box's lower left and upper right corners by so much.</summary>
    public void ReshapeBounds(Vector2 dMin, Vector2 dMax)
    {
        var reshaped = DrawSize + dMax - dMin;
        Node.WorldPosition = Node.ToWorld((dMin + AnchorPoint * (reshaped - DrawSize)).WithZ());
        DrawSize = Vector2.Max(reshaped, new(0.1f));
    }
}

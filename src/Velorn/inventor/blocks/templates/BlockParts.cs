using Velorn.Engine.Physics.Flat;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Blocks;

/// <summary>The words that block templates are written in.</summary>
public static class BlockParts
{
    /// <summary>A block that fills one cell.</summary>
    public static Node Block(string id, eBlockType kind, FieldBlock behaviour, params IEnumerable<Node> children) =>
        WideBlock(id, kind, 1, behaviour, children);

    /// <summary>A block that fills its own cell and the next ones to the right.</summary>
    public static Node WideBlock(
        string id, eBlockType kind, int width, FieldBlock behaviour, params IEnumerable<Node> children) =>
        Marker(id, kind, behaviour, children).Holding(Collider(width)).Where<BlockBase>(block => block.BlockData.Width = width);

    /// <summary>A block without a collider of its own, which the hero passes in front of.</summary>
    public static Node Marker(string id, eBlockType kind, FieldBlock behaviour, params IEnumerable<Node> children) =>
        new Node(id).With(new BlockBase { BlockData = { BlockType = kind } }, behaviour).Holding(children);

    public static Node Collider(int width = 1) =>
        new Node("Collider").With(new FlatBox
        {
            Size = new(width * m_BlockWidth, m_BlockHeight),
            Offset = new((width - 1) * m_BlockWidth / 2, 0),
        });

    /// <summary>A picture on the field, placed in the pixels that it was drawn in.</summary>
    public static Node Piece(string name, string picture, float x = 0, float y = 0) =>
        new Node(name).With(new Sprite { Picture = picture, PixelsPerUnit = PixelsPerUnit })
            .At(x / PixelsPerUnit, y / PixelsPerUnit);
}

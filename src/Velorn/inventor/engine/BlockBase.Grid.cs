namespace Velorn.Inventor.Engine;

// The grid that blocks stand on: columns from the left, rows from the top.
public sealed partial class BlockBase
{
    public const int BlockCountX = 8;
    public const int BlockCountY = 6;

    public const float m_BlockWidth = 2.56f;
    public const float m_BlockHeight = 2.56f;
    public const float m_BlockStartX = -10.24f;
    public const float m_BlockStartY = 7.68f;

    // The same in hundredths of a unit.
    public const int BlockWidth = 256;
    public const int BlockHeight = 256;
    public const int BlockStartX = -1024;
    public const int BlockStartY = 768;

    /// <summary>Pixels of the game's picture in one unit of the field, whose six rows fill its height.</summary>
    public const float PixelsPerUnit = 46.875f;

    /// <summary>The centre of a cell, on the field or beyond it.</summary>
    public static Vector3 ConvertPositionBlockToScreen(int x, int y) =>
        new(x * m_BlockWidth - 8.96f, 6.4f - y * m_BlockHeight, 0);

    /// <summary>The cell at a point. Column 8 and row 6, just off the field, still count; the rest is (-1, -1).</summary>
    public static Vector2 ConvertPositionScreenToBlock(float px, float py) =>
        CellAt(new(px, py)) is ( >= 0 and <= BlockCountX and var x, >= 0 and <= BlockCountY and var y) ? new(x, y) : new(-1, -1);

    /// <summary>The cell at a point, however far from the field.</summary>
    public static (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - m_BlockStartX) / m_BlockWidth), (int)MathF.Floor((m_BlockStartY - point.Y) / m_BlockHeight));

    /// <summary>The kinds of block, as the engine tells them apart.</summary>
    public enum eBlockType
    {
        Entry,
        Exit,
        Block,
        TurnTable,
        MovingPlatform,
        Belt,
        Wagon,
        Blank,
        Power,
        InputChip,
        InputButton,
        OutputObject,
        OutputAction,
        OutputMaker,
    }

    /// <summary>A block's top left cell, its size in cells, its kind, and a machine's variant letter.</summary>
    public sealed class cBlockData
    {
        public int X { get; set; } = 10;
        public int Y { get; set; } = 10;
        public int Width { get; set; } = 1;
        public int Height { get; set; } = 1;
        public eBlockType BlockType { get; set; } = eBlockType.Block;
        public string makerType { get; set; } = "";
    }
}

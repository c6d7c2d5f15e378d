using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Screens;

/// <summary>What the maker and the authoring tool share: a button on every cell, and a table of what stands there.</summary>
public abstract class BlockEditor : TEVLayer
{
    /// <summary>Holds the cell buttons; hiding it hides the grid.</summary>
    public Node tranCustomButton = null!;

    protected readonly List<CustomSelect_Button> customBtnList = [];

    readonly BlockBase?[,] m_IsHaveBlock = new BlockBase?[BlockCountX + 1, BlockCountY + 1];

    /// <summary>The stage's blocks, in the order in which they were placed.</summary>
    public List<BlockBase> m_CustomBlockList { get; } = [];

    public List<cTEVSelectBlock> m_selectBlockList { get; } = [];

    /// <summary>The keys of the stage's goals.</summary>
    public List<string> completionList { get; } = [];

    public int select_X { get; protected set; } = -1;
    public int select_Y { get; protected set; } = -1;

    /// <summary>The stage as it stands, as the text of a stage file.</summary>
    public string StageText => TEVBlockManager.Instance.ListToMapData(m_CustomBlockList, completionList, m_selectBlockList);

    /// <summary>The centre of a cell, in the pixels that screens are laid out in.</summary>
    public static Vector2 PixelsOf(int x, int y) => ConvertPositionBlockToScreen(x, y).XY() * PixelsPerUnit;

    public CustomSelect_Button? GetCustomButton(int _x, int _y) => customBtnList.Find(button => (button.x, button.y) == (_x, _y));

    public BlockBase? findBlock(int x, int y) => IsOnField((x, y)) ? m_IsHaveBlock[x, y] : null;

    public bool checkHaveBlockType(eBlockType type) => m_CustomBlockList.Exists(block => block.Kind == type);

    public void ClearHaveBlock() => Array.Clear(m_IsHaveBlock);

    /// <summary>Empties a cell of its block and of its choices.</summary>
    public void deleteBlock(int x, int y)
    {
        if (findBlock(x, y) is { } block)
            deleteBlock(block);
        m_selectBlockList.RemoveAll(cell => (cell.posX, cell.posY) == (x, y));
    }

    public virtual void deleteBlock(BlockBase block)
    {
        foreach (var (x, y) in Cells(BlockCountY).Where(cell => m_IsHaveBlock[cell.X, cell.Y] == block))
            m_IsHaveBlock[x, y] = null;
        m_CustomBlockList.Remove(block);
        block.Node.DestroyNow();
    }

    protected static bool IsOnField((int X, int Y) cell) => cell is ( >= 0 and < BlockCountX, >= 0 and < BlockCountY);

    /// <summary>The cells that a block would take: it grows to the right and upwards from its own.</summary>
    protected static IEnumerable<(int X, int Y)> Footprint(BlockBase block, int x, int y) =>
        from column in Enumerable.Range(0, block.BlockData.Width)
        from row in Enumerable.Range(0, block.BlockData.Height)
        select (x + column, y - row);

    protected bool HasRoom(BlockBase block, int x, int y) =>
        Footprint(block, x, y).All(cell => IsOnField(cell) && findBlock(cell.X, cell.Y) is null);

    protected void LayGrid(string template, int rows, CustomSelect_Button.CustomSelect onTap)
    {
        foreach (var (x, y) in Cells(rows))
        {
            var button = addChild(template, tranCustomButton).Named($"Cell_{x}_{y}").At(PixelsOf(x, y))
                .Need<CustomSelect_Button>();
            button.init(x, y, true);
            button.OnCustomSelect += onTap;
            customBtnList.Add(button);
        }
    }

    protected void Highlight(int x, int y, bool on) => GetCustomButton(x, y)?.spriteSelect.Node.Active = on;

    /// <summary>Moves the selection and its highlight; (-1, -1) is no cell.</summary>
    protected void Select(int x, int y)
    {
        Highlight(select_X, select_Y, false);
        (select_X, select_Y) = (x, y);
        Highlight(x, y, true);
    }

    /// <summary>Wakes a fresh block on a cell that has room for it, under a holder that is measured in field units.</summary>
    protected void Put(BlockBase block, int x, int y, Node holder)
    {
        deleteBlock(x, y);
        block.SetPosition(x, y);
        addChild(block.Node.Hidden(false), holder);
        m_CustomBlockList.Add(block);
        Reserve(block, Footprint(block, x, y));
    }

    protected void Reserve(BlockBase block, IEnumerable<(int X, int Y)> cells)
    {
        foreach (var (x, y) in cells.Where(IsOnField))
            m_IsHaveBlock[x, y] = block;
    }

    protected void ForgetStage()
    {
        Select(-1, -1);
        ClearHaveBlock();
        m_CustomBlockList.Clear();
        m_selectBlockList.Clear();
        completionList.Clear();
    }

    static IEnumerable<(int X, int Y)> Cells(int rows) =>
        from y in Enumerable.Range(0, rows)
        from x in Enumerable.Range(0, BlockCountX)
        select (x, y);
}

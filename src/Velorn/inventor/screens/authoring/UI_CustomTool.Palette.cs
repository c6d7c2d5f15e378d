using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

// The palette beside the selected cell. It places blocks or, on a blank, ticks the blocks that the child may choose from.
public sealed partial class UI_CustomTool
{
    public const string PlacingMode = "블럭배치";

    const string SelectCellMode = "블럭선택";
    const int PaletteMachines = 15;

    public TEVScroll m_Scroll = null!;

    /// <summary>The palette's panel.</summary>
    public Node objCustomBtnControl = null!;

    /// <summary>Names the mode.</summary>
    public TEVTextMesh text = null!;

    /// <summary>The palette ticks a blank's choices in place of placing blocks.</summary>
    public bool blockSelect { get; private set; }

    cTEVSelectBlock? SelectedChoices => m_selectBlockList.Find(cell => (cell.posX, cell.posY) == (select_X, select_Y));

    public void OnBlockClick(int x, int y)
    {
        if ((x, y) == (select_X, select_Y))
        {
            Deselect();
            return;
        }

        Select(x, y);
        var centre = BlockBase.ConvertPositionBlockToScreen(x, y).X;
        objCustomBtnControl.At((centre >= 0 ? centre - 6.4f : centre + 2.56f) * BlockBase.PixelsPerUnit, 0).Hidden(false);
        SetBlockSelect(findBlock(x, y)?.Id == BlockIds.Blank);
    }

    public void OnSelectClick(string id)
    {
        if (!blockSelect)
            CreateBlock(id, select_X, select_Y);
        else if (SelectedChoices is not { } cell)
            m_selectBlockList.Add(new() { posX = select_X, posY = select_Y, idList = [id] });
        else if (!cell.idList.Remove(id))
            cell.idList.Add(id);
        SetBlockSelect(blockSelect);
    }

    public bool CheckSelectBlock(string id) => SelectedChoices?.idList.Contains(id) == true;

    /// <summary>Also when the mode stays, since the ticks differ from one blank to the next.</summary>
    public void SetBlockSelect(bool select)
    {
        (blockSelect, text.Text) = (select, select ? SelectCellMode : PlacingMode);
        foreach (var row in m_Scroll.Node.AllBelow<CustomScrollItem>(includeHidden: true))
            row.SetCheckBoxOnOff(select);
    }

    /// <summary>A wide block or a machine has a row to itself and the others go in pairs; the empty row deletes.</summary>
    static List<string[]> PaletteRows()
    {
        var blocks = TEVBlockManager.Instance.BlockList.Values.OfType<BlockBase>()
            .ToLookup(b => b.BlockData.Width > 1, b => b.Id);
        return
        [
            .. blocks[true].Chunk(1),
            .. blocks[false].Chunk(2),
            [BlockIds.ButtonSwitch, BlockIds.ToggleSwitch],
            .. Enumerable.Range(1, PaletteMachines).Select(number => $"{BlockIds.Machine}stage{number:D2}").Chunk(1),
            [],
        ];
    }

    void Deselect()
    {
        Select(-1, -1);
        objCustomBtnControl.Active = false;
        SetBlockSelect(false);
    }
}

/*
 * Opens the panel with a tapped cell's list of ids, swaps a chosen block into the cell, and
 * switches the play button by whether the cells are filled. Blanks and chosen blocks share
 * m_GameBlockList and may stand on the same cell, so the queries and removals here tell them apart
 * by id.
 */
using Velorn.Inventor.Blocks;

namespace Velorn.Inventor.Engine;

// The cells that the child fills before a run. A blank stands on each, unseen once it is filled, and takes the taps.
public sealed partial class TEVGameManager
{
    List<cTEVSelectBlock> m_selectBlock = [];

    public IReadOnlyList<cTEVSelectBlock> SelectCells => m_selectBlock;

    /// <summary>
    /// Compares a block's own position, not the cells it covers; with no select cells it is true.
    /// </summary>
    bool AllCellsFilled =>
        m_selectBlock.All(cell => m_GameBlockList.Any(block => IsAt(block, cell.posX, cell.posY) && !IsBlank(block)));

    public void OnBlankBlockClick(int x, int y)
    {
        if (GameType == eGameType.InGameReady)
            modulePanel?.BlockSelect(true, x, y, m_selectBlock.FindLast(cell => (cell.posX, cell.posY) == (x, y))?.idList);
    }

    /// <summary>
    /// The old choice goes first, so choosing again replaces it; the blank stays in place and shows
    /// again when PlaceBlock returns null.
    /// </summary>
    public void SelectBlockBlank(int x, int y, string id)
    {
        BlockRemove(x, y);
        var chosen = PlaceBlock(id, x, y);
        foreach (var blank in Field.AllBelow<Object_01_Block_ETC_Blank>().Where(blank => IsAt(blank.Base, x, y)))
            blank.Outline.Alpha = chosen is null ? 1 : 0;
        modulePanel?.objPlayButtonOnOff(AllCellsFilled);
    }

    public void OnSeelectStagePlayButton()
    {
        if (m_selectBlock.Count == 0)
            return;
        modulePanel?.objPlayButtonOnOff(AllCellsFilled);
        if (m_GameBlockList.Find(IsBlank) is { } blank)
            modulePanel?.SetTranFingerPos(blank.Node.Position);
        else
            modulePanel?.FingerObjeFlae();
    }

    public void BlankBlockRemove() =>
        RemoveBlocks(block => IsBlank(block) && m_selectBlock.Any(cell => IsAt(block, cell.posX, cell.posY)));

    public void BlockRemove(int x, int y) => RemoveBlocks(block => IsAt(block, x, y) && !IsBlank(block));

    static bool IsAt(BlockBase block, int x, int y) => (block.X, block.Y) == (x, y);

    static bool IsBlank(BlockBase block) => block.Id == BlockIds.Blank;

    /// <summary>Leaves one fresh blank on every select cell.</summary>
    void RenewBlanks()
    {
        // Without this, a second call would stack another blank on each cell.
        BlankBlockRemove();
        foreach (var cell in m_selectBlock)
            PlaceBlock(BlockIds.Blank, cell.posX, cell.posY);
    }

    void RemoveBlocks(Predicate<BlockBase> chosen)
    {
        // FindAll returns a separate list, so removing from m_GameBlockList inside the loop does
        // not disturb the enumeration.
        foreach (var block in m_GameBlockList.FindAll(chosen))
        {
            m_GameBlockList.Remove(block);
            block.Node.DestroyNow();
        }
    }
}

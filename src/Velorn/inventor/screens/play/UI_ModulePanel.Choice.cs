using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

// The box in which the child chooses the block for a select cell.
public sealed partial class UI_ModulePanel
{
    const float ChoicePitch = 2.6f, BoxDistance = 3.8f, BoxMargin = 16, BoxLip = 8, BlockFace = 96;

    /// <summary>In pixels: the box hangs under the countdown, or stands near the bottom edge.</summary>
    const float HighestTop = 280, LowestFoot = -350;

    /// <summary>The box, with the children "Frame" and "Cell", which marks the cell that it is open for.</summary>
    public Node tranBlockSelect = null!;

    /// <summary>Holds the buttons, in the field's units.</summary>
    public Node blockTran = null!;

    /// <summary>Builds one button.</summary>
    public Func<Node> blockButton = null!;

    public Node objPlayButton = null!;

    /// <summary>The cell whose choice is open, or -1.</summary>
    int select_X = -1, select_Y = -1;

    public void objPlayButtonOnOff(bool on) => objPlayButton.Active = on;

    /// <summary>Opens the choice beside a cell, or closes it if it is open there.</summary>
    public void BlockSelect(bool onoff, int x, int y, List<string>? idList)
    {
        var opens = onoff && (x, y) != (select_X, select_Y);
        (select_X, select_Y) = opens ? (x, y) : (-1, -1);
        FingerObjeFlae();
        tranBlockSelect.Active = false;
        removeAllChild(blockTran);
        if (!opens)
            return;

        // Towards the middle of the field.
        var cell = BlockBase.ConvertPositionBlockToScreen(x, y).XY();
        tranBlockSelect.At((cell.X - MathF.CopySign(BoxDistance, cell.X)) * Unit, 0).Hidden(false);
        tranBlockSelect.Child("Cell").XY = cell * Unit - tranBlockSelect.XY;
        foreach (var (id, place) in Arranged(idList ?? []))
            addChild(blockButton().At(place), blockTran).Need<ModuleBlockButton>().init(id, x, y);
        FitFrame();
    }

    public void CloseBlockChoice() => BlockSelect(false, -1, -1, null);

    public void OnPlayClick()
    {
        CloseBlockChoice();
        objPlayButton.Active = false;
        InputModule(true);
        Game.BlankBlockRemove();
    }

    /// <summary>Two columns, the right one first; the lift is so tall that it takes the left one for itself.</summary>
    static IEnumerable<(string Id, Vector2 Place)> Arranged(List<string> ids)
    {
        var columns = ids.Contains(BlockIds.Lift) ? 1 : 2;
        if (columns == 1)
            yield return (BlockIds.Lift, new Vector2(-0.5f, -1) * ChoicePitch);
        foreach (var (k, id) in ids.Where(id => id != BlockIds.Lift).Index())
            yield return (id, new Vector2(0.5f - k % columns, 1 - k / columns) * ChoicePitch);
    }

    // No larger than its buttons need, and at the height where it hides the fewest blocks that matter.
    void FitFrame()
    {
        var buttons = blockTran.Children.Select(button => button.Need<Touchable>().Bounds.Moved(button.XY));
        var taken = buttons.DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
        var zoom = blockTran.Scale.X;
        var frame = new Rect(taken.Min * zoom - new Vector2(0, BoxLip), taken.Max * zoom).Grown(BoxMargin);
        float[] heights = [HighestTop - frame.Max.Y, LowestFoot - frame.Min.Y];
        blockTran.Y = heights.MinBy(y => BlocksUnder(frame.Moved(new(tranBlockSelect.X, y))));
        tranBlockSelect.Child("Frame").At(blockTran.XY + frame.Centre).Sized(frame.Width, frame.Height);
    }

    static int BlocksUnder(Rect area) => Game.m_GameBlockList.Count(block =>
        block.Id != BlockIds.Solid && area.Overlaps(Rect.Around(block.Node.XY * Unit, new(BlockFace))));
}

namespace Velorn.Tray.Panels;

// Beside the words of the box, the pictures of the blocks and loops that they name, for a child who cannot read them yet.
public sealed partial class DebuggingText
{
    /// <summary>Room at the left of the listing for the pictures of its lines.</summary>
    const float ChipRoom = 84, ChipX = -254, ChipGap = 14;

    static readonly Vector2 BlockChip = new(50, 51), LoopChip = new(66, 32);

    /// <summary>A picture beside each line of the listing, of the block or loop mark that it stands for.</summary>
    public Node chips = null!;

    // Each picture stands level with the middle of its line.
    void LayChips(IEnumerable<ModuleToy> lines)
    {
        var top = label.Node.Y + label.Height - (label.Height - label.TextSize.Y) / 2;
        var pitch = label.LineHeight * label.FittedSize;
        ShowChips(lines.Select((piece, line) => (piece, new Vector2(ChipX, top - (line + 0.5f) * pitch))));
    }

    // The folded text and the picture of what it names stand together in the middle of the box.
    void LayFoldedChip()
    {
        if (foldPiece is not { } piece || label.Text.Length == 0)
        {
            ShowChips([]);
            return;
        }

        var width = ChipOf(piece).Size.X + ChipGap;
        label.Node.X = width / 2;
        var middle = label.Node.Y + (0.5f - label.Pivot.Y) * label.Height;
        ShowChips([(piece, new(label.Node.X - label.TextSize.X / 2 - width / 2, middle))]);
    }

    void ShowChips(IEnumerable<(ModuleToy Piece, Vector2 At)> places)
    {
        var shown = places.ToList();
        foreach (var (index, chip) in chips.Children.Index())
        {
            if (!(chip.Active = index < shown.Count))
                continue;
            var sprite = chip.Need<Sprite>();
            (sprite.Picture, sprite.Size) = ChipOf(shown[index].Piece);
            chip.XY = shown[index].At;
        }
    }

    static (string? Picture, Vector2 Size) ChipOf(ModuleToy piece) => piece switch
    {
        ModuleToy.Loop_2 or ModuleToy.Loop_Chain_2 => ("loop_2", LoopChip),
        ModuleToy.Loop_3 or ModuleToy.Loop_Chain_3 => ("loop_3", LoopChip),
        _ => (ModuleTrayUIHandler.GetModuleDefine(piece)?.foreGround, BlockChip),
    };
}

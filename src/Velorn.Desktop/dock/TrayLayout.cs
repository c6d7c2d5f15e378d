using Velorn.Tray;

namespace Velorn.Desktop.Dock;

/// <summary>A block or a loop mark on the tray. A mark over two slots lies at the first of them.</summary>
/// <param name="Toy">What it is.</param>
/// <param name="Position">Its place in play order, from 0.</param>
public readonly record struct Piece(ModuleToy Toy, int Position)
{
    public bool IsLoop => Toy >= ModuleToy.Loop_2;
    public int Span => Toy is ModuleToy.Loop_Chain_2 or ModuleToy.Loop_Chain_3 ? 2 : 1;
    public int LastPosition => Position + Span - 1;

    public bool Collides(Piece other) =>
        IsLoop == other.IsLoop && Position <= other.LastPosition && other.Position <= LastPosition;
}

/// <summary>The pieces that lie on a tray, and the notification that tells of them.</summary>
public sealed class TrayLayout
{
    public const int Slots = ModuleManager.NUMBER_OF_SLOTS;

    const int HeaderBytes = 2;

    readonly List<Piece> pieces = [];

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The pieces that a notification tells of; what makes no sense in it is left out.</summary>
    public static TrayLayout From(byte[] notification)
    {
        var layout = new TrayLayout();
        if (notification.Length < HeaderBytes + Slots)
            return layout;
        string Codes(int position) => position < Slots ? $"{notification[ByteOf(position)]:X2}" : "00";
        for (var position = 0; position < Slots; position++)
        {
            if (ModuleManager.BlockOf(Codes(position)[1..]) is { } block and not ModuleToy.None)
                layout.TryLay(new(block, position));
            var isChained = Codes(position + 1)[..1] == ModuleManager.BLE_Chained;
            if (Codes(position)[..1] == ModuleManager.BLE_Loop_2)
                layout.TryLay(new(isChained ? ModuleToy.Loop_Chain_2 : ModuleToy.Loop_2, position));
            if (Codes(position)[..1] == ModuleManager.BLE_Loop_3)
                layout.TryLay(new(isChained ? ModuleToy.Loop_Chain_3 : ModuleToy.Loop_3, position));
        }

        return layout;
    }

    public bool CanTake(Piece piece) => piece.Position >= 0 && piece.LastPosition < Slots && !pieces.Exists(piece.Collides);

    public bool TryLay(Piece piece)
    {
        var fits = CanTake(piece);
        if (fits)
            pieces.Add(piece);
        return fits;
    }

    public void Take(Piece piece) => pieces.Remove(piece);

    public Piece? FirstFreePlace(ModuleToy toy) =>
        Enumerable.Range(0, Slots).Select(position => (Piece?)new Piece(toy, position))
            .FirstOrDefault(piece => CanTake(piece!.Value));

    public byte[] ToBytes()
    {
        var bytes = new byte[HeaderBytes + Slots];
        foreach (var piece in pieces)
        {
            bytes[ByteOf(piece.Position)] |= (byte)(CodeOf(piece.Toy) << (piece.IsLoop ? 4 : 0));
            if (piece.Span == 2)
                bytes[ByteOf(piece.LastPosition)] |= (byte)(Convert.ToByte(ModuleManager.BLE_Chained, 16) << 4);
        }

        return bytes;
    }

    // The tray counts its slots from the end of the program.
    static int ByteOf(int position) => HeaderBytes + Slots - 1 - position;

    static int CodeOf(ModuleToy toy) => toy switch
    {
        ModuleToy.Loop_2 or ModuleToy.Loop_Chain_2 => Convert.ToByte(ModuleManager.BLE_Loop_2, 16),
        ModuleToy.Loop_3 or ModuleToy.Loop_Chain_3 => Convert.ToByte(ModuleManager.BLE_Loop_3, 16),
        _ => Enumerable.Range(0, 16).First(code => ModuleManager.BlockOf($"{code:X}") == toy),
    };
}

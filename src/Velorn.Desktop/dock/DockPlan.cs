using Velorn.Tray;

namespace Velorn.Desktop.Dock;

/// <summary>A kind of piece in the dock's supply.</summary>
/// <param name="Toy">What it is.</param>
/// <param name="Home">Where it lies.</param>
/// <param name="Key">The key that lays it; a mark over two slots wants Shift as well.</param>
sealed record Supply(ModuleToy Toy, Vector2 Home, Key Key)
{
    public string Picture => Toy >= ModuleToy.Loop_2 ? $"{Toy}".ToLowerInvariant() : $"block_{Toy}".ToLowerInvariant();
}

/// <summary>Where everything lies in the dock, from its middle.</summary>
static class DockPlan
{
    public const float Height = 160;
    public const int Layer = 31;

    const float FirstSlotX = -528, SlotPitch = 90, BlockY = -18, LoopY = 42;

    public static readonly Rect Tray = Rect.Around(new(-360, -2), new(526, 146));

    public static readonly Supply[] Supplies =
    [
        new(ModuleToy.Forward, new(0, -14), Key.F),
        new(ModuleToy.Jump, new(108, -14), Key.J),
        new(ModuleToy.Action, new(216, -14), Key.A),
        new(ModuleToy.Bird, new(324, -14), Key.B),
        new(ModuleToy.Mole, new(432, -14), Key.M),
        new(ModuleToy.Fish, new(540, -14), Key.H),
        new(ModuleToy.Loop_2, new(0, 50), Key.D2),
        new(ModuleToy.Loop_3, new(108, 50), Key.D3),
        new(ModuleToy.Loop_Chain_2, new(270, 50), Key.D2),
        new(ModuleToy.Loop_Chain_3, new(486, 50), Key.D3),
    ];

    public static Supply SupplyOf(ModuleToy toy) => Array.Find(Supplies, supply => supply.Toy == toy)!;

    public static Vector2 PlaceOf(Piece piece) =>
        new(FirstSlotX + SlotPitch * (piece.Position + (piece.Span - 1) / 2f), piece.IsLoop ? LoopY : BlockY);

    /// <summary>
    /// The place that a piece let go at a point is meant for, or none away from the tray. Only the column counts.
    /// </summary>
    public static Piece? Aim(ModuleToy toy, Vector2 point) =>
        Tray.Grown(24).Contains(point) ? Nearest(toy, (point.X - FirstSlotX) / SlotPitch) : null;

    /// <summary>The place that brings the middle of a piece nearest to a position, which may lie between two slots.</summary>
    public static Piece Nearest(ModuleToy toy, float position)
    {
        var span = new Piece(toy, 0).Span;
        return new(toy, Math.Clamp((int)MathF.Round(position - (span - 1) / 2f), 0, TrayLayout.Slots - span));
    }

    /// <summary>The touch area of a piece. A loop mark is slim, so its area reaches up to the edge of the dock.</summary>
    public static Rect GripOf(Piece piece) =>
        piece.IsLoop
            ? new(-SlotPitch * piece.Span / 2, -20, SlotPitch * piece.Span, 58)
            : Rect.Around(default, new(SlotPitch, 82));
}

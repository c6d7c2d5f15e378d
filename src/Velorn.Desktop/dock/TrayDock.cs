/*
 * Keeps one PieceView for each piece lying on the tray and turns keys and clicks into edits of
 * that tray. Changes go through DockTray, whose Changed event calls ShowPieces to compare the
 * layout with the views, so pieces sent from elsewhere appear in the same way. A dragged piece is
 * in neither the layout nor the views until it is dropped.
 */
using Velorn.Core.Screens;
using Velorn.Tray;

namespace Velorn.Desktop.Dock;

/// <summary>
/// The tray on the screen: keeps a piece in sight for each one on the <see cref="DockTray"/>, and takes clicks and keys.
/// </summary>
sealed partial class TrayDock(DockTray tray) : Component
{
    readonly Dictionary<Piece, PieceView> views = [];

    /// <summary>Shown under a held piece where it would land.</summary>
    public required Sprite Landing { get; init; }

    public void LayInFirstFreePlace(ModuleToy toy) => Lay(toy, tray.Layout.FirstFreePlace(toy));

    protected override void OnWake() => tray.Changed += ShowPieces;

    protected override void OnDestroy() => tray.Changed -= ShowPieces;

    protected override void OnFrame()
    {
        // Keys are ignored during a drag, so the layout is not changed by them while a piece is in
        // the hand.
        if (held is not null)
            return;
        foreach (var supply in DockPlan.Supplies)
        {
            if (Input.Pressed(supply.Key))
                OnSupplyKey(new Piece(supply.Toy, 0));
        }

        if (Input.Pressed(Key.Backspace))
            TakeLast();
        if (Input.Pressed(Key.Delete) && tray.Layout.Pieces.Count > 0)
        {
            Sound.Play("dock_clear");
            tray.Send(new TrayLayout().ToBytes());
        }
    }

    void OnSupplyKey(Piece kind)
    {
        if (!kind.IsLoop)
            LayInFirstFreePlace(kind.Toy);
        else if (Input.IsDown(Key.Shift) == (kind.Span == 2))
            LoopLastBlocks(kind);
    }

    void LoopLastBlocks(Piece mark)
    {
        // With the last block at position 3, a two-slot mark goes to 2 and covers 2 and 3. With a
        // lone block at 0 it would start at -1, and an empty tray also gives a negative place, so
        // Lay refuses both.
        var lastBlock = tray.Layout.Pieces.Where(piece => !piece.IsLoop).Select(piece => piece.Position).DefaultIfEmpty(-1).Max();
        mark = mark with { Position = lastBlock + 1 - mark.Span };
        Lay(mark.Toy, mark.Position >= 0 ? mark : null);
    }

    // A mark is taken before the block under it, which undoes typing in order.
    void TakeLast()
    {
        if (tray.Layout.Pieces.Count > 0)
            TakeAway(tray.Layout.Pieces.MaxBy(piece => (piece.LastPosition, piece.IsLoop)));
    }

    /// <summary>Lays a piece, in place of any in its way; without a place, its supply shakes its head.</summary>
    void Lay(ModuleToy toy, Piece? place)
    {
        if (place is not { } piece)
        {
            Sound.Play("dock_spring");
            var supply = Node.Child($"Supply_{toy}");
            Tween.Over(supply, 0.4f, t => supply.Angle = MathF.Sin(t * 3 * MathF.Tau) * 10 * (1 - t));
            return;
        }

        Sound.Play("dock_snap");
        tray.Edit(layout =>
        {
            // The list is copied first because Take removes from the very list being searched.
            // Blocks and marks never collide with each other, so a new block leaves the mark over
            // it in place.
            layout.Pieces.Where(piece.Collides).ToList().ForEach(layout.Take);
            layout.TryLay(piece);
        });
    }

    void TakeAway(Piece piece)
    {
        Sound.Play("dock_remove");
        tray.Edit(layout => layout.Take(piece));
    }

    void ShowPieces()
    {
        // Dictionary allows Remove during its own enumeration, but not adding, so new views wait
        // for the second loop.
        foreach (var (piece, view) in views)
        {
            if (!tray.Layout.Pieces.Contains(piece) && views.Remove(piece))
                view.Leave(DockPlan.SupplyOf(piece.Toy).Home);
        }

        foreach (var piece in tray.Layout.Pieces.Where(piece => !views.ContainsKey(piece)))
            Seat(NewView(piece.Toy), piece);
    }

    PieceView NewView(ModuleToy toy)
    {
        // A new view starts at its supply, so once seated it springs from there to its slot.
        var supply = DockPlan.SupplyOf(toy);
        var grip = new Touchable { Area = DockPlan.GripOf(new(toy, 0)) };
        return Node.Add(Ui.Picture("Held", supply.Picture).At(supply.Home).With(grip)).Attach(new PieceView());
    }

    void Seat(PieceView view, Piece piece)
    {
        // Drop seats a view before it edits the tray; registered here, it is found by ShowPieces
        // and not made twice.
        views[piece] = view;
        (view.Goal, view.IsHeld) = (DockPlan.PlaceOf(piece), false);
        view.Node.Name = $"{(piece.IsLoop ? "Loop" : "Block")}_{piece.Position + 1}";
        var grip = view.Node.Need<Touchable>();
        // The handlers hold this exact piece, so a view moved to another slot must be seated
        // again.
        grip.Clicked = () => TakeAway(piece);
        (grip.Dragged, grip.Released) = (_ => Carry(piece.Toy, from: piece), Drop);
    }
}

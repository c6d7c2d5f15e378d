using Velorn.Tray;
using Velorn.Tray.Panels;

namespace Velorn.Desktop.Dock;

// Carrying a piece in, across or out.
sealed partial class TrayDock
{
    (PieceView View, ModuleToy Toy, Piece? From)? held;

    Vector2 Pointer => Node.ToLocal(Camera.Showing(Node)!.ToWorld(Input.Pointer).WithZ()).XY();

    /// <summary>Called for each move of a drag; the first one lifts the piece, from the tray or from the supply.</summary>
    public void Carry(ModuleToy toy, Piece? from = null)
    {
        held ??= (Lift(toy, from), toy, from);
        held.Value.View.Goal = Pointer;
        var aim = Aim(toy, held.Value.From);
        Landing.Node.Active = aim is not null && tray.Layout.CanTake(aim.Value);
        if (aim is { } place)
            (Landing.Node.XY, Landing.Picture) = (DockPlan.PlaceOf(place), DockPlan.SupplyOf(toy).Picture);
    }

    public void Drop()
    {
        if (held is not var (view, toy, from))
            return;
        (held, Landing.Node.Active) = (null, false);
        var aim = Aim(toy, from);
        var fits = aim is not null && tray.Layout.CanTake(aim.Value);
        Sound.Play(fits ? "dock_snap" : aim is null ? "dock_remove" : "dock_spring");
        if ((fits || aim is null ? aim : from) is { } place && tray.Layout.CanTake(place))
        {
            Seat(view, place);
            tray.Edit(layout => layout.TryLay(place));
        }
        else
        {
            view.Leave(DockPlan.SupplyOf(toy).Home);
        }
    }

    // A child takes a new piece to the picture of the tray as readily as to the tray. A laid one is on its way out.
    Piece? Aim(ModuleToy toy, Piece? from) =>
        DockPlan.Aim(toy, Pointer)
        ?? (from is null && SlotRow.PositionAt(Input.Pointer) is { } position ? DockPlan.Nearest(toy, position) : null);

    PieceView Lift(ModuleToy toy, Piece? from)
    {
        Sound.Play("dock_pick");
        if (from is { } piece && views.Remove(piece, out var view))
            tray.Edit(layout => layout.Take(piece));
        else
            view = NewView(toy);
        view.IsHeld = true;
        return view;
    }
}

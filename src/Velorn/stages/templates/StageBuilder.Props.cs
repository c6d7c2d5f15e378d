/*
 * Adds the backdrop and the loose props of a stage, neither of which takes part in the puzzle.
 * FarCountry takes the horizon and the gaps for chasms from the plan. Props passes on the places
 * from PlacesToRead, which must stay clear for the child to read the way.
 */
using Velorn.Stages.Scenery;
using Velorn.Tray;
using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

// What stands about for its looks alone, and must never be taken for a part of the puzzle.
sealed partial class StageBuilder
{
    Node FarCountry()
    {
        var horizon = plan.way.Min(cell => cell.level) * StageMovePoint.Cell.Y;
        // Each run of chasm cells becomes one gap, widened by Overrun on both sides.
        var chasms = way.Stretches(cell => cell.terrain)
            .Where(stretch => plan.way[stretch.First].terrain == StagePlan.Terrain.Chasm)
            .Select(stretch => (way.BorderAfter(stretch.First - 1) - Overrun, way.BorderAfter(stretch.Last) + Overrun));
        // Without an outlook in the plan, the stage id less one is used, so stage 1 has outlook 0.
        return Landscape.Backdrop(Land, horizon, plan.daylight, outlook: plan.outlook ?? plan.id - 1)
            .Where<Backdrop>(backdrop => backdrop.Chasms = [.. chasms]);
    }

    Node Props(float left, float right, float top) => Landscape.Dress(Land, left, right, top, PlacesToRead(), plan.id);

    /// <summary>The places that props must leave free.</summary>
    IEnumerable<float> PlacesToRead()
    {
        // The same x may be given more than once, for instance when the cell after a target holds
        // an item.
        foreach (var (index, cell) in plan.way.Index())
        {
            var x = Way.X(index);
            if (index == 0 || cell.item is not null || cell.terrain != StagePlan.Terrain.Floor)
                yield return x;
            // Close to the wheel or knob, which stands at 3.9 from the stone.
            if (cell.target is not null || cell.animal != ModuleToy.None)
                yield return x + 4;
            if (cell.target is not null)
                yield return Way.X(index + 1);
            // A crate comes to rest two cells on. With the hero on cell 3, cells 4 and 5 are both
            // kept free.
            if (cell.target == Piece.Crate)
                yield return Way.X(index + 2);
        }

        yield return way.Portal.X;
    }
}

using Velorn.Tray;
using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

/// <summary>The measurements of a planned stage: where its cells, banks, crossings and items lie in the world.</summary>
public sealed class Way(List<Cell> cells)
{
    /// <summary>From a stone to the edge of a gap. The gap is narrower than a cell, so that a jump clears it easily.</summary>
    public const float Bank = 5.8f;

    /// <summary>From a stone to the edge of its step: room to jump up to it, and to land after running off.</summary>
    public const float Ledge = 3.3f;

    public const float WallHeight = 13.5f;

    /// <summary>From an item's point up to the middle of its picture.</summary>
    public const float ItemLift = 2.2f;

    /// <summary>From the goal to where the hero's last leap ends.</summary>
    const float PortalDistance = 5;

    const float JumpedItem = 6.5f, LyingItem = 0.3f;

    public List<Cell> Cells => cells;
    public int Goal => cells.Count - 1;
    public Vector2 Portal => Place(Goal) + new Vector2(PortalDistance, 0);

    public static float X(int cell) => cell * StageMovePoint.Cell.X;

    /// <summary>The middle of a cell's floor. Beyond the goal the way goes on level.</summary>
    public Vector2 Place(int cell) => new(X(cell), cells[Math.Min(cell, Goal)].level * StageMovePoint.Cell.Y);

    /// <summary>The next floor after a cell.</summary>
    public int LandingFrom(int cell) => cells.FindIndex(cell + 1, other => other.terrain == Terrain.Floor);

    /// <summary>The stretches of neighbouring cells that are alike in some respect, each by its first and last cell.</summary>
    public IEnumerable<(int First, int Last)> Stretches<T>(Func<Cell, T> respect)
    {
        for (int first = 0, last = 0; last <= Goal; last++)
        {
            if (last < Goal && Equals(respect(cells[last]), respect(cells[last + 1])))
                continue;
            yield return (first, last);
            first = last + 1;
        }
    }

    /// <summary>Where a cell's terrain ends and that of the next begins.</summary>
    public float BorderAfter(int cell)
    {
        var (here, next) = (cells[cell], cells[cell + 1]);
        return next.IsGap ? X(cell) + Bank
            : here.IsGap ? X(cell + 1) - Bank
            : here.level > next.level ? X(cell) + Ledge
            : X(cell + 1) - Ledge;
    }

    /// <summary>The path of the animal's feet from a cell to the next floor.</summary>
    public BezierSpline CrossingFrom(int cell)
    {
        var (from, to) = (Place(cell), Place(LandingFrom(cell)));
        var (span, top) = (to.X - from.X, Math.Max(from.Y, to.Y));
        Vector2 Out(float x, float y) => from + new Vector2(x, y);
        Vector2 In(float x, float y) => to + new Vector2(-x, y);
        Vector2 Middle(float y) => new(from.X + span / 2, top + y);
        return (cells[cell].animal, cells[cell + 1].terrain) switch
        {
            (ModuleToy.Bird, Terrain.Wall) => new(from, Out(2.6f, 9), Middle(WallHeight + 0.8f), In(2.6f, 9), to),
            (ModuleToy.Bird, _) => new(from, Out(span / 5, 4.5f), Middle(5 - (top - to.Y) / 2), In(span / 5, 5), to),
            (ModuleToy.Mole, Terrain.Mound) => new(from, Out(span / 4, 0.3f), Middle(span / 9), In(span / 4, 0.3f), to),
            (ModuleToy.Mole, _) => new(from, Out(2.6f, -0.6f), Out(4.8f, -5), Middle(-6.2f), In(4.8f, -5), In(2.6f, -0.6f), to),
            _ => new(from, Out(3.6f, 2.2f), Out(7.2f, -2), Out(9.8f, -5.2f), Middle(-5.8f),
                In(9.8f, -5.2f), In(7.2f, -2), In(3.6f, 2.2f), to),
        };
    }

    /// <summary>An item lies where the right move passes: on the floor, in the arc of a jump or on an animal's path.</summary>
    public Vector2 ItemPoint(int cell)
    {
        if (cells[cell] is { height: not null } or { terrain: Terrain.Floor })
            return Place(cell) + new Vector2(0, cells[cell].height ?? LyingItem);
        var takeOff = cells.FindLastIndex(cell, other => other.terrain == Terrain.Floor);
        if (cells[takeOff].animal == ModuleToy.None)
            return Place(cell) + new Vector2(0, JumpedItem);
        var passing = CrossingFrom(takeOff).Sample(100).MinBy(point => Math.Abs(point.X - X(cell)));
        return new(X(cell), passing.Y - 0.5f);
    }
}

using Velorn.Stages.Scenery;
using Velorn.Tray;
using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

// What stands about for its looks alone, and must never be taken for a part of the puzzle.
sealed partial class StageBuilder
{
    /// <summary>Beside the way a prop is either this low, well under any hurdle, or a tree or a lamp.</summary>
    const float TrinketHeight = 1.8f;

    const float TreeHeight = 5.5f, LampWidth = 3.6f;

    Node Props(float left, float right, float top)
    {
        var props = new Node("Props");
        foreach (var prop in Landscape.Dress(Land, left, right, top, PlacesToRead(), plan.id).Children)
        {
            var sprite = prop.Need<Sprite>();
            var isOffTheWay = prop.X < 0 || prop.X > way.Portal.X;
            var isTall = sprite.Height > TreeHeight;
            if (isOffTheWay || !isTall || prop.Get<Sway>() is not null || sprite.Width < LampWidth)
            {
                var scale = isOffTheWay || isTall ? prop.Scale.X : Math.Min(prop.Scale.X, TrinketHeight / sprite.Height);
                props.Add(Landscape.Prop(sprite.Picture!, phase: Numbers.Wrap(prop.X, 1)).At(prop.XY).Scaled(scale));
            }
        }

        return props;
    }

    /// <summary>The places that props must leave free.</summary>
    IEnumerable<float> PlacesToRead()
    {
        foreach (var (index, cell) in plan.way.Index())
        {
            var x = Way.X(index);
            if (index == 0 || cell.item is not null || cell.terrain != StagePlan.Terrain.Floor)
                yield return x;
            if (cell.target is not null || cell.animal != ModuleToy.None)
                yield return x + 4;
            if (cell.target is not null)
                yield return Way.X(index + 1);
            if (cell.target == Piece.Crate)
                yield return Way.X(index + 2);
        }

        yield return way.Portal.X;
    }
}

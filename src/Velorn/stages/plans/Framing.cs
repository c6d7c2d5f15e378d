using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

/// <summary>Finds the closest view that shows a whole stage between the title above and the tray panel below.</summary>
public static class Framing
{
    /// <summary>The rows of the picture that no panel covers.</summary>
    public const float TopRow = 130, BottomRow = 520;

    const float MostPixelsPerUnit = 30;
    const float RoomBefore = 5.5f, RoomAfterPortal = 5;

    /// <summary>The hero's height, and that of a portal, which may reach a little way up beside the title.</summary>
    const float Headroom = 8.5f;

    /// <summary>The floor keeps this far above the panels even where nothing lies below it.</summary>
    const float Footing = 1.6f;

    const float ItemRadius = 1.6f;

    public static Rect Overview(Way way)
    {
        var wanted = new Rect(new(-RoomBefore, way.Place(0).Y), way.Portal + new Vector2(RoomAfterPortal, 0));
        foreach (var (index, cell) in way.Cells.Index())
        {
            var (place, isTall) = (way.Place(index), cell.terrain is Terrain.Wall or Terrain.Mound || cell.target is Piece.Gate);
            wanted = wanted.Union(new(place.X, place.Y - Footing, 0, Footing + (isTall ? Way.WallHeight : Headroom)));
            if (cell.item is not null)
                wanted = wanted.Union(Rect.Around(way.ItemPoint(index) + new Vector2(0, Way.ItemLift), new(2 * ItemRadius)));
        }

        var scale = Math.Min(MostPixelsPerUnit, Math.Min(Screen.Width / wanted.Width, (BottomRow - TopRow) / wanted.Height));
        var size = Screen.Size / scale;
        return new Rect(wanted.Centre.X - size.X / 2, wanted.Min.Y - (Screen.Height - BottomRow) / scale, size.X, size.Y);
    }
}

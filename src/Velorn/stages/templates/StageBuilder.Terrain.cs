using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;
using Velorn.Tray;
using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

// The ground, the gaps in it and what stands on it, each with its looks and its colliders.
sealed partial class StageBuilder
{
    /// <summary>How finely diggable earth is kept, in pixels a unit.</summary>
    public const float EarthResolution = 36;

    /// <summary>How far ground runs on beyond the view, and in under a higher step.</summary>
    const float Overrun = 2;

    const float WaterLine = 1.2f, WaterGrip = 2.6f, WaterDepth = 4.6f;

    /// <summary>How far a hero falls into a chasm: well below the rim, and still above the tray panel.</summary>
    const float CloudDepth = 7;

    float Bottom => view.Min.Y - Overrun;

    /// <summary>Out of sight: the floor under everything, on which any fall ends at last.</summary>
    float Abyss => Bottom - 8;

    IEnumerable<Node> Terrain()
    {
        // From the lowest up, so that each step is drawn over the one that it rises from.
        var stretches = way.Stretches(cell => cell.IsGap ? (cell.terrain, 0) : (StagePlan.Terrain.Floor, cell.level));
        foreach (var (first, last) in stretches.OrderBy(stretch => plan.way[stretch.First].level))
        {
            yield return plan.way[first].terrain switch
            {
                StagePlan.Terrain.Water => Water(first, last),
                StagePlan.Terrain.Chasm => Chasm(first, last),
                _ => Floor(first, last),
            };
        }

        yield return Solid(StageTags.FloorBump, new(view.Min.X - 50, Abyss - 1, view.Width + 100, 1));
        foreach (var (first, last) in way.Stretches(cell => cell.terrain == StagePlan.Terrain.Mound))
        {
            if (plan.way[first].terrain == StagePlan.Terrain.Mound)
                yield return Mound((way.Place(first) + way.Place(last)) / 2, scale: first == last ? 0.68f : 1.05f);
        }

        for (var cell = 0; cell <= way.Goal; cell++)
            yield return new Node($"Cell{cell}").Holding(Furniture(cell));
    }

    Node Floor(int first, int last)
    {
        var top = way.Place(first).Y;
        var left = first == 0 ? view.Min.X - Overrun : way.BorderAfter(first - 1);
        var right = last == way.Goal ? view.Max.X + Overrun : way.BorderAfter(last);
        float Tuck(int neighbour) =>
            plan.way.ElementAtOrDefault(neighbour) is { IsGap: false } && way.Place(neighbour).Y > top ? Overrun : 0;
        var floor = new Node("Floor").Holding(
            Landscape.Ground(Land, left - Tuck(first - 1), right + Tuck(last + 1), top, Bottom),
            Props(left, right, top),
            Solid(StageTags.MoveLine, new(new(left, Abyss), new(last == way.Goal ? right + 50 : right, top))));
        if (first > 0 && way.Place(first - 1).Y < top)
            floor.Add(Riser(new(left, way.Place(first - 1).Y), top));
        return floor;
    }

    /// <summary>The face of a step. It ends below the top, so that landing on the edge is no bump.</summary>
    static Node Riser(Vector2 foot, float top) => Solid(StageTags.Bumpable, Standing(foot, 0.2f, top - foot.Y - 0.4f));

    Node Chasm(int first, int last)
    {
        var (left, right, rim) = (way.BorderAfter(first - 1), way.BorderAfter(last), way.Place(last + 1).Y);
        var drop = Solid(StageTags.AnimatorObject, new(left, rim - 3, right - left, 1)).Where<Collider>(trigger =>
        {
            trigger.IsTrigger = true;
            trigger.Entered += other =>
            {
                if (other is CharacterMover)
                    Sound.Play("hero_fall");
            };
        });
        var fall = new Rect(left, rim - CloudDepth, right - left, CloudDepth - 1);
        return new Node("Gap").With(new RescueCloud(fall)).Holding(
            Landscape.Chasm(left, right, rim, Land), drop, Solid(StageTags.FloorBump, new(left, fall.Min.Y - 1, fall.Width, 1)));
    }

    Node Water(int first, int last)
    {
        var (left, right, bank) = (way.BorderAfter(first - 1), way.BorderAfter(last), way.Place(first).Y);
        Rect Layer(float from, float to) => new(new(left, bank - to), new(right, bank - from));
        bumpGroup.Add(Solid(StageTags.BumpableWater, Layer(WaterGrip, WaterDepth)));

        // Comes in front of a hero who has fallen in, and so puts it under water.
        var veil = Layer(WaterLine + 0.5f, WaterDepth + 1).Grown(-0.1f);
        return new Node("Pond").Holding(
            Landscape.Water(Land, left, right, bank - WaterLine, Bottom),
            Solid(StageTags.AnimatorObject, Layer(WaterDepth, WaterDepth + 1)),
            // Keeps a floundering hero's arms off the far bank. Under a drawbridge it would catch one who slides down it.
            Solid(StageTags.AnimatorObject, new(right - 1.3f, bank - WaterDepth, 1.3f, WaterDepth - 0.5f))
                .Hidden(plan.way[first - 1].target == Piece.Drawbridge),
            new Node("Veil").At(veil.Centre).With(
                new Surface { Size = veil.Size, Colour = Colour.Hex(0x3FA7F5).WithAlpha(0.55f) },
                new ChangeSortingLayerScript
                {
                    baseOLrderInLayer = SceneryOrder.Water - 1,
                    change_orderInLayer = SceneryOrder.Bursts - 1,
                    triggerMovePoint = first - 1,
                    triggerState = CharacterState.Floundering,
                }));
    }

    IEnumerable<Node> Furniture(int index)
    {
        var (cell, place) = (plan.way[index], way.Place(index));
        switch (cell.terrain)
        {
            case StagePlan.Terrain.Floor when cell.target != Piece.Lift
                && plan.way.ElementAtOrDefault(index - 2)?.target != Piece.Crate:
                yield return Landscape.Stone(Land).At(place).Scaled(1.15f);
                break;
            case StagePlan.Terrain.Hurdle:
                yield return Prop(Land.Picture($"hurdle_{1 + (index / 2 + plan.id) % 2}")).At(place);
                yield return Solid(StageTags.Bumpable, Standing(place, 3.8f, 3));
                break;
            case StagePlan.Terrain.Wall:
                yield return Prop(Land.Picture("wall")).At(place);
                yield return Solid(StageTags.Bumpable, Standing(place, 5, Way.WallHeight));
                if (plan.way[index - 1].animal == ModuleToy.Mole)
                    yield return Burrow(place);
                break;
        }

        if (cell.animal != ModuleToy.None)
            yield return Prop($"sign_{cell.animal}".ToLowerInvariant()).Ordered(SceneryOrder.Pieces + 2)
                .At(place + new Vector2(3.9f, 0));
    }

    static Node Mound(Vector2 foot, float scale) =>
        new Node("Mound").Holding(
            Earth("earth_mound", new(scale)).At(foot).Ordered(SceneryOrder.Pieces),
            Solid(StageTags.Bumpable, Standing(foot, 13 * scale, 12.8f * scale)));

    /// <summary>Soft earth under a wall, with a molehill at either end.</summary>
    static Node Burrow(Vector2 wall) =>
        new Node("Burrow").At(wall).Holding(
            Earth("earth_soft", new(1, 0.8f)).At(0, -3.9f).Ordered(SceneryOrder.Ground + 1),
            Prop("earth_molehill").At(-5.4f, 0),
            Prop("earth_molehill").At(5.4f, 0));

    /// <summary>A picture that the mole can dig through, over the dark one that its tunnel then shows.</summary>
    static Node Earth(string picture, Vector2 scale)
    {
        // The margin lets the mole's disc bite into the edge before its middle is over the picture.
        const int Margin = (int)(2 * EarthResolution);
        var art = Art.Named(picture)!;
        var size = art.Size * scale / Landscape.PixelsPerUnit;
        var (width, height) = ((int)(size.X * EarthResolution), (int)(size.Y * EarthResolution));
        var pixels = new Bitmap(width + 2 * Margin, height + 2 * Margin)
            .Paint(canvas => art.Paint(canvas, new(Margin, Margin, width, height)));
        var whole = new Vector2(pixels.Width, pixels.Height) / EarthResolution;
        return new Node("Earth").Holding(
            Landscape.Picture(picture + "_back").Scaled(scale.X, scale.Y),
            new Node("Soft").At((new Vector2(0.5f) - art.Pivot) * size).OnLayer(EraseTextureInfo.Layer)
                .With(new EraseTextureInfo(pixels), new BoxCollider { Size = whole.WithZ(0.1f), IsTrigger = true })
                .Holding(new Node("Look").OnLayer(0).With(new Surface { Size = whole })));
    }
}

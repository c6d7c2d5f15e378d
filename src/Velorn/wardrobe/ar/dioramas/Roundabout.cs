using Velorn.Engine.Solids;
using Velorn.Stages;

namespace Velorn.Wardrobe.Ar;

/// <summary>
/// A stage's way bent into a ring, with the portal in the slot after its last cell. Places on it are counted in slots,
/// from the start at the front round to the right.
/// </summary>
sealed class Roundabout(StagePlan plan)
{
    public const float Inner = 4.4f, Middle = 6.4f, Outer = 8;
    public const float Plate = 0.45f, LevelHeight = 0.85f;

    const int FewestSlots = 12;
    const float LowestTop = 2;

    readonly int lowestLevel = plan.way.Min(cell => cell.level);

    public int Portal => plan.way.Count;
    public int Slots { get; } = Math.Max(plan.way.Count + 2, FewestSlots);

    /// <summary>The length of a slot along the middle of the ring.</summary>
    public float Step => MathF.Tau * Middle / Slots;

    public float HubTop => Top(0) + 0.5f;

    /// <summary>Past the way's end there is bare floor: as high as the goal under the portal, and then as high as the start.</summary>
    public StagePlan.Cell CellAt(int slot) =>
        slot < Portal ? plan.way[slot] : new() { level = plan.way[slot == Portal ? ^1 : 0].level };

    public float Top(int slot) => LowestTop + (CellAt(slot).level - lowestLevel) * LevelHeight;

    public float Degrees(float slot) => slot * 360 / Slots;

    public Vector3 Point(float slot, float height, float radius = Middle)
    {
        var (sin, cos) = float.SinCosPi(Degrees(slot) / 180);
        return new(sin * radius, height, -cos * radius);
    }

    /// <summary>Stands a node on the ring, with its front outwards and the way running along its x axis.</summary>
    public Node Put(Node node, float slot, float height, float radius = Middle)
    {
        node.At(Point(slot, height, radius)).EulerAngles = new(0, -Degrees(slot), 0);
        return node;
    }

    /// <summary>A piece of the ring, closed at both ends.</summary>
    /// <param name="from">The slot where it begins.</param>
    /// <param name="to">The slot where it ends.</param>
    /// <param name="steps">How many facets lie between them.</param>
    /// <param name="section">For each step, the (radius, height) points around its cross-section.</param>
    public Shape Sector(float from, float to, int steps, Func<int, Vector2[]> section)
    {
        const float Bevel = 0.05f;
        var sections = Enumerable.Range(0, steps + 1).Select(section).ToArray();
        var centre = sections[0].Aggregate(Vector2.Add) / sections[0].Length;
        return Shape.Skin(steps + 5, sections[0].Length, (ring, side) =>
        {
            var step = Math.Clamp(ring - 2, 0, steps);
            var beyond = Math.Abs(ring - 2 - step);
            var point = Vector2.Lerp(sections[step][side], centre, beyond switch { 0 => 0, 1 => 0.08f, _ => 1 });
            var slot = beyond == 0 ? float.Lerp(from + Bevel, to - Bevel, (float)step / steps) : step == 0 ? from : to;
            return Point(slot, point.Y, point.X);
        });
    }
}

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
    const float LowestTop = 2, HighestHub = 3.9f;

    readonly int lowestLevel = plan.way.Min(cell => cell.level);

    public int Portal => plan.way.Count;
    public int Slots { get; } = Math.Max(plan.way.Count + 2, FewestSlots);

    /// <summary>The length of a slot along the middle of the ring.</summary>
    public float Step => MathF.Tau * Middle / Slots;

    public float HubTop => Math.Min(Enumerable.Range(0, Portal).Average(Top) + 0.9f, HighestHub);

    /// <summary>Past the way's end is bare floor: at the goal's level under the portal, and then at the start's.</summary>
    public StagePlan.Cell CellAt(int slot) =>
        slot < Portal ? plan.way[slot] : new() { level = plan.way[slot == Portal ? ^1 : 0].level };

    public float Top(int slot) => LowestTop + (CellAt(slot).level - lowestLevel) * LevelHeight;

    public float Degrees(float slot) => slot * 360 / Slots;

    /// <summary>Stands a node on the ring, with its front outwards and the way running along its x axis.</summary>
    public Node Put(Node node, float slot, float height, float radius = Middle)
    {
        node.At(Sector.Point(Degrees(slot), radius, height)).EulerAngles = new(0, -Degrees(slot), 0);
        return node;
    }
}

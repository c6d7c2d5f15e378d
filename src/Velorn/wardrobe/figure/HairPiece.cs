using Velorn.Engine.Solids;

namespace Velorn.Wardrobe;

/// <summary>The ways in which the heroes wear their hair.</summary>
public enum Hairdo { Ponytail, TwinTails, Puffs, Spikes, Swoosh, Curls }

/// <summary>One piece of the hair, which takes its shape from the hairdo.</summary>
public sealed class HairPiece(Func<Hairdo, Shape> shapeFor) : Component
{
    /// <summary>A hat through which this piece would stick.</summary>
    public Node? HiddenBy { get; init; }

    /// <summary>The share of the hairdo's facets that it keeps.</summary>
    public float Detail { get; set; } = 1;

    public void Wear(Hairdo hairdo) => Node.Need<Solid>().Shape = shapeFor(hairdo).WithDetail(Detail);

    protected override void OnLateFrame() => Node.Need<Solid>().Enabled = HiddenBy is not { Active: true };
}

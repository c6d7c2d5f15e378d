namespace Velorn.Engine.Solids;

/// <summary>Tells the painter to draw a call's triangles against the depth buffer, in one of three ways.</summary>
public sealed class SolidPass : IDrawPass
{
    SolidPass() { }

    /// <summary>
    /// Wipes the depth, then draws opaque toon shading. Uv is the normal's x and y in the view; opacity is gloss.
    /// </summary>
    public static SolidPass Bodies { get; } = new();

    /// <summary>Pictures, which hide what lies behind them wherever they are painted.</summary>
    public static SolidPass Pictures { get; } = new();

    /// <summary>
    /// Ink and glass, which hide nothing. Uv is the distance from a line's middle and its half width, in device pixels.
    /// </summary>
    public static SolidPass Lines { get; } = new();
}

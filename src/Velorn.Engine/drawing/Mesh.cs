namespace Velorn.Engine.Drawing;

/// <summary>A corner of a mesh built in code.</summary>
public readonly record struct MeshPoint(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>Unlit triangles built in code, in plain colours or over a picture.</summary>
public sealed class Mesh : Drawable
{
    public MeshPoint[] Points { get; set; } = [];
    public int[] Indices { get; set; } = [];
    public Art? Art { get; set; }

    /// <summary>The local size at which the whole picture appears, which decides how finely it is rasterised.</summary>
    public Vector2 ArtSize { get; set; }

    public override void Draw(Canvas canvas)
    {
        var patch = Art is null ? canvas.List.Atlas.Solid : canvas.RasterOf(Art, ArtSize).Patch;
        canvas.Triangles(patch, Points, Indices, Colour);
    }
}

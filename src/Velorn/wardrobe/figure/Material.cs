using Velorn.Core.Save;
using Velorn.Engine.Solids;

namespace Velorn.Wardrobe;

/// <summary>What a part of the 3D character is made of: a colour and, for hair, the way it is worn.</summary>
public sealed record Material(Colour Colour, Hairdo? Hairdo = null)
{
    /// <summary>A gender's material of that name, or none.</summary>
    public static Material? Named(string name, Gender gender)
    {
        var path = $"Materials/material_{(gender == Gender.Girl ? "girl" : "boy")}/{name}";
        return Resource.Exists(path + ".json") ? Resource.Json<Material>(path) : null;
    }

    public void ApplyTo(Solid solid)
    {
        solid.Paint = Colour;
        if (Hairdo is { } hairdo)
            solid.Node.Get<HairPiece>()?.Wear(hairdo);
    }
}

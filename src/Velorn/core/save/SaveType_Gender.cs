/*
 * Saves a gender as a plain integer, which makes the enum's numbers part of the file format:
 * renumbering them would change what existing files mean.
 */
using System.Text.Json.Nodes;
using Velorn.Engine.Storage;

namespace Velorn.Core.Save;

/// <summary>Stores a <see cref="Gender"/> as its number.</summary>
sealed class SaveType_Gender : SaveType<Gender>
{
    public override bool Accepts(JsonNode? stored) => SaveType.Int.Accepts(stored);

    public override JsonNode Write(Gender value) => (int)value;

    public override Gender Read(JsonNode stored) => (Gender)(int)stored;
}

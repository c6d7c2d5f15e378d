using System.Text.Json;

namespace Velorn.Engine.Animation;

/// <summary>One look of a skeleton: each slot's pictures by attachment name. The first is the setup pose's.</summary>
public sealed class SkeletonSkin
{
    readonly Dictionary<string, OrderedDictionary<string, string?>> slots;

    /// <summary>In the file a slot holds a picture, pictures by name, or null to empty what the basis has.</summary>
    internal SkeletonSkin(string name, SkeletonSkin? basis, Dictionary<string, JsonElement> rows)
    {
        Name = name;
        slots = basis is null ? [] : new(basis.slots);
        foreach (var (slot, row) in rows)
        {
            slots[slot] = row.ValueKind == JsonValueKind.Object
                ? new(row.EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, entry.Value.GetString())))
                : new() { ["default"] = row.GetString() };
        }
    }

    public string Name { get; }

    public IEnumerable<string> Pictures => slots.Values.SelectMany(attachments => attachments.Values).OfType<string>();

    internal OrderedDictionary<string, string?>? AttachmentsOf(string slot) => slots.GetValueOrDefault(slot);
}

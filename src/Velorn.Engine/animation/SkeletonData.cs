using System.Text.Json;

namespace Velorn.Engine.Animation;

/// <summary>The bones, slots and skins of a 2D figure, from the resources' SkeletonSkins folder.</summary>
public sealed class SkeletonData
{
    static readonly PerGame<Dictionary<string, SkeletonData>> Loaded = new(() => []);

    readonly Dictionary<string, SkeletonSkin> skins = [];

    SkeletonData(string name)
    {
        var file = Resource.Json<SkeletonFile>("SkeletonSkins/" + name);
        var basis = file.Extends is null ? null : new SkeletonData(file.Extends);
        Name = name;
        PixelsPerUnit = file.PixelsPerUnit ?? basis?.PixelsPerUnit ?? 1;
        Bones = [.. basis?.Bones ?? [], .. file.Bones];
        Slots = [.. basis?.Slots ?? [], .. file.Slots];
        skins = basis?.skins ?? skins;
        foreach (var (skinName, row) in file.Skins)
            skins[skinName] = new SkeletonSkin(skinName, row.Extends is null ? null : skins[row.Extends], row.Slots);
    }

    public string Name { get; }

    /// <summary>How many pixels of the pictures, and of the bones' places, make one unit.</summary>
    public float PixelsPerUnit { get; }

    public IEnumerable<SkeletonSkin> Skins => skins.Values;

    /// <summary>Parents come before their children.</summary>
    internal BoneRow[] Bones { get; }

    /// <summary>From the back to the front.</summary>
    internal SlotRow[] Slots { get; }

    /// <summary>The data of that name, or none. It is kept until it is released.</summary>
    public static SkeletonData? Load(string name) =>
        Loaded.Value.GetValueOrDefault(name)
        ?? (Resource.Exists($"SkeletonSkins/{name}.json") ? Loaded.Value[name] = new SkeletonData(name) : null);

    public static void Release(string name) => Loaded.Value.Remove(name);

    public SkeletonSkin? FindSkin(string name) => skins.GetValueOrDefault(name);

    /// <summary>The picture of an attachment; none when the skin, the slot or the attachment is missing.</summary>
    public string? FindAttachment(string skin, string slot, string attachment) =>
        FindSkin(skin)?.AttachmentsOf(slot)?.GetValueOrDefault(attachment);

    internal sealed record BoneRow(string Name, string? Parent, Vector2 At, float Turn);

    /// <summary>A slot without a bone sits on the bone of its own name.</summary>
    internal sealed record SlotRow(string Name, string? Bone, Colour? Color);

    internal sealed record SkinRow(string? Extends, Dictionary<string, JsonElement> Slots);

    internal sealed class SkeletonFile
    {
        /// <summary>The file whose bones, slots and skins this one adds to.</summary>
        public string? Extends { get; init; }

        public float? PixelsPerUnit { get; init; }
        public BoneRow[] Bones { get; init; } = [];
        public SlotRow[] Slots { get; init; } = [];
        public Dictionary<string, SkinRow> Skins { get; init; } = [];
    }
}

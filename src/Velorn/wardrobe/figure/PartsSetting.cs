/*
 * Shows, hides and restyles the solids of a character by part. Visibility changes can be noted as
 * they are made, and disabling the component undoes the noted ones. Materials and textures are
 * looked up by name for the saved gender and applied directly, with no record kept, so they are
 * not put back.
 */
using Velorn.Core.Save;
using Velorn.Engine.Solids;

namespace Velorn.Wardrobe;

/// <summary>The parts of a 3D character that can be shown, hidden and restyled.</summary>
public sealed class PartsSetting(params PartsSetting.PartData[] list) : Component
{
    readonly List<PartData> changedPartsDataList = [];

    public static void SetMaterial(Solid renderer, string materialName) =>
        Material.Named(materialName, SaveStore.CharacterGender)?.ApplyTo(renderer);

    public static void SetTexture(Solid renderer, string textureName)
    {
        var folder = SaveStore.CharacterGender == Gender.Girl ? "texture_girl" : "texture_boy";
        // An unknown name leaves the present picture in place.
        if (Resource.Exists($"Pictures/Texture/{folder}/{textureName}.svg"))
            renderer.Picture = textureName;
    }

    public PartData? GetPartData(PartType partType) => Array.Find(list, data => data.part == partType);

    public void ShowPart(PartType partType, bool bShow, bool saveChanging)
    {
        if (GetPartData(partType) is not { } data)
            return;
        // Must come before the assignment below, since it notes the old value. Only the first note
        // per part is kept, so hiding, showing and hiding again still restores the state before
        // the first change.
        if (saveChanging)
            SaveChangedPart(partType, data.bShow);
        data.bShow = bShow;
        foreach (var renderer in data.attachPoints)
            renderer.Node.Active = bShow;
    }

    /// <summary>Notes how a part was before its first change.</summary>
    public void SaveChangedPart(PartType partType, bool bShow)
    {
        if (!changedPartsDataList.Exists(record => record.part == partType))
            changedPartsDataList.Add(new(partType) { bShow = bShow });
    }

    public void ChangeMaterial(List<string> attachPoint, List<string> materialNames) =>
        Change(attachPoint, materialNames, SetMaterial);

    public void ChangeTexture(List<string> attachPoint, List<string> textureName) => Change(attachPoint, textureName, SetTexture);

    protected override void OnEnable()
    {
        // The first solid speaks for the whole part; a part with no solids counts as hidden.
        foreach (var data in list)
            data.bShow = data.attachPoints is [{ Node.Active: true }, ..];
    }

    protected override void OnDisable()
    {
        foreach (var record in changedPartsDataList)
            ShowPart(record.part, record.bShow, saveChanging: false);
        changedPartsDataList.Clear();
    }

    void Change(List<string> parts, List<string> names, Action<Solid, string> set)
    {
        // Pairs by position and stops at the shorter list: three parts with two names restyle two.
        // A part name that matches no entry is passed over.
        foreach (var (part, name) in parts.Zip(names))
        {
            foreach (var renderer in list.Where(data => data.part.ToString() == part).SelectMany(data => data.attachPoints))
                set(renderer, name);
        }
    }

    /// <summary>A part, and the solids that make it up.</summary>
    public sealed record PartData(PartType part, params Solid[] attachPoints)
    {
        public bool bShow { get; set; }
    }
}

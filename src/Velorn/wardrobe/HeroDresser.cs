using Velorn.Core.Save;
using Velorn.Tray;

namespace Velorn.Wardrobe;

/// <summary>Dresses a 2D hero from the wardrobe's tables, in a stage, the inventor and the maker's preview alike.</summary>
public sealed class HeroDresser(Node model)
{
    const int BaseBodyItem = 199, FishItem = 260, MoleItem = 261, BirdItem = 262;

    readonly Skeleton skeleton = model.Need<Skeleton>();
    readonly List<Node> attachedEffectList = [];

    /// <summary>Whether a vehicle brings its own way of moving.</summary>
    public bool SwapsController { get; init; } = true;

    /// <summary>The bone that carries the drawing when an animation moves it away from the origin.</summary>
    public Node AnimationBone { get; private set; } = model.Search(HeroModel.RootBone) ?? model;

    // The model's own gender counts, not the saved one: a model outlives a change, and the other's skins would not fit it.
    int GenderIndex => skeleton.Data.Name == HeroModel.SkeletonOf(Gender.Boy) ? 1 : 0;
    string GenderWord => HeroModel.WordFor(GenderIndex == 1 ? Gender.Boy : Gender.Girl);

    public void DressAsSaved() => Dress(HeroLook.Saved);

    /// <summary>Dresses the hero from the skin out. Its effects stay hidden until they are enabled.</summary>
    public void Dress(HeroLook look)
    {
        RemoveEffect();
        Apply(ItemData.Table.Find(BaseBodyItem));
        Apply(ShopData.Table.ItemOf(look.Character));
        Apply(ItemData.Table.Find(look.Skin));
        Apply(ItemData.Table.Find(look.Hair));
        ApplyAccessories(look);
    }

    public void Apply(ItemData.Attribute? item)
    {
        if (SkinRowOf(item) is not { } row)
            return;
        string Named(string format) => string.Format(format, row.gender.ElementAtOrDefault(GenderIndex), item!.color);
        var switchesSkin = row.initialSkin != "";
        if (switchesSkin && !skeleton.SetSkin(Named(row.initialSkin)))
            return;

        var source = SkeletonData.Load($"{GenderWord}/{row.skeletonData}");
        var sourceSkin = row.addSkin == "" ? skeleton.SkinName : Named(row.addSkin);
        foreach (var (slot, attachment) in row.targetSlot.Zip(row.targetAttachment))
            skeleton.FindSlot(slot)?.Attachment = source?.FindAttachment(sourceSkin, slot, attachment);
        if (switchesSkin && !row.isSkipDefaultSkin && row.postFix.IndexOf(item!.color) == 0)
            skeleton.SetToSetupPose();

        if (SwapsController && row.animator.ElementAtOrDefault(GenderIndex) is { Length: > 0 } controller)
            model.Need<Animator>().Controller = AnimatorController.Load(controller);
        if (row.dummyBone != "")
            AnimationBone = model.Search(row.dummyBone) ?? AnimationBone;
        AddEffect(item);
    }

    public void ApplyAccessories() => ApplyAccessories(HeroLook.Saved);

    /// <summary>Turns the hero into the block's animal. Any other block only resets the pose and removes the effects.</summary>
    public void BecomeAnimal(ModuleToy module)
    {
        Apply(module switch
        {
            ModuleToy.Bird => ItemData.Table.Find(BirdItem),
            ModuleToy.Mole => ItemData.Table.Find(MoleItem),
            ModuleToy.Fish => ItemData.Table.Find(FishItem),
            _ => null,
        });
        skeleton.SetToSetupPose();
        RemoveEffect();
    }

    public void AddEffect(ItemData.Attribute? item)
    {
        if (SkinRowOf(item) is not { } row)
            return;
        foreach (var (part, name) in row.effectParts.Zip(row.applyEffectPrefab))
        {
            if (Template.TryBuild($"EffectPrefab/{row.gender.ElementAtOrDefault(GenderIndex)}_{name}") is { } effect)
                attachedEffectList.Add((model.Search(part) ?? model).Add(effect.Hidden()));
        }
    }

    public void EnableEffect(bool enable) => attachedEffectList.ForEach(effect => effect.Active = enable);

    public void RemoveEffect()
    {
        attachedEffectList.ForEach(effect => effect.Destroy());
        attachedEffectList.Clear();
    }

    static SkinData.Attribute? SkinRowOf(ItemData.Attribute? item) =>
        item is { skinId: not 0 } ? SkinData.Table.Find(item.skinId) : null;

    void ApplyAccessories(HeroLook look)
    {
        // A damaged save may list accessories beside a costume, whose hat they would replace.
        if (SkinRowOf(ShopData.Table.ItemOf(look.Character)) is not null)
            return;
        var word = GenderWord;
        string Named(string format) => string.Format(format, word, word, word);
        foreach (var item in (look.Accessories ?? []).Select(ShopData.Table.ItemOf))
        {
            if (item?.Is(useType.equip_on) != true || AttachmentItemData.Table.Find(item.useParam, word) is not { } row)
                continue;
            var path = $"SkeletonSkins/{word}_item/{row.AtlasData}";
            var atlas = Resource.Exists(path + ".json") ? Resource.Json<Dictionary<string, string>>(path) : [];
            foreach (var (slot, element) in row.attachmentSlot.Zip(row.slotElement))
                skeleton.FindSlot(Named(slot))?.Attachment = atlas.GetValueOrDefault(Named(element));
        }
    }
}

using Velorn.Tray;

namespace Velorn.Wardrobe;

/// <summary>Dresses the stage hero. It sits on the model's node, beside the skeleton and the animator.</summary>
public sealed class CustomSkinHandler : Component
{
    /// <summary>False until the hero has been dressed completely for the first time.</summary>
    public bool DoneUpdateSkin { get; private set; }

    public Node transformAnimationBone => Dresser.AnimationBone;

    // Made on demand, since the hero is dressed while it is hidden and perhaps before it has ever woken.
    HeroDresser Dresser => field ??= new HeroDresser(Node);

    public IEnumerable<Wait> UpdateSkinData()
    {
        yield return Wait.NextFrame;
        if (Node.IsGone)
            yield break;
        Dresser.DressAsSaved();
        DoneUpdateSkin = true;
    }

    public void UpdateSkinData(ItemData.Attribute? itemData) => Dresser.Apply(itemData);

    public void UpdateAccessaryData() => Dresser.ApplyAccessories();

    public void UpdateTransformSkinData(ModuleToy moduleToy) => Dresser.BecomeAnimal(moduleToy);

    public void AddEffect(ItemData.Attribute? itemData) => Dresser.AddEffect(itemData);

    public void EnableEffect(bool enable) => Dresser.EnableEffect(enable);

    public void RemoveEffect() => Dresser.RemoveEffect();

    public Node? FindChildRecursively(string _name) => Node.Search(_name);
}

using Velorn.Core.Save;
using Velorn.Wardrobe;

namespace Velorn.Inventor.Engine;

/// <summary>The child's dressed hero on a cell of the inventor's field: what the player and the maker's preview share.</summary>
public abstract class InventorFigure : Component
{
    /// <summary>How far the hero's origin lies below the centre of its cell.</summary>
    public const float playerPosY = 1.3f;

    /// <summary>Of the hero's own node.</summary>
    public const float NodeScale = 0.5f;

    /// <summary>Of the node that holds the model, which makes the hero one cell tall.</summary>
    public const float LooksScale = 0.7f;

    /// <summary>The shop's blue robot, which is too tall for the field.</summary>
    const int RobotVehicle = 56;

    /// <summary>Holds the model.</summary>
    public required Node Looks { get; init; }

    public int PosX { get; private set; }
    public int PosY { get; private set; }
    public int characterId { get; private set; }

    public Node? transformAnimationBone => Dresser?.AnimationBone;
    public Animator? _animator { get; private set; }
    public Skeleton? skeletonRenderer { get; private set; }

    protected HeroDresser? Dresser { get; private set; }

    /// <summary>Where the origin of a hero on that cell is.</summary>
    public static Vector3 OriginOn(int x, int y) => BlockBase.ConvertPositionBlockToScreen(x, y) - new Vector3(0, playerPosY, 0);

    public virtual void SetPlayerPosition(int _x, int _y) => (PosX, PosY, Node.Position) = (_x, _y, OriginOn(_x, _y));

    /// <summary>Dresses the hero as it is saved, a frame from now.</summary>
    public virtual IEnumerable<Wait> UpdateSkinData()
    {
        yield return Wait.NextFrame;
        Dresser?.DressAsSaved();
        var size = HeroLook.Saved.Character == RobotVehicle ? 0.8f : 1;
        skeletonRenderer?.Node.Scale = new(size, size, 1);
    }

    public void UpdateSkinData(ItemData.Attribute? itemData) => Dresser?.Apply(itemData);

    public void UpdateSkinData(ShopData.Attribute shopData) => UpdateSkinData(ShopData.Table.ItemOf(shopData.id));

    public void UpdateSkinData(int itemId) => UpdateSkinData(ItemData.Table.Find(itemId));

    public void UpdateAccessaryData() => Dresser?.ApplyAccessories();

    public void AddEffect(ItemData.Attribute? itemData) => Dresser?.AddEffect(itemData);

    public void EnableEffect(bool enable) => Dresser?.EnableEffect(enable);

    public void RemoveEffect() => Dresser?.RemoveEffect();

    public void Reset() => RemoveEffect();

    public Node? FindChildRecursively(string name) => Node.Search(name);

    /// <summary>Loads the saved gender's model the first time; later calls keep it.</summary>
    protected void LoadModel(string templateSuffix, bool swapsController)
    {
        var isBoy = HeroLook.Saved.Gender == Gender.Boy;
        characterId = isBoy ? 31 : 21;
        if (Dresser is not null)
            return;
        var model = Template.Create($"Prefabs/Skeleton/Model_{(isBoy ? "boy" : "girl")}{templateSuffix}", Looks);
        (_animator, skeletonRenderer) = (model.Need<Animator>(), model.Need<Skeleton>());
        Dresser = new HeroDresser(model) { SwapsController = swapsController };
    }
}

namespace Velorn.Wardrobe;

/// <summary>The hub's keeper of the skin table.</summary>
public sealed class SkinManager : Component
{
    SkinData skinData = new();

    public SkinData.Attribute? GetData(int id) => skinData.Find(id);

    protected override void OnWake() => skinData = SkinData.Table;
}

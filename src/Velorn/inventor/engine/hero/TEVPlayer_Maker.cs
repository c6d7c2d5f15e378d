namespace Velorn.Inventor.Engine;

/// <summary>The dressed hero, without a body, as it stands in the preview of a saved stage.</summary>
public sealed class TEVPlayer_Maker : InventorFigure
{
    /// <summary>A hero for a parent that is measured in field units.</summary>
    public static Node Build()
    {
        var looks = new Node("Looks").Scaled(LooksScale, LooksScale);
        return new Node("Player_Maker").With(new TEVPlayer_Maker { Looks = looks }).Scaled(NodeScale, NodeScale).Holding(looks);
    }

    public void LoadSkeleton()
    {
        LoadModel("_MakerMode", swapsController: false);
        Run(UpdateSkinData());
    }

    public void init(int _x, int _y) => SetPlayerPosition(_x, _y);
}

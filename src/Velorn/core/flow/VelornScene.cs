namespace Velorn.Core.Flow;

/// <summary>The scenes by index. The main scene stays for good; at most one of those after it lies on top.</summary>
public enum VelornScene
{
    _Title,
    _MainMenu,
    _2DStage,
    _ARMode,
    _Inventor,
}

namespace Velorn.Stages;

/// <summary>The layers whose colliders a tap can hit.</summary>
public enum InputLayer
{
    UI = 5,
    ARVisible = 8,
    ShopUI = 10,
    UI3D = 11,
    InteractiveLayer = 12,
    ActionUI = 16,
    Char3D = 17,
}

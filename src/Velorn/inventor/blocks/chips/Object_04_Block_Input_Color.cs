namespace Velorn.Inventor.Blocks;

/// <summary>The chip that gives a bulb its colour.</summary>
public sealed class Object_04_Block_Input_Color : SensorChip
{
    public eColorType ColorType;

    public enum eColorType { None, Red, Green, Blue }
}

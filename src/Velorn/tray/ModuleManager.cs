namespace Velorn.Tray;

/// <summary>The tray model.</summary>
public sealed class ModuleManager : Component
{
    public const int NUMBER_OF_SLOTS = 5;
}

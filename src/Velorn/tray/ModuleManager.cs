/*
 * Holds a list of tray modules and the one now playing, which stands at None in slot -1 until
 * SetCurrentPlayModule replaces the whole record.
 */
namespace Velorn.Tray;

/// <summary>The tray model.</summary>
public sealed class ModuleManager : Component
{
    public const int NUMBER_OF_SLOTS = 5;

    public List<ActiveModule> ParsedModuleList { get; } = [];
    public ActiveModule CurrentPlayModule { get; private set; } = new(ModuleToy.None, -1);

    public void ParseModuleTray()
    {
    }

    public void ForceNotifyModuleTrayChanged()
    {
    }

    public void SetCurrentPlayModule(ModuleToy module, int index) => CurrentPlayModule = new(module, index);

    /// <summary>An entry of a play list.</summary>
    public sealed record ActiveModule(ModuleToy module, int slotIndex);
}

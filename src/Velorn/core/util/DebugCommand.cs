using Velorn.Tray;

namespace Velorn.Core.Util;

/// <summary>Scratch values for a developer who types tray bytes by hand. In a player's game it destroys its node.</summary>
public sealed class DebugCommand : Component
{
    public string dummyString { get; set; } = "";

    public string byteString { get; set; } = new('0', 10);

    public string[] byteChar { get; } = [.. Enumerable.Repeat("0", 10)];

    public int slotNum { get; set; } = ModuleManager.NUMBER_OF_SLOTS - 1;

    protected override void OnWake()
    {
        if (!Debug.isDebugBuild)
            Node.Destroy();
    }
}

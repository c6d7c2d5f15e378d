using Velorn.Tray;

namespace Velorn.Inventor.Toolkit;

/// <summary>A second tray model, with slots and events of its own, for a scene that wants one apart from the hub's.</summary>
public sealed class TEVModuleManager : TrayModel<TEVModuleManager>
{
    /// <summary>The one in the loaded scenes, or a new one.</summary>
    public static TEVModuleManager Instance =>
        Scenes.First<TEVModuleManager>() ?? Template.Spawn(new Node(nameof(TEVModuleManager))).Attach(new TEVModuleManager());
}

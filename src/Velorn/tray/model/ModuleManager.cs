namespace Velorn.Tray;

/// <summary>The game's model of the coding tray, on the hub.</summary>
public sealed class ModuleManager : TrayModel<ModuleManager>;

namespace Velorn.Tray;

/// <summary>The link to the tray.</summary>
public sealed class BLEControlManager : Component;

namespace Velorn.Core.Screens;

/// <summary>Asks for the permission that the search for the tray needs, on a system that wants to be asked.</summary>
public sealed class PermissionCheck : Component
{
    protected override void OnFirstFrame() => Device.Find<IPermissions>()?.Request(Permission.FineLocation);
}

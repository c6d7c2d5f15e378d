namespace Velorn.Engine.Devices;

/// <summary>What some systems let a program use only after asking the user.</summary>
public enum Permission
{
    Camera,

    /// <summary>Where scanning for Bluetooth devices counts as finding the user's place.</summary>
    FineLocation,
}

/// <summary>Asks the user's leave. A desktop needs no asking, so its hosts offer no such device.</summary>
public interface IPermissions
{
    void Request(Permission permission);
}

using System.Reflection;
using Velorn.Desktop.Bluetooth;
using Velorn.Desktop.Dock;

namespace Velorn.Desktop;

/// <summary>A game with the devices that both hosts give it in the same way. Each host adds its own before this.</summary>
public sealed class Rig : IDisposable
{
    public Rig(WorldOptions options, bool usesBluetooth = false, params Assembly[] moreContent)
    {
        options.Devices.Add<IHttp>(new HttpDevice());
        World = VelornGame.Create(options, [typeof(Rig).Assembly, .. moreContent]);
        Picture = new DrawList(SizeFor(usesBluetooth));
        if (usesBluetooth)
        {
            World.Devices.Add<IBluetoothBridge>(BlueZBridge.OnSystemBus(World));
        }
        else
        {
            World.Devices.Add<IBluetoothBridge>(Dock = new DockTray(World));
            Scenes.Host.Add(DockTemplate.Build(Dock));
        }
    }

    public World World { get; }

    /// <summary>None when a real tray is used.</summary>
    public DockTray? Dock { get; }

    /// <summary>The game's picture and, unless a real tray is used, the dock below it.</summary>
    public DrawList Picture { get; }

    public static Vector2 SizeFor(bool usesBluetooth) => Screen.Size + new Vector2(0, usesBluetooth ? 0 : DockPlan.Height);

    public void Dispose()
    {
        World.Dispose();
        Picture.Dispose();
    }
}

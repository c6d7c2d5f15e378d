using System.Reflection;
using Velorn.Desktop.Bluetooth;
using Velorn.Desktop.Cameras;
using Velorn.Desktop.Cards;
using Velorn.Desktop.Dock;
using Velorn.Wardrobe.Ar;

namespace Velorn.Desktop;

/// <summary>A game with the devices that both hosts give it in the same way. Each host adds its own before this.</summary>
public sealed class Rig : IDisposable
{
    public Rig(WorldOptions options, bool usesBluetooth = false, params Assembly[] moreContent)
    {
        options.Devices.Add<IHttp>(new HttpDevice());
        World = VelornGame.Create(options, [typeof(Rig).Assembly, .. moreContent]);
        Picture = new DrawList(SizeFor(usesBluetooth));
        var tracker = new CardTracker(World);
        World.Devices.Add<ICardTracker>(tracker);
        if (usesBluetooth)
        {
            World.Devices.Add<IBluetoothBridge>(BlueZBridge.OnSystemBus(World));
            Scenes.Host.Add(RackTemplate.Floating(tracker));
        }
        else
        {
            World.Devices.Add<IBluetoothBridge>(Dock = new DockTray(World));
            RackTemplate.AddTo(Scenes.Host.Add(DockTemplate.Build(Dock)), tracker);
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

using System.Reflection;

namespace Velorn.Desktop;

/// <summary>A game with the devices that both hosts give it in the same way. Each host adds its own before this.</summary>
public sealed class Rig : IDisposable
{
    public Rig(WorldOptions options, bool usesBluetooth = false, params Assembly[] moreContent)
    {
        options.Devices.Add<IHttp>(new HttpDevice());
        World = VelornGame.Create(options, [typeof(Rig).Assembly, .. moreContent]);
        Picture = new DrawList(SizeFor(usesBluetooth));
    }

    public World World { get; }

    /// <summary>The game's picture and, unless a real tray is used, the dock below it.</summary>
    public DrawList Picture { get; }

    public static Vector2 SizeFor(bool usesBluetooth) => Screen.Size + new Vector2(0, usesBluetooth ? 0 : 160);

    public void Dispose()
    {
        World.Dispose();
        Picture.Dispose();
    }
}

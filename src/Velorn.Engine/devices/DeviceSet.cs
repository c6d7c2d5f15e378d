namespace Velorn.Engine.Devices;

/// <summary>The devices that a host offers, one for each interface. Those that need it are disposed with the game.</summary>
public sealed class DeviceSet : IDisposable
{
    readonly Dictionary<Type, object> devices = [];

    public DeviceSet Add<T>(T device) where T : class
    {
        devices[typeof(T)] = device;
        return this;
    }

    public T? Find<T>() where T : class => devices.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var device in devices.Values.Distinct().OfType<IDisposable>().Reverse())
            device.Dispose();
        devices.Clear();
    }
}

/// <summary>The devices of the running game.</summary>
public static class Device
{
    public static ISystem System => Get<ISystem>();

    public static T Get<T>() where T : class => World.Current.Devices.Get<T>();

    public static T? Find<T>() where T : class => World.Current.Devices.Find<T>();
}

using Tmds.DBus.Protocol;

namespace Velorn.Desktop.Bluetooth;

/// <summary>
/// Scans and holds one connection through an adapter that is switched on. Its members are called one at a time.
/// </summary>
sealed class BlueZCentral(BlueZBus bus, BlueZObject adapter, Action<string> say)
{
    readonly Dictionary<string, BlueZObject> devices = [];
    readonly Dictionary<Characteristic, BlueZObject> characteristics = [];
    BlueZObject? partner;
    bool isScanning;
    bool isConnected;

    string PartnerAddress => partner?.Text("Address") ?? "";

    public async Task Scan()
    {
        if (!Interlocked.Exchange(ref isScanning, true))
            await StartDiscovery();

        // BlueZ also remembers devices that left long ago; only those in range have a signal or a connection.
        await ListDevices();
        foreach (var device in devices.Values.Where(device => device.Signal is not null || device.Flag("Connected") == true))
            Report(device);
    }

    public Task StopScan() =>
        Interlocked.Exchange(ref isScanning, false) ? bus.Call(adapter, "StopDiscovery") : Task.CompletedTask;

    public async Task RetrieveConnected()
    {
        await ListDevices();
        foreach (var device in devices.Values.Where(device => device.Flag("Connected") == true))
            say(BridgeMessage.Retrieved(device.Text("Address") ?? "", device.Text("Name") ?? ""));
    }

    public async Task Connect(string address)
    {
        await ListDevices();
        partner = devices.Values.FirstOrDefault(device =>
            address.Equals(device.Text("Address"), StringComparison.OrdinalIgnoreCase));
        try
        {
            if (partner?.Flag("ServicesResolved") == true)
                await Introduce();
            else
                await bus.Call(partner ?? throw new IOException($"{address} is gone."), "Connect");
        }
        catch (Exception fault) when (fault is not DBusErrorReplyException { ErrorName: "org.bluez.Error.AlreadyConnected" })
        {
            await Release();
            say(BridgeMessage.Disconnected(address));
        }
    }

    public async Task Disconnect()
    {
        if (partner is { } device)
            await bus.Call(device, "Disconnect");
        Lose();
    }

    public async Task SetNotifying(Characteristic source, bool notifies)
    {
        try
        {
            await bus.Call(characteristics[source], notifies ? "StartNotify" : "StopNotify");
        }
        catch when (notifies)
        {
            // A tray that cannot be heard is as good as lost, and a loss is what makes the game try again.
            Lose();
            throw;
        }

        say(BridgeMessage.NotifyingChanged(source));
        // Blocks may be lying there already, and a tray speaks only when they change.
        if (notifies)
            await Read(source);
    }

    public async Task Read(Characteristic source) =>
        say(BridgeMessage.Value(source, await bus.ReadValue(characteristics[source])));

    public async Task Write(Characteristic target, byte[] value)
    {
        await bus.Call(characteristics[target], "WriteValue", "aya{sv}", (ref writer) =>
        {
            writer.WriteArray(value);
            writer.WriteDictionary(new Dictionary<string, VariantValue> { ["type"] = "request" });
        });
        say(BridgeMessage.Written(target));
    }

    public async Task OnChanged(BlueZObject change)
    {
        if (change.Interface == BlueZObject.Device && change.IsUnder(adapter))
            await OnDeviceChanged(change);
        else if (change.Path == adapter.Path && change.Flag("Powered") == false)
            Lose();
        else if (change.Value is { } value
            && characteristics.FirstOrDefault(entry => entry.Value.Path == change.Path) is { Value: not null } source)
            say(BridgeMessage.Value(source.Key, value));
    }

    /// <summary>BlueZ forgets a scan when the adapter is switched off or the daemon restarts, and the game waits on.</summary>
    public async Task CheckScan()
    {
        if (!isScanning)
            return;
        var now = (await bus.Objects()).Find(o => o.Path == adapter.Path && o.Interface == BlueZObject.Adapter);
        if (now?.Flag("Powered") == true && now.Flag("Discovering") != true)
            await StartDiscovery();
    }

    /// <summary>A daemon that has died or frozen tells of no loss, so it is asked from time to time.</summary>
    public async Task CheckConnection()
    {
        var isThere = false;
        try
        {
            isThere = !isConnected || (await bus.Objects()).Exists(o => o.Path == partner!.Path && o.Flag("Connected") == true);
        }
        finally
        {
            if (!isThere)
                Lose();
        }
    }

    /// <summary>
    /// Lets go of the tray without a word. BlueZ would keep it connected, and hidden from every other computer.
    /// </summary>
    public async Task Release()
    {
        var device = partner;
        (partner, isConnected) = (null, false);
        if (device is not null)
            await bus.Call(device, "Disconnect").ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task StartDiscovery()
    {
        var filter = new Dictionary<string, VariantValue> { ["Transport"] = "le", ["DuplicateData"] = true };
        await bus.Call(adapter, "SetDiscoveryFilter", "a{sv}", (ref writer) => writer.WriteDictionary(filter));
        await bus.Call(adapter, "StartDiscovery");
    }

    async Task OnDeviceChanged(BlueZObject change)
    {
        var device = devices.GetValueOrDefault(change.Path) ?? (devices[change.Path] = change with { Properties = [] });
        foreach (var (name, value) in change.Properties)
            device.Properties[name] = value;
        if (isScanning && (change.Signal is not null || change.Text("Name") is not null))
            Report(device);
        if (change.Path != partner?.Path)
            return;
        if (change.Flag("Connected") == false)
            Lose();
        else if (change.Flag("ServicesResolved") == true)
            await Introduce();
    }

    async Task ListDevices()
    {
        var objects = await bus.Objects();
        devices.Clear();
        foreach (var device in objects.Where(o => o.Interface == BlueZObject.Device && o.IsUnder(adapter)))
            devices[device.Path] = device;
    }

    // Not before its name is known, since the game looks at each address only once.
    void Report(BlueZObject device)
    {
        if (device.Text("Address") is { } address && device.Text("Name") is { } name)
            say(BridgeMessage.Discovered(address, name, device.Signal));
    }

    async Task Introduce()
    {
        if (isConnected)
            return;
        var objects = await bus.Objects();
        isConnected = true;
        characteristics.Clear();
        say(BridgeMessage.Connected(PartnerAddress));
        foreach (var service in objects.Where(o => o.Interface == BlueZObject.Service && o.IsUnder(partner!)))
        {
            say(BridgeMessage.Service(PartnerAddress, service.Text("UUID") ?? ""));
            foreach (var found in objects.Where(o => o.Interface == BlueZObject.Characteristic && o.IsUnder(service)))
            {
                var characteristic = new Characteristic(PartnerAddress, service.Text("UUID") ?? "", found.Text("UUID") ?? "");
                characteristics[characteristic] = found;
                say(BridgeMessage.Found(characteristic));
            }
        }
    }

    void Lose()
    {
        if (partner is not null)
            say(BridgeMessage.Disconnected(PartnerAddress));
        (partner, isConnected) = (null, false);
        characteristics.Clear();
    }
}

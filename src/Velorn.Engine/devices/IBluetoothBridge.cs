namespace Velorn.Engine.Devices;

/// <summary>A Bluetooth LE central. Every request returns at once; answers and events arrive as text messages.</summary>
public interface IBluetoothBridge
{
    /// <summary>Called on the main thread with each <see cref="BridgeMessage"/>.</summary>
    Action<string>? Receiver { get; set; }

    void Initialize(bool asCentral, bool asPeripheral);

    /// <summary>Drops the scan and the connection without a word about either.</summary>
    void DeInitialize();

    /// <summary>Reports every device anew, and again whenever its signal changes.</summary>
    void Scan();

    void StopScan();

    void RetrieveConnected();

    void Connect(string address);

    void Disconnect(string address);

    void Subscribe(Characteristic characteristic);

    void Unsubscribe(Characteristic characteristic);

    void Read(Characteristic characteristic);

    void Write(Characteristic characteristic, byte[] value);
}

/// <summary>A characteristic of a service of a device.</summary>
public readonly record struct Characteristic(string Address, string Service, string Uuid);

/// <summary>The bridge's messages: a kind and its fields, separated by "~".</summary>
public static class BridgeMessage
{
    public const char Separator = '~';
    public const string NotEnabled = "Bluetooth LE Not Enabled";

    public static string Initialized => "Initialized";
    public static string DeInitialized => "DeInitialized";

    public static string Error(string text) => Of("Error", text);

    public static string Discovered(string address, string name, int? signal) =>
        signal is null ? Of("DiscoveredPeripheral", address, name) : Of("DiscoveredPeripheral", address, name, $"{signal}", "");

    public static string Retrieved(string address, string name) => Of("RetrievedConnectedPeripheral", address, name);

    public static string Connected(string address) => Of("ConnectedPeripheral", address);

    public static string Disconnected(string address) => Of("DisconnectedPeripheral", address);

    public static string Service(string address, string service) => Of("DiscoveredService", address, service);

    public static string Found(Characteristic found) => Of("DiscoveredCharacteristic", found.Address, found.Service, found.Uuid);

    public static string Written(Characteristic target) => Of("DidWriteCharacteristic", target.Uuid);

    public static string NotifyingChanged(Characteristic source) =>
        Of("DidUpdateNotificationStateForCharacteristic", source.Address, source.Uuid);

    public static string Value(Characteristic source, byte[] value) =>
        Of("DidUpdateValueForCharacteristic", source.Address, source.Uuid, Convert.ToBase64String(value));

    // A device chooses its own name, and must not be able to add fields with it.
    static string Of(params string[] fields) => string.Join(Separator, fields.Select(field => field.Replace(Separator, '_')));
}

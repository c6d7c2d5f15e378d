/*
 * Speaks D-Bus with BlueZ and turns its messages into BlueZObject records. Open must come first:
 * it connects and subscribes to two signals, whose contents go to one callback. Objects reads the
 * present state of everything, while Call and ReadValue act on one object. Request builds the
 * messages for all three, and ReadObject parses both the full list and newly added objects.
 */
using Tmds.DBus.Protocol;
using Properties = System.Collections.Generic.Dictionary<string, Tmds.DBus.Protocol.VariantValue>;

namespace Velorn.Desktop.Bluetooth;

/// <summary>One interface of one of BlueZ's objects, with the properties that it has or that have just changed.</summary>
sealed record BlueZObject(string Path, string Interface, Properties Properties)
{
    public const string Adapter = "org.bluez.Adapter1", Device = "org.bluez.Device1";
    public const string Service = "org.bluez.GattService1", Characteristic = "org.bluez.GattCharacteristic1";

    public string? Text(string name) => Of(name, VariantValueType.String)?.GetString();

    public bool? Flag(string name) => Of(name, VariantValueType.Bool)?.GetBool();

    /// <summary>
    /// Null when this record has no RSSI, which in a change means only that the signal strength was
    /// not part of it.
    /// </summary>
    public int? Signal => Of("RSSI", VariantValueType.Int16)?.GetInt16();

    /// <summary>
    /// The item type is checked too, as GetArray&lt;byte&gt; suits only an array of bytes.
    /// </summary>
    public byte[]? Value =>
        Of("Value", VariantValueType.Array) is { ItemType: VariantValueType.Byte } value ? value.GetArray<byte>() : null;

    /// <summary>
    /// The slash keeps siblings apart: a path under /org/bluez/hci10 does not start with
    /// "/org/bluez/hci1/". An object is not under itself.
    /// </summary>
    public bool IsUnder(BlueZObject owner) => Path.StartsWith(owner.Path + "/", StringComparison.Ordinal);

    /// <summary>
    /// A property of another type counts as missing, so the typed getters above are called only on
    /// values that they fit.
    /// </summary>
    VariantValue? Of(string name, VariantValueType type) =>
        Properties.TryGetValue(name, out var value) && value.Type == type ? value : default(VariantValue?);
}

/// <summary>Calls to BlueZ over D-Bus. Each has a time limit, since a frozen daemon never answers.</summary>
sealed class BlueZBus(string address, TimeSpan patience) : IDisposable
{
    const string BlueZ = "org.bluez", Manager = "org.freedesktop.DBus.ObjectManager";

    readonly DBusConnection connection = new(address);

    /// <summary>
    /// A delegate of its own, because the writer must be passed by reference for its position to
    /// advance, which Action cannot do.
    /// </summary>
    public delegate void WriteArguments(ref MessageWriter writer);

    /// <summary>Connects, and from then on reports every object that appears or changes, on the bus's own thread.</summary>
    public async Task Open(Action<BlueZObject> changed)
    {
        // WaitAsync throws a TimeoutException when patience runs out. It ends only the waiting,
        // here and in the calls below; the request itself is not called back.
        await connection.ConnectAsync().AsTask().WaitAsync(patience);
        await Watch(Manager, "InterfacesAdded", changed, static (message, _) =>
        {
            var reader = message.GetBodyReader();
            return ReadObject(ref reader);
        });
        await Watch("org.freedesktop.DBus.Properties", "PropertiesChanged", changed, static (message, _) =>
        {
            var reader = message.GetBodyReader();
            // The path comes from the message's header, since the body starts with the interface
            // name. Only changed properties are in the record, so a receiver has to merge them
            // into what it knows.
            return [new(message.PathAsString!, reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue())];
        });
    }

    public Task<List<BlueZObject>> Objects() =>
        connection.CallMethodAsync(Request("/", Manager, "GetManagedObjects", null, null), static (message, _) =>
        {
            var reader = message.GetBodyReader();
            var objects = new List<BlueZObject>();
            // Each entry is a path followed by its interfaces, the same layout as the body of
            // InterfacesAdded, so ReadObject serves both.
            for (var end = reader.ReadDictionaryStart(); reader.HasNext(end);)
                objects.AddRange(ReadObject(ref reader));
            return objects;
        }).WaitAsync(patience);

    public Task Call(BlueZObject target, string method, string? signature = null, WriteArguments? arguments = null) =>
        connection.CallMethodAsync(Request(target.Path, target.Interface, method, signature, arguments)).WaitAsync(patience);

    public Task<byte[]> ReadValue(BlueZObject target) =>
        connection.CallMethodAsync(
            Request(target.Path, target.Interface, "ReadValue", "a{sv}",
                (ref writer) => writer.WriteDictionary(new Properties())),
            static (message, _) => message.GetBodyReader().ReadArrayOfByte()).WaitAsync(patience);

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Gives one record per interface, all with the same path. The reader comes by reference so
    /// that the caller's loop goes on behind what was read here.
    /// </summary>
    static List<BlueZObject> ReadObject(ref Reader reader)
    {
        var path = reader.ReadObjectPathAsString();
        var interfaces = new List<BlueZObject>();
        // Arguments are evaluated from left to right, which matches the order on the wire: the
        // interface's name, then its properties.
        for (var end = reader.ReadDictionaryStart(); reader.HasNext(end);)
            interfaces.Add(new(path, reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue()));
        return interfaces;
    }

    Task Watch(string source, string signal, Action<BlueZObject> changed, MessageValueReader<List<BlueZObject>> read)
    {
        void Report(Notification<List<BlueZObject>> notification)
        {
            // A notification can come without a value, and reading Value then would throw.
            if (notification.HasValue)
                notification.Value.ForEach(changed);
        }

        // Naming the sender keeps out the same signals from other services on the bus.
        var rule = new MatchRule { Type = MessageType.Signal, Sender = BlueZ, Interface = source, Member = signal };
        return connection.AddMatchAsync(rule, read, Report, emitOnCapturedContext: false).AsTask().WaitAsync(patience);
    }

    MessageBuffer Request(string path, string target, string method, string? signature, WriteArguments? arguments)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(BlueZ, path, target, method, signature);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            // Runs also when writing the arguments throws, so that the writer's buffer is given
            // back.
            writer.Dispose();
        }
    }
}

/*
 * Receives the bridge's messages as text, splits them into fields and calls the handler that fits
 * the kind. The link manager and BleBridgeEx assign the handlers they need before they ask the
 * bridge for something, and the answer comes back through OnBluetoothMessage. Answers about one
 * characteristic are looked up by address and characteristic, the rest go to a single handler. A
 * shutdown clears the handlers of the scan and the connection, so these must be set again after a
 * restart.
 */
namespace Velorn.Tray;

/// <summary>Turns the bridge's text messages into calls. One that is malformed is dropped.</summary>
public sealed class BleReceiverEx : Component
{
    /// <summary>
    /// Each of these properties holds what was last assigned: a new assignment replaces the earlier
    /// handler, and null means that nobody is told.
    /// </summary>
    public Action? Initialized { get; set; }
    public Action? DeInitialized { get; set; }
    public Action<string>? Error { get; set; }
    public Action<string>? ServiceAdded { get; set; }
    public Action? StartedAdvertising { get; set; }
    public Action? StoppedAdvertising { get; set; }
    public Action<string, byte[]>? ReceivedWriteData { get; set; }

    /// <summary>The addresses that <see cref="Discovered"/> has been told of in this scan.</summary>
    public HashSet<string> Reported { get; } = [];

    /// <summary>With the address and the name.</summary>
    public Action<string, string>? Discovered { get; set; }

    /// <summary>With the address, the name, the signal strength and the advertised data.</summary>
    public Action<string, string, int, byte[]>? Advertised { get; set; }

    public Action<string, string>? Retrieved { get; set; }
    public Action<string>? Connected { get; set; }

    /// <summary>
    /// The end of the connection, told to whoever made it and then, by <see cref="Disconnected"/>, to whoever ended it.
    /// </summary>
    public Action<string>? ConnectionLost { get; set; }

    public Action<string>? Disconnected { get; set; }
    public Action<string, string>? ServiceFound { get; set; }
    public Action<Characteristic>? CharacteristicFound { get; set; }
    public Action<string>? Written { get; set; }

    /// <summary>By <see cref="KeyOf"/>.</summary>
    public Dictionary<string, Action> NotifyingChanged { get; } = [];

    /// <summary>By <see cref="KeyOf"/>.</summary>
    public Dictionary<string, Action<byte[]>> ValueChanged { get; } = [];

    /// <summary>
    /// Upper case makes the key the same however the bridge or the caller writes the address and
    /// the id. Registering and looking up must both go through here.
    /// </summary>
    public static string KeyOf(string address, string characteristic) => $"{address} {characteristic}".ToUpperInvariant();

    public void OnBluetoothMessage(string message)
    {
        // Compares the start of the message, so a new kind that begins with the name of an
        // existing one would be taken by whichever case stands first.
        bool Is(string kind) => message.StartsWith(kind, StringComparison.Ordinal);
        // The kind itself is cut off, leaving the fields. Split gives at least one piece, so the
        // range also holds for a message without a separator. Each pattern asks for the fields it
        // needs, and a message with fewer matches no case.
        switch (message.Split(BridgeMessage.Separator)[1..])
        {
            case var _ when Is("Initialized"):
                Initialized?.Invoke();
                break;
            case var _ when Is("DeInitialized"):
                // Comes before the handler, so that anything the handler sets up for the next
                // start is not wiped.
                Finish();
                DeInitialized?.Invoke();
                break;
            case var fields when Is("Error"):
                Error?.Invoke(fields.FirstOrDefault(""));
                break;
            case [var service, ..] when Is("ServiceAdded"):
                ServiceAdded?.Invoke(service);
                break;
            case var _ when Is("StartedAdvertising"):
                Log.Write("Started Advertising");
                StartedAdvertising?.Invoke();
                break;
            case var _ when Is("StoppedAdvertising"):
                Log.Write("Stopped Advertising");
                StoppedAdvertising?.Invoke();
                break;
            case [var address, var name, .. var advertisement] when Is("DiscoveredPeripheral"):
                Discover(address, name, advertisement);
                break;
            case [var address, var name, ..] when Is("RetrievedConnectedPeripheral"):
                // Counts as reported, so a later advertisement from this address does not raise
                // Discovered until the set is cleared.
                Reported.Add(address);
                Retrieved?.Invoke(address, name);
                break;
            // Decoding is part of the condition: unreadable data makes the case fail, and the
            // message falls through without a call.
            case [var characteristic, var data, ..] when Is("PeripheralReceivedWriteData") && Decode(data) is { } bytes:
                ReceivedWriteData?.Invoke(characteristic, bytes);
                break;
            case [var address, ..] when Is("ConnectedPeripheral"):
                Connected?.Invoke(address);
                break;
            case [var address, ..] when Is("DisconnectedPeripheral"):
                ConnectionLost?.Invoke(address);
                Disconnected?.Invoke(address);
                break;
            case [var address, var service, ..] when Is("DiscoveredService"):
                ServiceFound?.Invoke(address, service);
                break;
            case [var address, var service, var characteristic, ..] when Is("DiscoveredCharacteristic"):
                CharacteristicFound?.Invoke(new(address, service, characteristic));
                break;
            case [var characteristic, ..] when Is("DidWriteCharacteristic"):
                Written?.Invoke(characteristic);
                break;
            // A key that nobody registered is passed over.
            case [var address, var characteristic, ..] when Is("DidUpdateNotificationStateForCharacteristic"):
                NotifyingChanged.GetValueOrDefault(KeyOf(address, characteristic))?.Invoke();
                break;
            case [var address, var characteristic, var data, ..]
                when Is("DidUpdateValueForCharacteristic") && Decode(data) is { } bytes:
                ValueChanged.GetValueOrDefault(KeyOf(address, characteristic))?.Invoke(bytes);
                break;
        }
    }

    /// <summary>
    /// Base64 turns four characters into at most three bytes, so a buffer as long as the text is
    /// large enough. "AQI=" gets a buffer of 4, fills 2 and returns the bytes 1 and 2. Null means
    /// invalid text, while empty text gives an empty array.
    /// </summary>
    static byte[]? Decode(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? bytes[..length] : null;
    }

    /// <summary>
    /// The advertisement holds the signal strength and then the data; with fewer than two fields,
    /// Discovered alone can be raised.
    /// </summary>
    void Discover(string address, string name, string[] advertisement)
    {
        // Bad data drops the message before the address is noted, so the next good one still
        // counts as the first.
        var data = advertisement.Length > 1 ? Decode(advertisement[1]) : [];
        if (data is null)
            return;
        // Discovered goes first, so that the link manager has already listed the tray when
        // Advertised brings its signal strength.
        if (Reported.Add(address))
            Discovered?.Invoke(address, name);
        if (advertisement.Length > 1)
            Advertised?.Invoke(address, name, int.TryParse(advertisement[0], out var signal) ? signal : 0, data);
    }

    // The receiver itself stays, since a second shutdown or the next start may already be waiting for its answer.
    void Finish()
    {
        (Discovered, Advertised, Connected, ConnectionLost, Disconnected) = (null, null, null, null, null);
        (ServiceFound, CharacteristicFound) = (null, null);
        // Lets the next scan report the same addresses again. The dictionaries are emptied too, so
        // subscriptions have to be registered anew.
        Reported.Clear();
        NotifyingChanged.Clear();
        ValueChanged.Clear();
    }
}

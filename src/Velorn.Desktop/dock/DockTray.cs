/*
 * Plays the part of a Bluetooth tray in memory, so that the game's bridge calls get answers
 * without a device. Scanning, connecting and subscribing only set flags, and each answer is a
 * message posted to the world for the Receiver. The flags gate one another: discovery needs a scan
 * and power, connection needs a request and power, and slot values are announced only to a
 * subscriber. Edit and Send change the pieces and meet in Notify, which also raises Changed for
 * the dock on the screen.
 */
using Velorn.Tray;

namespace Velorn.Desktop.Dock;

/// <summary>The dock as the game meets it: a tray at the far end of a Bluetooth bridge, saying what a real one says.</summary>
public sealed class DockTray(World world) : IBluetoothBridge
{
    public const string Address = "D0:C4:00:00:00:01";

    const int Signal = -40;

    static readonly Characteristic Slots =
        new(Address, BLEControlManager._serviceUUID, BLEControlManager._readCharacteristicUUID);
    static readonly Characteristic Commands = Slots with { Uuid = BLEControlManager._writeCharacteristicUUID };

    /// <summary>
    /// Starts as the bytes of an empty tray, so a Read before the first change has an answer.
    /// </summary>
    byte[] value = new TrayLayout().ToBytes();
    bool isScanning;
    bool isWanted;

    public Action<string>? Receiver { get; set; }
    public TrayLayout Layout { get; private set; } = new();

    /// <summary>Raised when the pieces have changed.</summary>
    public Action? Changed { get; set; }

    public bool IsConnected { get; private set; }
    public bool IsSubscribed { get; private set; }

    /// <summary>Off, it is silent and the link is lost, as with a real tray whose battery has run out.</summary>
    public bool IsPlugged
    {
        get;
        set
        {
            // Advertise comes first because it is silent once connected. Switching off makes both
            // calls do nothing, and Disconnect then clears isWanted, so a lost link returns only
            // after a new Connect. A Connect made while it is off stays wanted and is accepted
            // when it is switched on.
            field = value;
            Advertise();
            AcceptConnection();
            if (!value && IsConnected)
                Disconnect(Address);
        }
    } = true;

    /// <summary>Changes the pieces and tells the game.</summary>
    public void Edit(Action<TrayLayout> change)
    {
        change(Layout);
        Notify(Layout.ToBytes());
    }

    /// <summary>Sends these very bytes, and lays out the pieces that they tell of.</summary>
    public void Send(byte[] notification)
    {
        // The raw bytes are passed on unchanged, so the game may receive codes that Layout has
        // left out.
        Layout = TrayLayout.From(notification);
        Notify(notification);
    }

    public void Initialize(bool asCentral, bool asPeripheral) => Say(BridgeMessage.Initialized);

    public void DeInitialize()
    {
        isScanning = isWanted = IsConnected = IsSubscribed = false;
        Say(BridgeMessage.DeInitialized);
    }

    public void Scan()
    {
        isScanning = true;
        Advertise();
    }

    public void StopScan() => isScanning = false;

    public void RetrieveConnected() => SayIf(IsConnected, BridgeMessage.Retrieved(Address, BLEControlManager.velornTrayName));

    public void Connect(string address)
    {
        isWanted = address == Address;
        AcceptConnection();
    }

    public void Disconnect(string address)
    {
        // The message has to come before the flags are cleared, since its condition reads
        // IsConnected. A second call therefore says nothing.
        SayIf(IsConnected, BridgeMessage.Disconnected(Address));
        isWanted = IsConnected = IsSubscribed = false;
    }

    public void Subscribe(Characteristic characteristic)
    {
        IsSubscribed = Offers(characteristic, Slots);
        SayIf(IsSubscribed, BridgeMessage.NotifyingChanged(Slots));
        // The current value follows at once, so a new subscriber knows the pieces without waiting
        // for a change.
        Read(characteristic);
    }

    public void Unsubscribe(Characteristic characteristic)
    {
        IsSubscribed = false;
        SayIf(Offers(characteristic, Slots), BridgeMessage.NotifyingChanged(Slots));
    }

    public void Read(Characteristic characteristic) => SayIf(Offers(characteristic, Slots), BridgeMessage.Value(Slots, value));

    /// <summary>
    /// A write is only acknowledged; its bytes change neither the pieces nor the stored value.
    /// </summary>
    public void Write(Characteristic characteristic, byte[] value) =>
        SayIf(Offers(characteristic, Commands), BridgeMessage.Written(Commands));

    bool Offers(Characteristic asked, Characteristic own) => IsConnected && asked == own;

    void Notify(byte[] notification)
    {
        // Stored even with no subscriber, so that a later Read gives the latest pieces.
        value = notification;
        SayIf(IsSubscribed, BridgeMessage.Value(Slots, value));
        Changed?.Invoke();
    }

    void Advertise() =>
        SayIf(isScanning && IsPlugged && !IsConnected,
            BridgeMessage.Discovered(Address, BLEControlManager.velornTrayName, Signal));

    void AcceptConnection()
    {
        // Connect and the power switch both come here, in either order, and the link is made when
        // the second condition is met. An existing link is not announced twice.
        if (!isWanted || !IsPlugged || IsConnected)
            return;
        IsConnected = true;
        Say(BridgeMessage.Connected(Address));
        Say(BridgeMessage.Service(Address, Slots.Service));
        Say(BridgeMessage.Found(Slots));
        Say(BridgeMessage.Found(Commands));
    }

    void SayIf(bool condition, string message)
    {
        if (condition)
            Say(message);
    }

    /// <summary>
    /// Receiver is looked up when the posted action runs, not when the message is made; with none
    /// set by then, the message is dropped.
    /// </summary>
    void Say(string message) => world.Post(() => Receiver?.Invoke(message));
}

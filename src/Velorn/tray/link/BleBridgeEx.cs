namespace Velorn.Tray;

/// <summary>Starts and stops the Bluetooth bridge, and wires it to the receiver of its messages.</summary>
public static class BleBridgeEx
{
    const string ReceiverName = "BluetoothLEReceiver";

    static readonly PerGame<BleReceiverEx?> receiver = new();

    public static IBluetoothBridge Bridge => Device.Get<IBluetoothBridge>();

    /// <summary>Made on first use, and again after the bridge has been shut down.</summary>
    public static BleReceiverEx Receiver
    {
        get
        {
            if (receiver.Value.Alive() is { } known)
                return known;
            var made = receiver.Value = Scenes.Host.Add(new Node(ReceiverName)).Attach(new BleReceiverEx());
            Bridge.Receiver = message => receiver.Value.Alive()?.OnBluetoothMessage(message);
            return made;
        }
    }

    public static BleReceiverEx InitializeEx(bool asCentral, bool asPeripheral, Action? action, Action<string>? errorAction)
    {
        (Receiver.Initialized, Receiver.Error) = (action, errorAction);
        Bridge.Initialize(asCentral, asPeripheral);
        return Receiver;
    }

    public static void DeInitializeEx(Action? action)
    {
        Receiver.DeInitialized = action;
        Bridge.DeInitialize();
    }
}

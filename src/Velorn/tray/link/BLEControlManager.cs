using Velorn.Core.Util;

namespace Velorn.Tray;

/// <summary>
/// The link to the tray: starts the bridge, finds a tray, connects, and hands its notifications to the tray model.
/// </summary>
public sealed partial class BLEControlManager : Component
{
    static readonly PerGame<Events> events = new(() => new());

    bool bInitialized;

    public delegate void PeripheralFoundNotification(Peripheral peripheral);

    public delegate void PeripheralConnectedNotification(Peripheral? peripheral);

    /// <summary>With the tray, and whether the game itself asked for the end.</summary>
    public delegate void PeripheralDisconnectedNotification(Peripheral? peripheral, bool byUser);

    public delegate void ErrorNotification(string error);

    public static ref PeripheralFoundNotification? OnFoundPeripheral => ref events.Value.Found;
    public static ref PeripheralFoundNotification? OnLostPeripheral => ref events.Value.Lost;
    public static ref PeripheralConnectedNotification? OnConnectToPeripheral => ref events.Value.Connected;

    public static ref PeripheralDisconnectedNotification? OnDisconnectToPeripheral => ref events.Value.Disconnected;

    public static ref ErrorNotification? OnErrorPeripheral => ref events.Value.Error;

    /// <summary>The bound tray has not been seen; with the address of the strongest one that has.</summary>
    public static ref ErrorNotification? OnNotFoundBindingPeripheral => ref events.Value.BindingNotFound;

    public bool AutoConnect { get; set; } = true;

    /// <summary>Why the last initialisation failed, for a screen that was not yet listening; none once one is under way.</summary>
    public string? InitializeError { get; private set; }

    static IBluetoothBridge Bridge => BleBridgeEx.Bridge;
    static BleReceiverEx Receiver => BleBridgeEx.Receiver;

    public void Initialize()
    {
        _BLEStatus = BLEStatus.Initializing;
        InitializeError = null;
        BleBridgeEx.InitializeEx(asCentral: true, asPeripheral: false, OnInitialized, OnInitializeFailed);
    }

    public void DeInitialize() => BleBridgeEx.DeInitializeEx(() =>
    {
        _BLEStatus = BLEStatus.DeInitialized;
        _BLEStatus = BLEStatus.None;
    });

    /// <summary>Shuts the bridge down and starts it again; a scan follows by itself.</summary>
    public void ReConnectTo()
    {
        if (Debug.isDebugBuild && (_BLEStatus != BLEStatus.DisConnect || !AutoConnect))
            Log.Write("This funcation must be called in BLEStatus.DisConnect status!!!!");
        else
            Run(DoReConnectTo());
    }

    protected override void OnFirstFrame()
    {
        if (bInitialized)
            Log.Write("Skip BLE Initialize, Already initialized!!!");
        InitializeIfNeeded();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            InitializeIfNeeded();
    }

    void InitializeIfNeeded()
    {
        if (!bInitialized && _BLEStatus != BLEStatus.Initializing)
            Initialize();
    }

    void OnInitialized()
    {
        _BLEStatus = BLEStatus.Initialized;
        Run(ScanShortly());
    }

    void OnInitializeFailed(string error)
    {
        _BLEStatus = BLEStatus.InitializeFail;
        _BLEStatus = BLEStatus.None;
        InitializeError = error;
        OnErrorPeripheral?.Invoke(error);
    }

    IEnumerable<Wait> ScanShortly()
    {
        yield return Wait.Seconds(1);
        Scan();
    }

    IEnumerable<Wait> DoReConnectTo()
    {
        DeInitialize();
        while (_BLEStatus != BLEStatus.None)
            yield return Wait.Seconds(0.5f);
        Initialize();
    }

    /// <summary>A tray that has been seen.</summary>
    public sealed class Peripheral(string id, string name, int rssi)
    {
        public string Address => id;
        public string Name => name;
        public int MaxRSSI { get; private set; } = rssi;

        public int RSSI
        {
            get;
            set => (field, MaxRSSI) = (value, Math.Max(MaxRSSI, value));
        } = rssi;
    }

    sealed class Events
    {
        public PeripheralFoundNotification? Found, Lost;
        public PeripheralConnectedNotification? Connected;
        public PeripheralDisconnectedNotification? Disconnected;
        public ErrorNotification? Error, BindingNotFound;
    }
}

/*
 * Takes the link from a chosen address to a running stream of notifications, and writes bytes to
 * the tray. ConnectTo installs the receiver's callbacks and asks the bridge to connect;
 * OnCharacteristicFound waits for both the read and the write characteristic before it calls the
 * link connected. OnFrame then lets a second pass and subscribes, after which PassOn hands the
 * values to the tray model. The found flags and _connectedAddr carry the progress, and the
 * _BLEStatus setter clears them on DisConnect.
 */
using System.Text;
using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Tray;

// Connecting to the chosen tray and listening to it.
public sealed partial class BLEControlManager
{
    public const string _serviceUUID = "0000fee9-0000-1000-8000-00805f9b34fb";
    public const string _readCharacteristicUUID = "d44bc439-abfd-45a2-b575-925416129601";
    public const string _writeCharacteristicUUID = "d44bc439-abfd-45a2-b575-925416129600";

    const string _fullUID = "0000****-0000-1000-8000-00805F9B34FB";

    /// <summary>
    /// The two characteristics are reported one at a time and in either order, so each is
    /// remembered until the other has come.
    /// </summary>
    bool _readFound;
    bool _writeFound;
    string? _connectedAddr;
    float _subscribingTimeout;

    public static string FullUUID(string uuid) => _fullUID.Replace("****", uuid);

    /// <summary>
    /// A four-character id is widened first: "fee9" becomes "0000fee9-0000-1000-8000-00805F9B34FB"
    /// and so equals _serviceUUID, as letter case does not count. An id of another length is
    /// compared as it stands.
    /// </summary>
    public static bool IsEqual(string uuid1, string uuid2) =>
        Same(uuid1.Length == 4 ? FullUUID(uuid1) : uuid1, uuid2.Length == 4 ? FullUUID(uuid2) : uuid2);

    /// <summary>
    /// Works from Scanned or DisConnect and silently does nothing otherwise, so a second call while
    /// connecting is harmless to the first. The callbacks are set on each call, since a shutdown of
    /// the bridge clears them, and before Connect, so that no answer finds them missing.
    /// </summary>
    public void ConnectTo(string? name, string address)
    {
        if (_BLEStatus is not (BLEStatus.Scanned or BLEStatus.DisConnect))
            return;
        if (_BLEStatus == BLEStatus.Scanned)
        {
            Bridge.StopScan();
            _BLEStatus = BLEStatus.StopScan;
        }

        _BLEStatus = BLEStatus.Connecting;
        Receiver.Connected = reported => Log.Write($"Connected to {reported}, having asked for {address}");
        Receiver.ServiceFound = (reported, service) => Log.Write($"{reported} offers the service {service}");
        Receiver.CharacteristicFound = OnCharacteristicFound;
        Receiver.ConnectionLost = OnConnectionLost;
        Bridge.Connect(address);
    }

    /// <summary>
    /// The receiver calls ConnectionLost before Disconnected for the same message. With the first
    /// removed, listeners hear of the end once, with byUser true.
    /// </summary>
    public void DisconnectBluetooth(string address)
    {
        // The end that was asked for is no loss.
        Receiver.ConnectionLost = null;
        Receiver.Disconnected = reported =>
        {
            // Removes itself, so that the loss of a later connection is not also reported as asked
            // for.
            Receiver.Disconnected = null;
            OnDisconnectToPeripheral?.Invoke(_peripheralDictionary.GetValueOrDefault(reported), true);
        };
        Bridge.Disconnect(address);
    }

    /// <summary>
    /// Both callbacks are registered before the bridge is asked. The status becomes Subscribed when
    /// the bridge confirms the change for this key, not when this method returns.
    /// </summary>
    public void SubscribeCharacteristicWithDeviceAddress(string address, string service, string characteristic)
    {
        _BLEStatus = BLEStatus.Subscribing;
        var key = BleReceiverEx.KeyOf(address, characteristic);
        Receiver.NotifyingChanged[key] = () => _BLEStatus = BLEStatus.Subscribed;
        Receiver.ValueChanged[key] = PassOn;
        Bridge.Subscribe(new(address, service, characteristic));
    }

    /// <summary>
    /// Replaces the callback that SubscribeCharacteristicWithDeviceAddress left under the same key,
    /// so the next confirmation means the end of the subscription.
    /// </summary>
    public void UnSubScribeCharacteristic(string address, string service, string characteristic)
    {
        _BLEStatus = BLEStatus.UnSubscribing;
        Receiver.NotifyingChanged[BleReceiverEx.KeyOf(address, characteristic)] = () => _BLEStatus = BLEStatus.UnSubscribed;
        Bridge.Unsubscribe(new(address, service, characteristic));
    }

    public void ReadCharacteristic() => ReadCharacteristic(_connectedAddr ?? "", _serviceUUID, _readCharacteristicUUID);

    /// <summary>
    /// The answer arrives by the same route as a notification. It uses the same handler under the
    /// same key, so a read leaves a running subscription as it was.
    /// </summary>
    public void ReadCharacteristic(string address, string service, string characteristic)
    {
        Receiver.ValueChanged[BleReceiverEx.KeyOf(address, characteristic)] = PassOn;
        Bridge.Read(new(address, service, characteristic));
    }

    public void SendByte(byte value) => Write([value]);

    public void SendByteBluetooth(byte[] data)
    {
        Log.Write($"data length:{data.Length} uuid:{_writeCharacteristicUUID}");
        Write(data);
    }

    public void SendDataBluetooth(string data)
    {
        if (data.Length > 0)
            SendByteBluetooth(Encoding.UTF8.GetBytes(data));
    }

    /// <summary>Announces a connection that does not exist, so that a developer gets past the connection screen.</summary>
    public void ForDevelop_ConnecTo() => OnConnectToPeripheral?.Invoke(new Peripheral("", "", NoSignal));

    /// <summary>
    /// Both checks run in one frame, so the countdown starts in the frame that sees Connected.
    /// Subscribing changes the status, which keeps the request from being sent again on the next
    /// frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (_BLEStatus == BLEStatus.Connected)
            (_subscribingTimeout, _BLEStatus) = (1, BLEStatus.PreSubScribing);
        if (_BLEStatus == BLEStatus.PreSubScribing && (_subscribingTimeout -= Time.Delta) <= 0)
            SubscribeCharacteristicWithDeviceAddress(_connectedAddr!, _serviceUUID, _readCharacteristicUUID);
    }

    /// <summary>
    /// The model expects upper-case hexadecimal, which ToHexString gives: a third byte of 0x2A
    /// becomes "2A", loop code 2 and block code A for slot 0.
    /// </summary>
    static void PassOn(byte[] value)
    {
        if (value.Length > 0)
            DataManager.Instance.GetModuleManager.SubscribeModuleToy(Convert.ToHexString(value));
    }

    void OnCharacteristicFound(Characteristic found)
    {
        if (!IsEqual(found.Service, _serviceUUID))
            return;
        if (IsEqual(found.Uuid, _readCharacteristicUUID))
            _readFound = true;
        else if (IsEqual(found.Uuid, _writeCharacteristicUUID))
            _writeFound = true;
        else
            Log.Write($"Unhandled characteristic {found.Uuid}");
        if (!_readFound || !_writeFound)
            return;

        // The address comes before the status, because the setter's check and OnFrame both rely on
        // it. The saved address is the one a later scan prefers while bindingOption is on.
        // Listeners get null if the tray is not in the dictionary.
        _connectedAddr = found.Address;
        _BLEStatus = BLEStatus.Connected;
        SaveStore.CodingTrayAddress = found.Address;
        OnConnectToPeripheral?.Invoke(_peripheralDictionary.GetValueOrDefault(found.Address));
    }

    /// <summary>
    /// Listeners are told while the status is still the old one. DisConnect then clears the flags
    /// and the address and lets ConnectTo through again.
    /// </summary>
    void OnConnectionLost(string address)
    {
        Log.Write($"Lost {address} in {_BLEStatus}");
        OnDisconnectToPeripheral?.Invoke(_peripheralDictionary.GetValueOrDefault(address), false);
        _BLEStatus = BLEStatus.DisConnect;
    }

    void Write(byte[] value)
    {
        Receiver.Written = _ => Log.Write("Write Succeeded");
        Bridge.Write(new(_connectedAddr ?? "", _serviceUUID, _writeCharacteristicUUID), value);
    }
}

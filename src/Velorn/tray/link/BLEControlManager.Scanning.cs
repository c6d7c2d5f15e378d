using Velorn.Core.Save;

namespace Velorn.Tray;

// Choosing a tray: the bound one as soon as it is seen, or else the strongest after a while.
public sealed partial class BLEControlManager
{
    public const string velornTrayName = "LV1.0-VELORN";
    public const string codingTrayName = "Kadrix-Toy";

    const int NoSignal = int.MinValue;

    readonly OrderedDictionary<string, Peripheral> _peripheralDictionary = [];
    string maxRSSIAddress = "";

    /// <summary>The seconds for which trays are collected before the strongest is chosen.</summary>
    public float MaxRSSICheckDelay { get; set; } = 5;

    /// <summary>Accepts only the tray whose address is saved, if there is one.</summary>
    public bool bindingOption { get; set; } = true;

    bool IsScanning => _BLEStatus == BLEStatus.Scanning;

    public void Scan()
    {
        if (_BLEStatus == BLEStatus.Initialized)
            ScanForPeripheralsWithServices();
        else
            Log.Write($"Cannot Scan in _BLEStatus:{_BLEStatus}");
    }

    public void ScanForPeripheralsWithServices()
    {
        Stop(nameof(NotifyFoundMaxRSSIPeripheral));
        foreach (var forgotten in _peripheralDictionary.Values)
            OnLostPeripheral?.Invoke(forgotten);
        _peripheralDictionary.Clear();
        _BLEStatus = BLEStatus.Scanning;
        Receiver.Reported.Clear();
        Receiver.Discovered = AddPeripheral;
        Receiver.Advertised = (address, name, signal, _) =>
        {
            if (IsTray(name))
                _peripheralDictionary.GetValueOrDefault(address)?.RSSI = signal;
        };
        Bridge.Scan();
    }

    public void FoundPeripheral(string address)
    {
        _BLEStatus = BLEStatus.Scanned;
        if (_peripheralDictionary.TryGetValue(address, out var tray))
            OnFoundPeripheral?.Invoke(tray);
    }

    public void ConnectMaxRSSIPeripheral()
    {
        if (IsScanning)
            FoundPeripheral(maxRSSIAddress);
    }

    /// <summary>Gives the bound tray up, and takes the strongest of a short new scan.</summary>
    public void SearchNewPeripheral()
    {
        if (IsScanning)
            (bindingOption, MaxRSSICheckDelay) = (false, 3);
        SearchBindingPeripheral();
    }

    public void SearchBindingPeripheral()
    {
        if (IsScanning)
            ScanForPeripheralsWithServices();
    }

    public void RetrieveListOfPeripheralsWithServices()
    {
        Receiver.Retrieved = (address, name) => Log.Write($"Connected device: {address} {name}");
        Bridge.RetrieveConnected();
    }

    static bool IsTray(string name) => Same(name, velornTrayName) || Same(name, codingTrayName);

    static bool Same(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    void AddPeripheral(string address, string name)
    {
        if (!IsTray(name))
            return;
        if (_peripheralDictionary.Count == 0)
            Run(NotifyFoundMaxRSSIPeripheral());
        _peripheralDictionary.TryAdd(address, new Peripheral(address, name, NoSignal));
        if (!bindingOption || !Same(address, SaveStore.CodingTrayAddress))
            return;
        Stop(nameof(NotifyFoundMaxRSSIPeripheral));
        FoundPeripheral(address);
    }

    IEnumerable<Wait> NotifyFoundMaxRSSIPeripheral()
    {
        yield return Wait.Seconds(MaxRSSICheckDelay);
        // Of equally strong trays the first seen wins, also when none has told its strength.
        maxRSSIAddress = _peripheralDictionary.Values.MaxBy(tray => tray.RSSI)!.Address;
        yield return Wait.NextFrame;
        if (!bindingOption || string.IsNullOrEmpty(SaveStore.CodingTrayAddress))
            FoundPeripheral(maxRSSIAddress);
        else
            OnNotFoundBindingPeripheral?.Invoke(maxRSSIAddress);
    }
}

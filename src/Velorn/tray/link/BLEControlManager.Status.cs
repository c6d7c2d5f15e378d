/*
 * Holds the state of the link and logs each change. Assigning _BLEStatus does more than store a
 * value: it also keeps bInitialized up to date and clears the connection's fields on DisConnect.
 * IsExpected only decides whether an extra line is logged; no change is refused.
 */
namespace Velorn.Tray;

// Where the link stands.
public sealed partial class BLEControlManager
{
    /// <summary>The stations of the link, in about the order in which it passes them.</summary>
    public enum BLEStatus
    {
        None,
        Initializing,
        Initialized,
        InitializeFail,
        DeInitialized,
        Scanning,
        Scanned,
        StopScan,
        Connecting,
        Connected,
        DisConnect,
        PreSubScribing,
        Subscribing,
        Subscribed,
        UnSubscribing,
        UnSubscribed,
    }

    public BLEStatus _BLEStatus
    {
        get;
        set
        {
            Log.Write(Enum.IsDefined(value) ? $"BLEControlManager: {value}" : $"BLEControlManager - not haneld value:{value}");
            // Has to come before the assignment, while field still holds the previous status.
            if (!IsExpected(field, value))
                Log.Write($"BLEControlManager: {value} follows {field}");
            field = value;
            // Other statuses leave the flag alone, so it stays true while scanning or connected
            // and a resumed game does not start the bridge again.
            if (value is BLEStatus.Initialized or BLEStatus.DeInitialized)
                bInitialized = value == BLEStatus.Initialized;
            // Makes the next connection wait for both characteristics afresh.
            if (value == BLEStatus.DisConnect)
                (_readFound, _writeFound, _connectedAddr) = (false, false, null);
        }
    }

    /// <summary>
    /// Scanning after Initialized passes quietly, while a scan restarted during Scanning is logged
    /// and still goes ahead.
    /// </summary>
    bool IsExpected(BLEStatus previous, BLEStatus next) => next switch
    {
        BLEStatus.None => !_readFound && !_writeFound && _connectedAddr is null,
        BLEStatus.Initializing => previous == BLEStatus.None,
        BLEStatus.Initialized or BLEStatus.InitializeFail => previous == BLEStatus.Initializing,
        BLEStatus.Scanning => previous == BLEStatus.Initialized,
        BLEStatus.Scanned => previous is BLEStatus.Scanning or BLEStatus.Scanned,
        BLEStatus.Connecting => false,
        BLEStatus.Connected => previous == BLEStatus.Connecting && _connectedAddr is not null,
        BLEStatus.PreSubScribing => previous == BLEStatus.Connected && _connectedAddr is not null,
        BLEStatus.Subscribing => previous == BLEStatus.PreSubScribing && _connectedAddr is not null,
        BLEStatus.Subscribed => previous == BLEStatus.Subscribing && _connectedAddr is not null,
        _ => true,
    };
}

/*
 * Brings a lost tray link back: BLEControlManager reports a drop, the warning goes up, and the
 * routine AttemptReConnect searches and then connects to the last tray found. A link that hangs
 * leads back through ReAttemptReConnect to a new run. Each restart stops the old routine by name
 * first, so that two do not work on the same link.
 */
using Velorn.Tray;
using static Velorn.Tray.BLEControlManager;

namespace Velorn.Core.Flow;

// Getting the tray back, in whatever state the game is when the link drops.
public sealed partial class GlobalUtilities
{
    /// <summary>The seconds that a connection may hang before everything is tried again.</summary>
    const int ConnectingPatience = 6;

    string? blePeripheralName;
    string blePeripheralAddress = "";

    public void ReAttemptReConnect()
    {
        // Clears a Scanned or Connecting left from the last attempt, as the new run takes Scanned
        // for a finished search.
        _BLEControlManager._BLEStatus = BLEStatus.DisConnect;
        RestartReconnecting();
    }

    void FollowTrayLink(bool follow)
    {
        Listening.Set(ref BLEControlManager.OnFoundPeripheral, OnFoundPeripheral, follow);
        Listening.Set(ref BLEControlManager.OnConnectToPeripheral, OnConnectToPeripheral, follow);
        Listening.Set(ref BLEControlManager.OnDisconnectToPeripheral, OnDisconnectToPeripheral, follow);
    }

    void OnFoundPeripheral(Peripheral tray) => (blePeripheralName, blePeripheralAddress) = (tray.Name, tray.Address);

    void OnConnectToPeripheral(Peripheral? tray) => ShowWarning(bleDisconnectWarningT, false);

    void OnDisconnectToPeripheral(Peripheral? tray, bool byUser)
    {
        // In the BluetoothConnection state no warning is raised, yet reconnecting starts there as
        // well.
        if (DataManager.Instance.GetGameFlowManager._GameState != GameState.BluetoothConnection)
            ShowWarning(bleDisconnectWarningT, true);
        RestartReconnecting();
    }

    void RestartReconnecting()
    {
        Stop(nameof(AttemptReConnect));
        Run(AttemptReConnect());
    }

    IEnumerable<Wait> AttemptReConnect()
    {
        var link = _BLEControlManager;
        yield return Wait.Seconds(1);
        link.ReConnectTo();
        while (link._BLEStatus != BLEStatus.Scanned)
            yield return Wait.Seconds(0.5f);

        link.ConnectTo(blePeripheralName, blePeripheralAddress);
        // Looks at seconds 0 to 5, then once more at 6; any status but Connecting ends the
        // routine, whether the link came or failed.
        for (var connectingTime = 0; connectingTime < ConnectingPatience; connectingTime++)
        {
            if (link._BLEStatus != BLEStatus.Connecting)
                yield break;
            yield return Wait.Seconds(1);
        }

        // A connection that came in the very last second is kept.
        if (link._BLEStatus == BLEStatus.Connecting)
            ReAttemptReConnect();
    }
}

/*
 * Reacts to the link's events and moves the player on once a tray answers. OnWake subscribes
 * before OnFirstFrame shows the scanning look; after that a found tray leads to ConnectTo, a
 * connection to a short pause and the intro, and a loss to AttemptReConnect. The link's handlers
 * stop a waiting routine by name before they start it afresh, so repeated events do not pile up.
 * OnDestroy undoes the subscriptions.
 */
using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using static Velorn.Tray.BLEControlManager;

namespace Velorn.Tray;

/// <summary>The first screen: follows the link until a tray is connected, and then moves on to the intro.</summary>
public sealed partial class BluetoothUIHandler : Component
{
    const int LeastMemoryMegabytes = 600;

    static BLEControlManager bleControlManager => GlobalUtilities.Instance._BLEControlManager;

    Node TestButton => Node.Child("Bluetooth/TestButton");

    /// <summary>False on the systems that scan only while their location service is on.</summary>
    public static bool CheckLocationService()
    {
        const int FirstLevelThatAsks = 23;
        var system = Device.System.OperatingSystem;
        // Takes the three characters after the first dash: "API-31 (" gives "31 ", which still
        // parses because a trailing space is allowed. Without a dash the text is empty and the
        // parse fails, which counts as no need to ask.
        var afterDash = string.Concat(system.SkipWhile(character => character != '-').Skip(1).Take(3));
        if (!system.Contains("Android", StringComparison.OrdinalIgnoreCase) || !int.TryParse(afterDash, out var level))
            return true;
        Log.Write($"API level {level}");
        // Level 22 gives true and level 23 gives false.
        return level < FirstLevelThatAsks;
    }

    public void OnClickExit() => DialogHandler.Instance.Show2ButtonDlg(DialogHandler.ExitQuestion, ExitProgram, null);

    public void ExitProgram() => World.Current.Quit();

    public void OnClickNewBinding() => bleControlManager.SearchNewPeripheral();

    public void OnClickSearchBinding() => bleControlManager.SearchBindingPeripheral();

    public void OnClickBluetoothConnect()
    {
        // Hidden at once, so that the connection cannot be asked for twice.
        TestButton.Active = false;
        bleControlManager.ForDevelop_ConnecTo();
    }

    protected override void OnWake()
    {
        FollowLink(true);
        TestButton.Active = Debug.isDebugBuild;
        statusLabel.Text = "";
        partnerNoticeObj?.Active = false;
        deviceSpecNoticeObj.Active = Device.System.MemoryMegabytes < LeastMemoryMegabytes;
    }

    protected override void OnFirstFrame()
    {
        // Comes before the error check, or the scanning look would cover the one for Bluetooth
        // being off.
        ChangeUI(BLEStatus.Scanning);
        // A bridge that fails at once can answer before this screen has loaded.
        if (bleControlManager.InitializeError is { } error)
            OnErrorPeripheral(error);
    }

    protected override void OnFrame()
    {
        // The keys below only preview looks in debug builds: 1 to 4 follow the order of the array,
        // 5 plays the reconnecting sequence and 6 acts as if Bluetooth were off.
        if (!Debug.isDebugBuild)
            return;
        ReadOnlySpan<BLEStatus> looks = [BLEStatus.Scanning, BLEStatus.Connecting, BLEStatus.Connected, BLEStatus.DisConnect];
        for (var i = 0; i < looks.Length; i++)
        {
            if (Input.Pressed(Key.D1 + i))
                ChangeUI(looks[i]);
        }

        if (Input.Pressed(Key.D5))
            Run(AttemptReConnect());
        if (Input.Pressed(Key.D6))
            OnErrorPeripheral(BridgeMessage.NotEnabled);
    }

    protected override void OnDestroy()
    {
        Sounds.StopFXSound();
        // The events are static and outlive this screen, so a handler left on them would be called
        // after its nodes are gone.
        FollowLink(false);
    }

    /// <summary>
    /// One list serves both subscribing and unsubscribing, so a new event added here is also
    /// released.
    /// </summary>
    void FollowLink(bool follow)
    {
        Listening.Set(ref BLEControlManager.OnFoundPeripheral, OnFoundPeripheral, follow);
        Listening.Set(ref BLEControlManager.OnConnectToPeripheral, OnConnectToPeripheral, follow);
        Listening.Set(ref BLEControlManager.OnDisconnectToPeripheral, OnDisconnectToPeripheral, follow);
        Listening.Set(ref BLEControlManager.OnErrorPeripheral, OnErrorPeripheral, follow);
        Listening.Set(ref BLEControlManager.OnNotFoundBindingPeripheral, OnNotFoundBindingPeripheral, follow);
    }

    void OnFoundPeripheral(Peripheral tray)
    {
        // A question still open, such as the one about resetting the binding, could start another
        // search in the middle of connecting.
        DialogHandler.Instance.DismissForcelly();
        ChangeUI(BLEStatus.Connecting);
        bleControlManager.ConnectTo(null, tray.Address);
    }

    void OnConnectToPeripheral(Peripheral? tray)
    {
        Device.System.IsBusy = false;
        ChangeUI(BLEStatus.Connected);
        // A repeated event restarts the pause instead of moving on twice.
        Stop(nameof(ConnectionAndGoToNext));
        Run(ConnectionAndGoToNext());
    }

    void OnDisconnectToPeripheral(Peripheral? tray, bool byUser)
    {
        Device.System.IsBusy = false;
        // A disconnection that the user asked for is no loss: the look stays and no reconnection
        // starts.
        if (byUser)
            return;
        // Going on without the tray would hide the loss, since the warning strip stays down on this screen.
        Stop(nameof(ConnectionAndGoToNext));
        ChangeUI(BLEStatus.DisConnect);
        Stop(nameof(AttemptReConnect));
        Run(AttemptReConnect());
    }

    void OnNotFoundBindingPeripheral(string strongest) =>
        DialogHandler.Instance.Show2ButtonDlg("Bluetooth Binding Reset", OnClickNewBinding, OnClickSearchBinding);

    void OnErrorPeripheral(string error)
    {
        // Other errors change nothing on this screen.
        if (error != BridgeMessage.NotEnabled)
            return;
        ShowBluetoothOff();
        DialogHandler.Instance.ShowBluetoothTurnOnDlg("Retry after turn on the Bluetooth of device.");
    }

    IEnumerable<Wait> ConnectionAndGoToNext()
    {
        // Leaves time to see and hear the success, and for OnDisconnectToPeripheral to cancel the
        // move if the link drops again.
        yield return Wait.Seconds(1.5f);
        DataManager.Instance.GetGameFlowManager.GoToIntroVideo();
    }

    /// <summary>
    /// The failure look stands for one second and the reconnecting look for another, so the link is
    /// asked to reconnect two seconds after the loss. A debug build returns to the scanning look
    /// instead.
    /// </summary>
    IEnumerable<Wait> AttemptReConnect()
    {
        yield return Wait.Seconds(1);
        ShowReconnecting();
        yield return Wait.Seconds(1);
        if (Debug.isDebugBuild)
            ChangeUI(BLEStatus.Scanning);
        else
            bleControlManager.ReConnectTo();
    }

    IEnumerable<Wait> _CheckScanDelay()
    {
        yield return Wait.Seconds(30);
        // ChangeUI stops this routine at each change of look, but the look can say scanning while
        // the link does not, as with the debug keys, so the link itself is asked. A long scan is
        // only reported; it goes on as before.
        if (bleControlManager._BLEStatus != BLEStatus.Scanning)
            yield break;
        AnalyticsCommand.Event("Bluetooth Scan Delay");
        Log.Write("Bluetooth Scan Delay");
    }
}

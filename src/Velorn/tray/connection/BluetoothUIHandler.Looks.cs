/*
 * Turns each status of the link into panels, text and sound. ChangeUI first ends what the last
 * status left running, then picks a panel through Show and a text through Say. Reconnecting and
 * Bluetooth being off have looks of their own, which the event handlers call directly and which
 * leave sounds and timed routines alone. All status text is written to one label, on the
 * connecting panel.
 */
using Velorn.Core.Audio;
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using static Velorn.Tray.BLEControlManager;

namespace Velorn.Tray;

// What the screen shows and plays at each station of the link.
public sealed partial class BluetoothUIHandler
{
    const string ScanningText = "Scanning Bluetooth.\nPlease check the power lamp of Velorn Coding Tray.";

    public required Node bleTitleUIObj { get; init; }
    public required Node bleTrayFrontUIObj { get; init; }
    public required Node bleTrayBackUIObj { get; init; }
    public required Node bleStateConnectingObj { get; init; }
    public required Node bleStateConnectedObj { get; init; }
    public required Node bleStateReConnectingObj { get; init; }
    public required Node bleStateConnectFailObj { get; init; }
    public required Node deviceSpecNoticeObj { get; init; }
    public Node? partnerNoticeObj { get; init; }
    public required SoundClip? scanAudioClip { get; init; }
    public required SoundClip? connectingClip { get; init; }
    public required SoundClip? connectedClip { get; init; }
    public required SoundClip? failConnectingClip { get; init; }

    static SoundManager Sounds => DataManager.Instance.GetSoundManager;

    Node titleAniOnObj => bleTitleUIObj.Child("AniOn");
    Node titleAniOffObj => bleTitleUIObj.Child("AniOff");
    Node trayBeamObj => bleTrayFrontUIObj.Child("BeamUI");
    Label statusLabel => bleStateConnectingObj.Child("Label").Need<Label>();

    public void ChangeUI(BLEStatus status)
    {
        // Sound and timers of the old status go first. Otherwise _ChangeScanMessage would soon
        // write its scanning text over "Connecting Bluetooth.", and _CheckScanDelay would count
        // from an earlier scan. A status without a case below gets this clearing and keeps the
        // panel it finds.
        Sounds.StopFXSound();
        Stop(nameof(_ChangeScanMessage));
        Stop(nameof(_CheckScanDelay));
        switch (status)
        {
            case BLEStatus.Scanning:
                Show(bleStateConnectingObj, isSearching: true);
                Say(ScanningText);
                // The location notice only joins in where scanning depends on that service.
                if (!CheckLocationService())
                    Run(_ChangeScanMessage());
                Run(_CheckScanDelay());
                Sounds.PlayFXSound(scanAudioClip, true);
                break;
            case BLEStatus.Connecting:
                Sounds.PlayFXSound(connectingClip, false);
                Show(bleStateConnectingObj, isSearching: true);
                Say("Connecting Bluetooth.");
                break;
            case BLEStatus.Connected:
                Sounds.PlayFXSound(connectedClip, false);
                Show(bleStateConnectedObj);
                break;
            case BLEStatus.DisConnect:
                Sounds.PlayFXSound(failConnectingClip, false);
                Show(bleStateConnectFailObj);
                break;
        }
    }

    void ShowReconnecting()
    {
        // Say writes to the connecting panel's label even while that panel is hidden, so the
        // translated text is then copied to the panel that will be seen.
        Say("Attempt to reconnect.\nPlease check the Bluetooth function of device\nand the Velorn Coding Tray is powered on.");
        bleStateReConnectingObj.Child("Label").Need<Label>().Text = statusLabel.Text;
        Show(bleStateReConnectingObj);
    }

    void ShowBluetoothOff()
    {
        Show(bleStateConnectingObj);
        Say("Attempt to reconnect.\nPlease check the Bluetooth function of device.");
        // Must follow Show, which turns the parent on. With the parent off no state panel is
        // visible, and the next Show brings it back.
        bleStateConnectingObj.Parent!.Active = false;
    }

    /// <summary>
    /// Leaves exactly one of the four state panels active. The tray is seen from the back only
    /// while reconnecting, and from the front otherwise; the beam and the moving title belong to
    /// searching.
    /// </summary>
    void Show(Node state, bool isSearching = false)
    {
        (titleAniOnObj.Active, titleAniOffObj.Active, trayBeamObj.Active) = (isSearching, !isSearching, isSearching);
        bleTrayBackUIObj.Active = state == bleStateReConnectingObj;
        bleTrayFrontUIObj.Active = !bleTrayBackUIObj.Active;
        Node[] states = [bleStateConnectingObj, bleStateConnectedObj, bleStateReConnectingObj, bleStateConnectFailObj];
        foreach (var each in states)
            each.Active = each == state;
        state.Parent!.Active = true;
    }

    void Say(string key) => statusLabel.Text = XmlParserLanguage.GetWord(key);

    /// <summary>
    /// Shows the notice at 10 seconds, the scanning text at 17, the notice again at 24, and so on.
    /// It has no end of its own and relies on ChangeUI to stop it by name.
    /// </summary>
    IEnumerable<Wait> _ChangeScanMessage()
    {
        yield return Wait.Seconds(10);
        for (var showsNotice = true; ; showsNotice = !showsNotice)
        {
            Say(showsNotice ? "Location Service Notice" : ScanningText);
            yield return Wait.Seconds(7);
        }
    }
}

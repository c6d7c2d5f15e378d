/*
 * Shows and hides the two warnings of the strip, which share one grid. CreateWarningStrip finds
 * their nodes and has to run before the first ShowWarning. The tray's warning follows the link
 * events, the network's a routine that compares the reachability every 3 seconds while the
 * component is enabled.
 */
using Velorn.Core.Util;

namespace Velorn.Core.Flow;

// The strip that warns of a lost tray and a lost network.
public sealed partial class GlobalUtilities
{
    const float networkCheckDelay = 3;

    Node bleDisconnectWarningT = null!;
    Node nrDisconnectWarningT = null!;
    Grid gridDisconnectWidget = null!;
    Reachability networkReachability;

    protected override void OnEnable()
    {
        // Ends a check still running, so that enabling twice does not leave two side by side.
        Stop(nameof(CheckInternetReachbility));
        Run(CheckInternetReachbility());
    }

    protected override void OnDisable() => Stop(nameof(CheckInternetReachbility));

    void CreateWarningStrip(Node parent)
    {
        var annunciatorT = UIUtilities.UICreation(parent, "Prefabs/Annunciator");
        bleDisconnectWarningT = annunciatorT.Child("UIWidget/BluetoothDisconnectWarning");
        nrDisconnectWarningT = annunciatorT.Child("UIWidget/NetworkDisconnectWarning");
        gridDisconnectWidget = annunciatorT.Child("UIWidget").Need<Grid>();
    }

    IEnumerable<Wait> CheckInternetReachbility()
    {
        while (true)
        {
            yield return Wait.Seconds(networkCheckDelay);
            if (Device.System.Reachability != networkReachability)
                ShowReachability();
        }
    }

    void ShowReachability()
    {
        networkReachability = Device.System.Reachability;
        ShowWarning(nrDisconnectWarningT, networkReachability == Reachability.NotReachable);
    }

    void ShowWarning(Node warning, bool show)
    {
        // Asking again for what is shown must not touch the x values, or the older warning would
        // move behind the newer.
        if (warning.Active == show)
            return;

        // The grid sorts by x, so the warning that was there first keeps its place.
        var other = warning == nrDisconnectWarningT ? bleDisconnectWarningT : nrDisconnectWarningT;
        (other.X, warning.X) = (-1, 0);
        warning.Active = show;
        gridDisconnectWidget.Arrange();
    }
}

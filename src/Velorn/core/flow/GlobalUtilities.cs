/*
 * Wakes as the single instance, readies the device, finds the managers on its own node and
 * children, and adds the warning strip and loading indicator to the screens. Link events are
 * followed only from the first frame, when the strip has been made. Resuming refreshes the network
 * warning and clears away an AR object left over outside the AR mode, and destruction undoes the
 * subscriptions made in OnRegistered and OnFirstFrame.
 */
using Velorn.Core.Content;
using Velorn.Core.Effects;
using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Core.Util;
using Velorn.Engine.Storage;
using Velorn.Tray;
using Velorn.Wardrobe.Ar;

namespace Velorn.Core.Flow;

/// <summary>The application object: sets the device up and holds what outlives every screen.</summary>
public sealed partial class GlobalUtilities : SceneSingleton<GlobalUtilities>
{
    /// <summary>
    /// XmlParserLanguage writes this through the ref property when it reads the words, and
    /// ReadingOrder reads it to choose left or right.
    /// </summary>
    static readonly PerGame<SystemLanguage> language = new();

    EffectManager? _effectManager;

    /// <summary>The language that the texts are shown in.</summary>
    public static ref SystemLanguage velornLanguage => ref language.Value;

    public static string VIDEO_DATA_FOLDER => SafeFile.InDataFolder("Data");

    public BLEControlManager _BLEControlManager { get; private set; } = null!;

    public DataSetCopier? _DataSetCopier { get; private set; }

    public CodingSongManager _CodingSongManager
    {
        // Looked up on first use and then kept in the property's own field; a value set from
        // outside takes its place.
        get => field ??= Node.Child("CodingSongManager").Need<CodingSongManager>();
        set;
    }

    /// <summary>Whether the screen has a notch that controls must keep clear of.</summary>
    public bool IsiPhoneX { get; init; }

    public Node loadingIndicator { get; private set; } = null!;

    /// <summary>Made on first use. Setting it to none removes the one there is.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public EffectManager _EffectManager
    {
        get => _effectManager ??= Node.Child("EffectManager").Attach(new EffectManager());
        set
        {
            // The field is then empty, so the next read attaches a new EffectManager.
            if (value is null)
                _effectManager?.Remove();
            _effectManager = value;
        }
    }

    /// <summary>
    /// Called by SceneSingleton.OnWake for the first instance alone, so a second one subscribes to
    /// nothing here.
    /// </summary>
    protected override void OnRegistered()
    {
        Log.Write("GlobalUtilities wakes.");
        Scenes.ActiveChanged += StopBusyIndicator;
        SafeFile.WriteFailed += OnWriteFailed;
        _DataSetCopier = Node.Get<DataSetCopier>();
        _BLEControlManager = Node.Child("BluetoothManager").Need<BLEControlManager>();
        Device.System.KeepAwake();
        Log.Write($"Device memory: {Device.System.MemoryMegabytes} MB");

        // Subscriptions and lookups come before this test, so they are made in a scene without
        // screens too.
        if (Scenes.Find("UI Root") is not { } uiRoot)
        {
            Log.Write("There is no UI Root, and so no warning strip and no loading indicator.");
            return;
        }

        var screens = uiRoot.Child("2D_UI_Camera");
        CreateWarningStrip(screens);
        loadingIndicator = UIUtilities.UICreation(screens, "Prefabs/LoadingIndicator").Hidden();
    }

    protected override void OnFirstFrame()
    {
        FollowTrayLink(true);
        ShowReachability();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            PostOnApplicationResume();
    }

    protected override void OnDestroy()
    {
        Scenes.ActiveChanged -= StopBusyIndicator;
        SafeFile.WriteFailed -= OnWriteFailed;
        FollowTrayLink(false);
        _DataSetCopier = null;
    }

    static void StopBusyIndicator() => Device.System.IsBusy = false;

    void PostOnApplicationResume()
    {
        ShowReachability();
        if (DataManager.Instance.GetGameFlowManager._GameState != GameState.AR)
            DestroyARSolutionObj();
    }

    // Told only once: on a full disk every coin would bring the message back.
    void OnWriteFailed()
    {
        SafeFile.WriteFailed -= OnWriteFailed;
        Run(TellOfFailedWrite());
    }

    static IEnumerable<Wait> TellOfFailedWrite()
    {
        yield return Wait.NextFrame;
        // Waits for an open dialog to close, so that the message does not push it aside.
        yield return Wait.Until(() => !DialogHandler.Instance.IsShown);
        DialogHandler.Instance.Show1ButtonDlg("Save Failed", null);
    }
}

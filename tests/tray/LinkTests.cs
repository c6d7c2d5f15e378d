/*
 * Follows the link to the coding tray from the first scan to a loss and back. Some tests use the
 * dock as the tray, with Unplug and Plug to lose and return it. Others unplug it and speak for the
 * Bluetooth side themselves, by handing messages to BleBridgeEx.Receiver, which gives them control
 * of each step. LinkStatus tells how far the link has come, and times are measured on the game's
 * clock. SecondsOfScanning and HiddenByWarnings do the measuring that several cases share.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Desktop.Dock;
using Velorn.Engine.Storage;
using Velorn.Tray;
using static Velorn.Tray.BLEControlManager;
using static Velorn.Tray.ModuleToy;

namespace Velorn.Tests.Tray;

public class LinkTests
{
    const string Warning = "BluetoothDisconnectWarning";

    /// <summary>
    /// With no saved address the scan goes on for five seconds to gather trays. The address saved
    /// by that first launch lets the second one bind as soon as its tray is seen.
    /// </summary>
    [Fact]
    public void AFirstLaunchCollectsTraysAndASecondBindsAtOnce()
    {
        using var game = new Playthrough();
        Assert.InRange(SecondsOfScanning(game), 5, 5.2);
        game.UntilGame(GameState.IntroVideo);
        Assert.Equal(DockTray.Address, SaveStore.CodingTrayAddress);

        game.Relaunch();
        Assert.InRange(SecondsOfScanning(game), 0, 0.1);
    }

    [Fact]
    public void TheConnectionIsHeardStepByStepAndTheScanStopsLooping()
    {
        using var game = new Playthrough();
        game.UntilGame(GameState.IntroVideo);

        var heard = game.Machine.Voices.Where(voice => voice.Clip.Name.StartsWith("link_")).ToList();
        Assert.Equal(
            [("link_scan", true), ("link_connecting", false), ("link_connected", false)],
            heard.Select(voice => (voice.Clip.Name, voice.Loop)));
        // The looping scan sound would go on for good if nobody stopped it. The other two do not
        // loop, so they may still be playing here.
        Assert.All(heard, voice => Assert.True(voice.IsStopped || !voice.Loop));
    }

    [Theory]
    [InlineData("Yes_Button", DockTray.Address)]
    [InlineData("No_Button", "00:11:22:33:44:55")]
    public void AnotherTrayIsBoundOnlyOnAYes(string answer, string bound)
    {
        using var game = new Playthrough();
        // The saved address differs from the dock's, so the game has to ask before it binds.
        SaveStore.CodingTrayAddress = "00:11:22:33:44:55";
        game.TapWhenReady(answer);
        // Six seconds leave room for another full scan of five. After a No the saved address stays
        // and the dialog is up again by then; after a Yes it stays closed.
        game.Wait(6);

        Assert.Equal(bound, SaveStore.CodingTrayAddress);
        Assert.Equal(bound != DockTray.Address, DialogHandler.Instance.IsShown);
    }

    [Theory]
    [InlineData("IntroVideo")]
    [InlineData("CharacterSelection")]
    [InlineData("MainMenu")]
    [InlineData("Options")]
    [InlineData("StageSelector")]
    [InlineData("AR")]
    [InlineData("CodingSong")]
    [InlineData("coding 3")]
    [InlineData("inventor 2")]
    [InlineData("Inventor")]
    [InlineData("maker")]
    public void UnpluggingWarnsAndPluggingBringsTheProgramBack(string place)
    {
        using var game = new Playthrough();
        game.Play($"open {place}");
        game.Lay("F J");
        game.Machine.Reachability = Reachability.NotReachable;
        // The three absences run from a mere blink to half a minute. The program is laid only
        // once, before the first round, so each time it has to come back from the tray.
        foreach (var secondsAway in new[] { 0.1, 1.2, 30 })
        {
            game.Unplug();
            Assert.True(game.IsVisible(Warning));
            // Checked while the warning is up, because it must not cover a text or a control on
            // any of these screens.
            Assert.Empty(HiddenByWarnings(game));
            Assert.Empty(game.Program);
            game.Wait(secondsAway);
            game.Plug();
            game.Until(() => game.Program is [Forward, Jump], seconds: 6);
            Assert.False(game.IsVisible(Warning));
        }
    }

    [Fact]
    public void ALossAtAnyMomentOfTheFirstConnectionStillEndsConnected()
    {
        // Steps of 0.45 give 18 moments from 3 to 10.65 seconds, spread over scanning, connecting
        // and what follows. The remainder by 3 varies the absence too: a loss at 3.45 lasts 0.45
        // seconds, and one at 3 is mended at once.
        for (var moment = 3.0; moment < 11; moment += 0.45)
        {
            using var game = new Playthrough();
            game.Wait(moment);
            game.Unplug();
            game.Wait(moment % 3);
            game.Plug();
            game.Connect();
        }
    }

    [Fact]
    public void WithoutSignalStrengthsTheFirstTraySeenIsChosen()
    {
        using var game = new Playthrough();
        // Without the dock no other tray can answer, so the choice is made among the four messages
        // below.
        game.Unplug();
        game.Until(() => game.LinkStatus == BLEStatus.Scanning);
        string? chosen = null;
        OnFoundPeripheral += tray => chosen = tray.Address;
        // A and B come first but are not chosen: A's name has a tail, and B's message ends in a
        // field that is not base64. C is taken although its name is in lower case, and it wins
        // over D because it came sooner.
        foreach (var message in new[] { "A~LV1.0-VELORN-2", "B~Kadrix-Toy~-1~not base64", "C~lv1.0-velorn", "D~Kadrix-Toy" })
            BleBridgeEx.Receiver.OnBluetoothMessage($"DiscoveredPeripheral~{message}");

        game.Until(() => chosen is not null);
        Assert.Equal("C", chosen);
    }

    [Fact]
    public void ATrayCountsAsConnectedWithBothCharacteristicsAndIsHeardASecondLater()
    {
        using var game = new Playthrough();
        game.Unplug();
        game.Until(() => game.LinkStatus == BLEStatus.Scanning);
        void Say(string message) => BleBridgeEx.Receiver.OnBluetoothMessage(message);
        Characteristic Of(string service, string uuid) => new("C", service, uuid);
        Say(BridgeMessage.Discovered("C", "LV1.0-VELORN", signal: null));
        game.Until(() => game.LinkStatus == BLEStatus.Connecting);

        // The service may be told in its short form, and the two characteristics in either order.
        Say(BridgeMessage.Found(Of("fee9", _readCharacteristicUUID.ToUpperInvariant())));
        // One characteristic is not enough, so the link must still be connecting. The second one
        // completes it.
        Assert.Equal(BLEStatus.Connecting, game.LinkStatus);
        Say(BridgeMessage.Found(Of("FEE9", _writeCharacteristicUUID)));
        Assert.Equal(BLEStatus.Connected, game.LinkStatus);
        // The pause before subscribing lasts about a second: the link is still waiting at 0.95 and
        // has moved on at 1.05.
        game.Wait(0.95);
        Assert.Equal(BLEStatus.PreSubScribing, game.LinkStatus);
        game.Wait(0.1);
        Assert.Equal(BLEStatus.Subscribing, game.LinkStatus);

        var notify = Of(_serviceUUID, _readCharacteristicUUID);
        Say(BridgeMessage.NotifyingChanged(notify));
        // The value is sent after the notice that notifying is on. The single byte 0A must then
        // stand in the tray model as the text 0A.
        Say(BridgeMessage.Value(notify, [0x0A]));
        Assert.Equal((BLEStatus.Subscribed, "0A"), (game.LinkStatus, DataManager.Instance.GetModuleManager.BLE_ByteString));

        // Those who hear of the loss still find the link as it was.
        var heard = new List<BLEStatus>();
        // The handler notes the status at the moment it is called. It must still read Subscribed,
        // and DisConnect may follow only after the listeners have run.
        OnDisconnectToPeripheral += (_, _) => heard.Add(game.LinkStatus);
        Say(BridgeMessage.Disconnected("C"));
        Assert.Equal([BLEStatus.Subscribed], heard);
        Assert.Equal(BLEStatus.DisConnect, game.LinkStatus);
    }

    [Fact]
    public void AConnectionThatHangsIsGivenSixSecondsAndThenEverythingIsTriedAgain()
    {
        using var game = new Playthrough();
        // Reaching the main menu first means that the dock's tray has been bound, so the report
        // below names a known tray.
        game.Play("open MainMenu");
        game.Unplug();
        game.Until(() => game.LinkStatus == BLEStatus.Scanning);

        // The bound tray is reported, but it has gone and will not answer.
        BleBridgeEx.Receiver.OnBluetoothMessage(BridgeMessage.Discovered(DockTray.Address, velornTrayName, signal: null));
        game.Until(() => game.LinkStatus == BLEStatus.Connecting, seconds: 1);
        var start = Time.Now;
        game.Until(() => game.LinkStatus != BLEStatus.Connecting, seconds: 8);
        Assert.Equal(BLEStatus.DisConnect, game.LinkStatus);
        // The start is read only when Connecting has begun, so the range covers the waiting time
        // alone and not the scan before it.
        Assert.InRange(Time.Now - start, 5.9, 6.1);
        Assert.True(game.IsVisible(Warning));

        // The link rests for at least 0.95 seconds before it scans again. Only then is the tray
        // plugged in, so the new attempt has to bind it without help.
        Assert.False(game.Within(0.95, () => game.LinkStatus != BLEStatus.DisConnect));
        game.Until(() => game.LinkStatus == BLEStatus.Scanning, seconds: 3);
        game.Plug();
        game.Until(() => game.LinkStatus == BLEStatus.Subscribed && !game.IsVisible(Warning), seconds: 3);
    }

    [Fact]
    public void NoiseNeverThrows()
    {
        using var game = new Playthrough();
        game.Play("open coding 3");
        game.Lay("A");
        string[] broken =
            ["", "~~~", "DiscoveredPeripheral~x", "DiscoveredCharacteristic~a~b", "DidUpdateValueForCharacteristic~a~b"];
        var badBase64 = $"DidUpdateValueForCharacteristic~{DockTray.Address}~{_readCharacteristicUUID}~%%%";
        foreach (var message in broken.Append(badBase64))
            BleBridgeEx.Receiver.OnBluetoothMessage(message);
        // Neither the incomplete messages nor the value that is not base64 may change the program
        // laid before them.
        Assert.Equal([ModuleToy.Action], game.Program);

        // The fixed seed gives the same 2000 inputs on each run, so a failure can be repeated.
        // Next(12) goes up to 11, and doubling it gives whole bytes, from none to 11.
        var random = new Random(7);
        for (var i = 0; i < 2000; i++)
            game.Tray(random.GetHexString(2 * random.Next(12)));
        // Laying a proper program afterwards shows that the noise has not left the tray model
        // stuck.
        game.Lay("J");
        Assert.Equal([Jump], game.Program);
    }

    [Theory]
    [InlineData(599, true)]
    [InlineData(600, false)]
    public void WhileNoTrayIsFoundTheScreenTellsOfTheLocationServiceAndReportsTheDelayOnce(int megabytes, bool warns)
    {
        using var game = new Playthrough();
        (game.Machine.OperatingSystem, game.Machine.MemoryMegabytes) = ("Android OS 6.0 / API-23 (x)", megabytes);
        // The system and the memory size are set before this relaunch, so the new start already
        // meets them. The tray is unplugged straight after it, or the scan would find it.
        game.Relaunch();
        game.Unplug();
        game.Until(() => Scenes.Find("BluetoothConnection") is not null);
        var screen = Scenes.Find("BluetoothConnection")!;
        var status = screen.Child("Bluetooth/State/Connecting/Label").Need<Label>();
        var scanning = XmlParserLanguage.GetWord("Scanning Bluetooth.\nPlease check the power lamp of Velorn Coding Tray.");
        var notice = XmlParserLanguage.GetWord("Location Service Notice");
        game.Until(() => status.Text == scanning);
        var start = Time.Now;
        Assert.Equal(warns, screen.Child("DeviceSpecNotice").Active);

        var sent = Path.Combine(game.DataFolder, AnalyticsFile.FileName);
        // Splitting gives one part more than there are matches, hence the minus one. Before the
        // first event there may be no file, which counts as none.
        int Delays() => File.Exists(sent) ? File.ReadAllText(sent).Split("Bluetooth Scan Delay").Length - 1 : 0;
        var seen = new List<string>();
        foreach (var second in new[] { 9.8, 10.2, 17.2, 24.2, 29.8 })
        {
            // Waits only for what is left until the given second, so small overruns do not add up:
            // after the look at 9.8 the next wait is about 0.4.
            game.Wait(second - (Time.Now - start));
            seen.Add(status.Text == notice ? "notice" : status.Text == scanning ? "scanning" : status.Text);
        }

        // The notice first shows at about ten seconds and then takes turns with the scanning text.
        // The delay is reported between 29.8 and 30.2 seconds, and once only.
        Assert.Equal(["scanning", "notice", "scanning", "notice", "notice"], seen);
        Assert.Equal(0, Delays());
        game.Wait(0.4);
        Assert.Equal(1, Delays());
    }

    /// <summary>
    /// The limit lies between API 22 and 23 and applies to Android alone; the other systems named
    /// here scan without the notice.
    /// </summary>
    [Theory]
    [InlineData("Android OS 5.1 / API-22 (x)", true)]
    [InlineData("Android OS 6.0 / API-23 (x)", false)]
    [InlineData("Linux 6.1.0-25 amd64", true)]
    [InlineData("Windows", true)]
    public void OnlyNewerAndroidSystemsNeedTheLocationNotice(string system, bool scansWithout)
    {
        using var game = Playthrough.Empty();
        game.Machine.OperatingSystem = system;
        Assert.Equal(scansWithout, BluetoothUIHandler.CheckLocationService());
    }

    /// <summary>The texts and live controls of the screen that a shown warning tab lies over.</summary>
    static IEnumerable<string> HiddenByWarnings(Playthrough game)
    {
        // The tabs share one parent, so taking its active children covers other warnings that show
        // at the same time. A tab is cut to the screen, since the part outside hides nothing.
        var strip = game.Find(Warning).Parent!;
        var tabs = strip.Children.Where(tab => tab.Active).Select(tab => Playthrough.RectOf(tab.Child("Tab")).Intersect(Screen.Area));
        var texts = game.Labels.Where(label => !label.Node.IsUnder(strip)).Select(label => (Inked(label), label.Text));
        // Controls that are disabled, do not invite a tap or are fully transparent are left out,
        // as covering them costs the player nothing.
        var controls = Scenes.All<Touchable>().Where(touch => touch is { Enabled: true, Invites: true } && touch.Node.Alpha > 0)
            .Select(touch => (Playthrough.RectOf(touch.Node), touch.Node.Name));
        // A control that lies all around a tab is a surface, such as the map that scrolls, and loses nothing to it.
        return from thing in texts.Concat(controls)
               where tabs.Any(tab => tab.Overlaps(thing.Item1) && tab.Union(thing.Item1) != thing.Item1)
               select thing.Item2;
    }

    /// <summary>Where a label's letters stand in the picture, which may be much less than the room it is given.</summary>
    static Rect Inked(Label label)
    {
        var (room, box, text) = (label.Bounds, Playthrough.RectOf(label.Node), label.TextSize);
        // The text is measured in the label's own units and the box in those of the picture; this
        // factor turns one into the other.
        var scale = box.Size / room.Size;
        // The alignment serves as a number of half steps across the free room. In a room 200 wide,
        // a text of 80 leaves 120, so an Across of 0, 1 or 2 starts it at 0, 60 or 120. Down works
        // the same way for the height.
        var left = (room.Width - text.X) * (int)label.Across / 2;
        var below = (room.Height - text.Y) * (int)label.Down / 2;
        return new(box.Min + new Vector2(left, below) * scale, box.Min + (new Vector2(left, below) + text) * scale);
    }

    /// <summary>
    /// Waits for a scan to begin before it starts the clock, so the launch before it is not
    /// counted. The result is in seconds of game time.
    /// </summary>
    static double SecondsOfScanning(Playthrough game)
    {
        game.Until(() => game.LinkStatus == BLEStatus.Scanning);
        var start = Time.Now;
        game.Until(() => game.LinkStatus != BLEStatus.Scanning);
        return Time.Now - start;
    }
}

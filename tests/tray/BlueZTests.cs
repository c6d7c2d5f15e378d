/*
 * Runs the game against MockBlueZ, a mock of the Linux Bluetooth daemon, and checks how it finds a
 * tray, recovers a lost one and reports missing Bluetooth. A test prepares the mock, launches the
 * game with its address and then changes trays or power while Until draws frames and pauses
 * between them. The last test needs no daemon: it puts SwitchedOff in place of the Bluetooth
 * bridge, to refuse at the earliest moment.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Tray;
using static Velorn.Tray.ModuleToy;

namespace Velorn.Tests.Tray;

public class BlueZTests
{
    /// <summary>
    /// Far has the lower address and is added first, so only the stronger signal can make Near win.
    /// </summary>
    const string Near = "AA:00:00:00:00:02", Far = "AA:00:00:00:00:01", Warning = "BluetoothDisconnectWarning";

    [Fact]
    public void BindsTheStrongestTrayAndGetsItBackAfterEveryKindOfLoss()
    {
        using var blueZ = new MockBlueZ();
        blueZ.AddTray(Far, "LV1.0-VELORN", -80);
        blueZ.AddTray(Near, "kadrix-toy", -50);
        // These two have the strongest signals and must still lose. One carries the sign that
        // separates the fields of a bridge message within its name, and the other is no tray at
        // all.
        blueZ.AddTray("AA:00:00:00:00:03", "LV1.0-VELORN~-1~", -10);
        blueZ.AddTray("AA:00:00:00:00:04", "Headphones", -10);
        blueZ.Lay(Near, "B");
        using var game = MockBlueZ.Launch(blueZ.Address);

        Until(game, () => game.Program is [Bird] && game.State > GameState.BluetoothConnection);
        Assert.Equal(Near, SaveStore.CodingTrayAddress);
        blueZ.Lay(Near, "F J2");
        Until(game, () => game.Program is [Forward, Jump, Jump]);

        Survives(() => blueZ.Drop(Near), () => { });
        Survives(() => blueZ.Power(false), () => blueZ.Power(true), staysAway: true);
        Survives(() => blueZ.Freeze(true), () => blueZ.Freeze(false), staysAway: true);

        // Causes a loss and checks the whole way back: the warning comes and the program empties,
        // then after the cure the same program returns without being laid again and the warning
        // goes. With staysAway the cure waits until the game has failed to initialize once, so the
        // recovery starts from a failed attempt. The log is cleared first, or a failure from an
        // earlier round would count.
        void Survives(Action loss, Action cure, bool staysAway = false)
        {
            game.LogLines.Clear();
            loss();
            Until(game, () => game.IsVisible(Warning));
            Assert.Empty(game.Program);
            Until(game, () => !staysAway || game.LogLines.ToArray().Contains("BLEControlManager: InitializeFail"));
            cure();
            Until(game, () => game.Program is [Forward, Jump, Jump]);
            Assert.False(game.IsVisible(Warning));
        }
    }

    [Fact]
    public void AScanGoesOnAfterTheAdapterWasSwitchedOffAndOn()
    {
        using var blueZ = new MockBlueZ();
        using var game = MockBlueZ.Launch(blueZ.Address);
        Until(game, () => DataManager.IsRegistered && game.LinkStatus == BLEControlManager.BLEStatus.Scanning);
        // The game's status and the daemon's are waited for separately, because the power must be
        // cut while the daemon is really scanning.
        Until(game, () => blueZ.IsDiscovering);

        blueZ.Power(false);
        blueZ.Power(true);
        Until(game, () => blueZ.IsDiscovering);
        // The tray appears only now, so it can be found only by the scan that was resumed.
        blueZ.AddTray(Near, "LV1.0-VELORN", -50);
        Until(game, () => game.State > GameState.BluetoothConnection);
    }

    /// <summary>
    /// All troubles are set up before the launch, so the game meets them on its first attempt. For
    /// the missing bus the mock stays untouched and the game gets an address that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("no bus")]
    [InlineData("no BlueZ")]
    [InlineData("no adapter")]
    [InlineData("adapter off")]
    [InlineData("frozen")]
    public void WithoutBluetoothTheDialogSaysSoAndQuits(string trouble)
    {
        using var blueZ = new MockBlueZ();
        blueZ.Power(trouble != "adapter off");
        if (trouble == "no adapter")
            blueZ.RemoveAdapter();
        if (trouble == "no BlueZ")
            blueZ.Leave();
        if (trouble == "frozen")
            blueZ.Freeze(true);
        using var game = MockBlueZ.Launch(trouble == "no bus" ? "unix:path=/nowhere" : blueZ.Address);

        Until(game, () => DialogHandler.Instance is { IsShown: true });
        Assert.True(game.IsVisible("BLSprite"));
        Assert.Equal(BLEControlManager.BLEStatus.None, game.LinkStatus);
        game.TapWhenReady("Done_Button");
        Assert.True(game.World.HasQuit);
    }

    [Fact]
    public void ARefusalThatComesBeforeTheConnectionScreenStillShowsTheDialog()
    {
        using var game = new Playthrough(new Setup { Devices = devices => devices.Add<IBluetoothBridge>(new SwitchedOff()) });
        game.Until(() => DialogHandler.Instance is { IsShown: true }, seconds: 5);
        Assert.True(game.IsVisible("BLSprite"));
    }

    // The daemon lives in real time, so the game's clock is held to a few times that.
    static void Until(Playthrough game, Func<bool> condition) => Tool.Until(condition, () => game.Frames(), pauseMilliseconds: 4);

    /// <summary>A machine whose Bluetooth is off, which says so before anything else can happen.</summary>
    sealed class SwitchedOff : IBluetoothBridge
    {
        public Action<string>? Receiver { get; set; }

        /// <summary>
        /// Answers from within the call itself, so the refusal arrives before Initialize has
        /// returned and before a screen can be waiting for it.
        /// </summary>
        public void Initialize(bool asCentral, bool asPeripheral) => Receiver?.Invoke(BridgeMessage.Error(BridgeMessage.NotEnabled));

        public void DeInitialize() => Receiver?.Invoke(BridgeMessage.DeInitialized);

        public void Scan() { }

        public void StopScan() { }

        public void RetrieveConnected() { }

        public void Connect(string address) { }

        public void Disconnect(string address) { }

        public void Subscribe(Characteristic characteristic) { }

        public void Unsubscribe(Characteristic characteristic) { }

        public void Read(Characteristic characteristic) { }

        public void Write(Characteristic characteristic, byte[] value) { }
    }
}

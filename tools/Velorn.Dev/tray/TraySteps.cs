using Velorn.Core.Flow;
using Velorn.Tray;

namespace Velorn.Dev.Driving;

/// <summary>Playing with the tray. Its bytes go through the dock and the real link.</summary>
public static class TraySteps
{
    extension(Playthrough game)
    {
        /// <summary>The game's state; none while the title is shown.</summary>
        public GameState State => DataManager.Instance?.GetGameFlowManager._GameState ?? GameState.None;

        public BLEControlManager.BLEStatus LinkStatus => GlobalUtilities.Instance?._BLEControlManager._BLEStatus ?? default;

        /// <summary>The play list that the tray gives now.</summary>
        public List<ModuleToy> Program =>
            [.. DataManager.Instance?.GetModuleManager.PlayList().Select(entry => entry.module) ?? []];
    }

    /// <summary>Waits until the tray's notifications flow and the connection screen has moved on.</summary>
    [Step("connect")]
    public static void Connect(this Playthrough game) =>
        game.Until(() => game.LinkStatus == BLEControlManager.BLEStatus.Subscribed && game.State > GameState.BluetoothConnection);

    /// <summary>Has the tray send a notification, given as hexadecimal text.</summary>
    [Step("tray")]
    public static void Tray(this Playthrough game, string hex)
    {
        if (hex.Length % 2 != 0 || !hex.All(char.IsAsciiHexDigit))
            throw new StepFailedException($"{hex} is not a run of hexadecimal bytes.");
        game.Rig.Dock!.Send(Convert.FromHexString(hex));
        game.Frames();
    }

    /// <summary>Lays a program written as <see cref="TrayCode"/> writes it.</summary>
    [Step("lay")]
    public static void Lay(this Playthrough game, string program) => game.Tray(TrayCode.Of(program));

    [Step("unplug")]
    public static void Unplug(this Playthrough game) => game.SetPlugged(false);

    [Step("plug")]
    public static void Plug(this Playthrough game) => game.SetPlugged(true);

    [Step("until game")]
    public static void UntilGame(this Playthrough game, GameState state) =>
        game.Until(() => game.State == state, what: $"the state {state}");

    [Step("state")]
    static void PrintState(Playthrough game) => game.Output.WriteLine(JsonLine.Of(new
    {
        game = game.State,
        stage = DataManager.Instance?.GetStageManager._StageState ?? default,
        gold = DataManager.Instance?.GetPlayerManager.CurrentGold ?? 0,
        program = game.Program,
        texts = game.Texts,
    }));

    static void SetPlugged(this Playthrough game, bool plugged)
    {
        game.Rig.Dock!.IsPlugged = plugged;
        game.Frames();
    }
}

/*
 * Builds a panel of keys, readings and a seek bar for driving one player by hand. The keys act on
 * the player, and OnFrame rewrites the readings from its state. The player's Ended event sets a
 * flag that Load and Play clear again. The panel and the event subscription last from enabling to
 * disabling, so each enabling builds a new panel.
 */
using Velorn.Core.Screens;
using Velorn.Engine.Video;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Core.Content;

/// <summary>A developer's panel of buttons and readings over a player, for the video test scene.</summary>
public sealed class VideoPlayerTestGUI(VideoPlayerEx player) : Component
{
    const string SampleFile = "SampleSong.mp4";
    const int SeekTarget = 10000;

    Node panel = null!;
    bool finished;

    protected override void OnEnable()
    {
        player.Ended += OnEnded;
        panel = Node.Add(Group("TestGUI",
            Key("Load", 0, 0, () => Afresh(() => player.Load(SampleFile))),
            Key("Play", 0, 1, () => Afresh(player.Play)),
            Key("stop", 0, 2, player.Stop),
            Key("pause", 0, 3, player.Pause),
            Key("Unload", 0, 4, player.UnLoad),
            Key("SeekTo", 1, 0, SeekTo),
            Title("Readings", "", 26).At(-290, 0),
            Title("Finished", "", 26).At(-500, -240),
            VideoTemplates.SeekBar("SeekBar", 900).At(0, -310).With(new VideoSeekBarEx(player))));
    }

    protected override void OnDisable()
    {
        player.Ended -= OnEnded;
        panel.Destroy();
    }

    protected override void OnFrame()
    {
        // The range test depends on the order of VideoState's members. Outside that range 0 is
        // shown; inside it a bar value of 0.5 gives 50, with fractions cut off.
        var percent = player.State is >= VideoState.Ready and <= VideoState.Paused ? (int)(100 * player.SeekBarValue) : 0;
        int[] playing = player.State == VideoState.Playing
            ? [player.SeekPosition, player.Duration, player.VideoWidth, player.VideoHeight]
            : [];
        panel.Child("Readings").Need<Label>().Text = string.Join('\n', playing.Append(percent));
        panel.Child("Finished").Need<Label>().Text = $" {finished}";
    }

    /// <summary>
    /// Columns step right and rows step down, so column 1, row 0 lands at (-290, 270).
    /// </summary>
    static Node Key(string text, int column, int row, Action onClick) =>
        Button(text, Palette.Blue, onClick, text: text).At(-500 + 210 * column, 270 - 104 * row);

    void OnEnded() => finished = true;

    void Afresh(Action start)
    {
        // Cleared before the start, so that an end reported during it would still be recorded.
        finished = false;
        start();
    }

    void SeekTo()
    {
        if (player.State is VideoState.Ready or VideoState.Playing or VideoState.Paused)
            player.SeekPosition = SeekTarget;
    }
}

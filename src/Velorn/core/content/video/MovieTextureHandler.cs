using Velorn.Engine.Video;

namespace Velorn.Core.Content;

/// <summary>The video display. It is seen from a video's first frame until its end, and between songs that repeat.</summary>
public sealed class MovieTextureHandler : Component
{
    public const string MainScene = "ManagerSceneData";
    public const string TestScene = "Demo_SeekBar";

    Node fullScreenT = null!;

    /// <summary>Outside the main scene the display is in its test setting, and is never switched.</summary>
    bool isDemo_SeekBar = true;

    /// <summary>What follows a song's end.</summary>
    public enum RepeatMode
    {
        None,
        One,
        All,
    }

    public VideoPlayerEx _VideoPlayer => field ??= Node.Child("FullScreen/VideoManager").Need<VideoPlayerEx>();

    public RepeatMode _RepeatMode { get; set; }

    protected override void OnWake()
    {
        fullScreenT = Node.Child("FullScreen");
        isDemo_SeekBar = Scenes.Active.Name != MainScene;
        fullScreenT.Need<VideoPlayerTestGUI>().Enabled = Scenes.Active.Name == TestScene;
        if (isDemo_SeekBar)
            return;
        Hide();
        _VideoPlayer.FirstFrameShown += Show;
        _VideoPlayer.Ended += HideUnlessRepeating;
        VideoPlayer.StateChanged += OnVideoPlayerStateChanged;
    }

    protected override void OnDisable()
    {
        if (!isDemo_SeekBar)
            Hide();
    }

    protected override void OnDestroy() => VideoPlayer.StateChanged -= OnVideoPlayerStateChanged;

    void Show() => fullScreenT.Alpha = 1;

    void Hide() => fullScreenT.Alpha = 0;

    void HideUnlessRepeating()
    {
        if (_RepeatMode == RepeatMode.None)
            Hide();
    }

    void OnVideoPlayerStateChanged(VideoState anyPlayersState)
    {
        if (_VideoPlayer.State is VideoState.NotReady or VideoState.Stopped)
            HideUnlessRepeating();
    }
}

using Velorn.Core.Flow;
using Velorn.Core.Screens;
using Velorn.Engine.Video;

namespace Velorn.Core.Content;

/// <summary>Plays a video whenever it is enabled, with the game's own sound off, and tells its screen how that went.</summary>
public class MovieController : Component
{
    /// <summary>Counted, because one screen's video can begin in the frame in which another's is taken down.</summary>
    static readonly PerGame<int> silencers = new();

    protected MovieTextureHandler movieTextureHandler = null!;
    protected string strFileName = "";
    protected bool bStopMovie;

    Node movieTextureObj = null!;
    bool bStopping;
    bool procedureError;
    bool isSilencing;

    public delegate void MovieNotification();

    /// <summary>The first frame is shown.</summary>
    public event MovieNotification? OnPostPlayMovie;

    /// <summary>The video has ended or been skipped, and is unloaded.</summary>
    public event MovieNotification? OnPostStopMovie;

    /// <summary>The dialog that told of an error has been closed.</summary>
    public event MovieNotification? OnPostErrorMovie;

    public string movieTextureTemplate { get; init; } = VideoTemplates.Display;

    protected VideoPlayerEx Player => movieTextureHandler._VideoPlayer;

    /// <summary>The breath between a video's end and whatever follows it.</summary>
    protected virtual Wait PauseAfterStop => Wait.Seconds(0.2f);

    public void SetMovieName(string strFileName) => this.strFileName = strFileName;

    public virtual void LoadMovie(string fileName)
    {
        Silence(true);
        bStopMovie = false;
        Player.useDownloadedVideo = CodingSongManager.ExistDownloadedStreamingVideo(fileName);
        Player.Load(Player.useDownloadedVideo ? fileName : PackagedPathOf(fileName));
    }

    public virtual void OnEndMovie()
    {
        if (bStopMovie)
            return;
        (bStopMovie, bStopping) = (true, false);
        Player.Stop();
    }

    protected virtual string PackagedPathOf(string fileName) => fileName;

    protected override void OnWake()
    {
        movieTextureObj = Node.Add(Template.Build(movieTextureTemplate).Hidden());
        movieTextureObj.MoveTo(0);
        movieTextureHandler = movieTextureObj.Need<MovieTextureHandler>();
        Player.Ready += OnReadyMovie;
        Player.FirstFrameShown += OnReadyFirstFrameMovie;
        Player.Ended += OnEndMovie;
        Player.OnVideoErrorEx += OnVdeoErrorExEx;
    }

    protected override void OnEnable()
    {
        movieTextureObj.Active = true;
        VideoPlayer.StateChanged += OnVideoPlayerStateChanged;
        LoadMovie(strFileName);
    }

    // A screen that is left in the middle of its video leaves neither silence nor its dialog behind.
    protected override void OnDisable()
    {
        VideoPlayer.StateChanged -= OnVideoPlayerStateChanged;
        movieTextureObj.Active = false;
        if (World.Current.HasQuit)
            return;
        if (procedureError)
            DialogHandler.Instance.DismissForcelly();
        procedureError = bStopping = false;
        Silence(false);
    }

    protected override void OnDestroy() => movieTextureObj.Destroy();

    protected virtual void OnReadyMovie() => Player.Play();

    protected virtual void OnReadyFirstFrameMovie() => OnPostPlayMovie?.Invoke();

    protected virtual void OnVdeoErrorExEx(string error)
    {
        if (!procedureError)
            Run(TellOfError(error));
    }

    protected virtual void OnVideoPlayerStateChanged(VideoState anyPlayersState)
    {
        if (!bStopping && (Player.State == VideoState.Stopped || Player.State == VideoState.Paused && bStopMovie))
            WindUp();
    }

    protected void WindUp()
    {
        StopAll();
        Run(AfterStopMovieTexture());
    }

    protected virtual IEnumerable<Wait> AfterStopMovieTexture()
    {
        bStopping = true;
        Player.UnLoad();
        Player.useDownloadedVideo = false;
        yield return PauseAfterStop;
        Silence(false);
        OnPostStopMovie?.Invoke();
        bStopping = false;
    }

    // The dialog is watched and not given a listener, which would be lost if another message took its place.
    IEnumerable<Wait> TellOfError(string error)
    {
        procedureError = true;
        DialogHandler.Instance.Show1ButtonDlg("Video Failed");
        DialogHandler.Instance.SmallPrint = error;
        yield return Wait.Until(() => !DialogHandler.Instance.IsShown);
        Silence(false);
        procedureError = false;
        OnPostErrorMovie?.Invoke();
    }

    void Silence(bool silent)
    {
        if (isSilencing == silent)
            return;
        isSilencing = silent;
        silencers.Value += silent ? 1 : -1;
        DataManager.Instance.GetSoundManager.SetEnable(silencers.Value == 0);
    }
}

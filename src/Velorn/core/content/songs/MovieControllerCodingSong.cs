/*
 * Plays one coding song at a time and decides what the play, back, repeat and seek controls do to
 * it. SetMovieId has to come before the node is enabled, because OnEnable turns the id into the
 * file name. At the end of a song, OnEndMovie follows the repeat mode, which is kept in the
 * movieTextureHandler. Pausing holds the controls in view, and resuming starts the countdown that
 * hides them.
 */
using Velorn.Core.Flow;
using Velorn.Engine.Video;
using static Velorn.Core.Content.MovieTextureHandler;

namespace Velorn.Core.Content;

/// <summary>The song player: a movie controller that can pause, seek and repeat.</summary>
public sealed partial class MovieControllerCodingSong : MovieController
{
    /// <summary>Repeating all songs goes round the first two only.</summary>
    const int LastRepeatedId = 2;

    int movieId = -1;
    /// <summary>
    /// True only while a press on the bar has paused a playing song, so that letting go does not
    /// resume a song that was already paused.
    /// </summary>
    bool bScrollBarPress;

    protected override Wait PauseAfterStop => Wait.Seconds(0.1f);

    RepeatMode Repeat { get => movieTextureHandler._RepeatMode; set => movieTextureHandler._RepeatMode = value; }
    string FileName => GlobalUtilities.Instance._CodingSongManager.GetMovieFileName(movieId);

    public void SetMovieId(int movieId) => (this.movieId, strFileName) = (movieId, "");

    public override void LoadMovie(string fileName)
    {
        if (Repeat != RepeatMode.One)
            base.LoadMovie(fileName);
    }

    public override void OnEndMovie()
    {
        // Nothing is done here for RepeatMode.One, for which OnRepeatPlayChanged has turned on the
        // player's own loop.
        if (Repeat == RepeatMode.None)
        {
            base.OnEndMovie();
        }
        else if (Repeat == RepeatMode.All)
        {
            // Song 1 is followed by 2, and song 2 or a later one, say 7, by 1.
            movieId = movieId < LastRepeatedId ? movieId + 1 : 1;
            LoadMovie(FileName);
        }
    }

    public void OnClickPlayButton()
    {
        bStopMovie = false;
        switch (Player.State)
        {
            case VideoState.Playing:
                Player.Pause();
                HoldControls();
                // With the screen button off, a tap beside the controls cannot hide them during
                // the pause.
                screenBtnObj.Active = false;
                break;
            case VideoState.Paused:
                Resume();
                screenBtnObj.Active = true;
                break;
            case VideoState.NotReady:
                Stop(nameof(AutoHideControl));
                ShowControl(false);
                screenBtnObj.Active = true;
                break;
        }
    }

    public void OnSelectScrollBar(Node obj, bool isPressed)
    {
        if (isPressed && Player.State == VideoState.Playing)
        {
            bScrollBarPress = true;
            Player.Pause();
            HoldControls();
        }
        else if (!isPressed && bScrollBarPress)
        {
            bScrollBarPress = false;
            Resume();
        }
    }

    public void SetCurrentPercent()
    {
        // While the song plays, ShowPosition writes the bar from the player, so writing back then
        // would make each follow the other.
        if (Player.State == VideoState.Paused)
            Player.SeekBarValue = uiScrollBar.Value;
    }

    public void OnClickBackButton()
    {
        Stop(nameof(AutoHideControl));
        if (Player.State == VideoState.Paused)
            WindUp();
        else
            OnEndMovie();
    }

    public void OnClickSkipButton()
    {
    }

    public void OnClickScreenModeButton() => Player.ToggleCrop();

    public void OnRepeatPlayChanged()
    {
        // ShowControl stops a running countdown; this flag makes OnTweenAlphaFinish start a new
        // one after the fade.
        autoHide = true;
        ShowControl(true);
        // Adding one relies on All being the last value of RepeatMode.
        Repeat = Repeat == RepeatMode.All ? RepeatMode.None : Repeat + 1;
        Player.Loop = Repeat == RepeatMode.One;
        repeatBtnObj.Child("Icon").Need<Sprite>().Picture = "Button_Back";
    }

    protected override string PackagedPathOf(string fileName) => $"CodingSong/{fileName}";

    protected override void OnWake()
    {
        base.OnWake();
        FindControls();
    }

    /// <summary>
    /// The panel stays hidden until OnReadyFirstFrameMovie shows it, so the controls do not appear
    /// over an empty picture.
    /// </summary>
    protected override void OnEnable()
    {
        (uiPanelObj.Active, strFileName, bScrollBarPress) = (false, FileName, false);
        base.OnEnable();
        ResetControls();
    }

    protected override void OnFrame()
    {
        ShowPosition();
        if (Input.BackReleased)
            OnClickScreen();
    }

    protected override void OnReadyMovie()
    {
        uiToggle.IsOn = true;
        base.OnReadyMovie();
    }

    protected override void OnReadyFirstFrameMovie()
    {
        base.OnReadyFirstFrameMovie();
        uiPanelObj.Active = true;
    }

    protected override IEnumerable<Wait> AfterStopMovieTexture()
    {
        yield return Wait.For(base.AfterStopMovieTexture());
        uiPanelObj.Active = false;
    }

    void Resume()
    {
        Player.Play();
        Run(AutoHideControl());
    }
}

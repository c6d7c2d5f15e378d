namespace Velorn.Engine.Video;

/// <summary>Plays one video at a time and shows its picture. Hiding it unloads the video.</summary>
public class VideoPlayer : Widget
{
    public const string PackagedFolder = "Videos/";
    public const string FileScheme = "file://";

    const int UnknownError = 1;

    static readonly PerGame<Action<VideoState>?> stateChanged = new();

    IPlayback? playback;
    bool hasShownPicture;

    /// <summary>Raised when loading, unloading, stopping or pausing changes the state of any player.</summary>
    public static ref Action<VideoState>? StateChanged => ref stateChanged.Value;

    public event Action? Ready;
    public event Action? FirstFrameShown;
    public event Action? Ended;

    public VideoState State { get; private set; }
    public VideoScaleMode ScaleMode { get; set; }
    public bool AutoPlay { get; set; }
    public bool Loop { get; set; }

    /// <summary>What is loaded, or is to be loaded on the first frame when the player plays by itself.</summary>
    public string? Address { get; set; }

    public int VideoWidth => Header?.Width ?? 0;
    public int VideoHeight => Header?.Height ?? 0;

    /// <summary>In milliseconds, like <see cref="SeekPosition"/>.</summary>
    public int Duration => (int)Math.Round(1000 * (Header?.Seconds ?? 0));

    public int SeekPosition
    {
        get => (int)Math.Round(1000 * (playback?.Position ?? 0));
        set
        {
            if (Header is { } header)
                playback!.Position = Math.Clamp(value / 1000.0, 0, header.Seconds);
        }
    }

    /// <summary>The position as a fraction of the length.</summary>
    public float SeekBarValue
    {
        get => Duration == 0 ? 0 : (float)SeekPosition / Duration;
        set => SeekPosition = (int)(value * Duration);
    }

    protected bool IsLoaded => State is >= VideoState.Ready and <= VideoState.Stopped && playback is not null;
    protected override Vector2 NaturalSize => Screen.Size;

    Mp4Header? Header => playback?.Header;

    /// <param name="address">A path among the packaged videos, or "file://" and a path on the disk.</param>
    public virtual void Load(string address)
    {
        Release();
        Address = address;
        var isPackaged = !address.StartsWith(FileScheme, StringComparison.Ordinal);
        var file = isPackaged ? Resource.PathOf(PackagedFolder + address) : address[FileScheme.Length..];
        playback = Device.Get<IVideoDecoder>().Open(file);
        Announce(VideoState.NotReady);
    }

    public void Play()
    {
        if (!IsLoaded)
            return;
        if (State is VideoState.End or VideoState.Stopped)
            SeekPosition = 0;
        Enter(VideoState.Playing);
    }

    public void Pause()
    {
        if (State == VideoState.Playing)
            Announce(VideoState.Paused);
    }

    /// <summary>Works in every state, so that a video can be skipped while it loads or after it has failed.</summary>
    public void Stop()
    {
        if (State != VideoState.Stopped)
            Announce(VideoState.Stopped);
    }

    public void UnLoad()
    {
        Release();
        Announce(VideoState.NotReady);
    }

    public void SetSpeed(float speed)
    {
        if (IsLoaded)
            playback!.Speed = Math.Clamp(speed, 0.5f, 2);
    }

    /// <summary>Sizes the picture by the video's shape and the scale mode.</summary>
    public void Resize()
    {
        var shape = Header is { } header ? new Vector2(header.Width, header.Height) : Screen.Size;
        var room = Screen.Size / shape;
        Size = shape * (ScaleMode == VideoScaleMode.Fit ? Math.Min(room.X, room.Y) : Math.Max(room.X, room.Y));
    }

    public override void Draw(Canvas canvas)
    {
        if (hasShownPicture && playback?.Picture is { } picture)
            canvas.Quad(picture.Whole, Bounds, Colour);
    }

    protected virtual void OnError(int code, int extra) { }

    protected internal override void OnFirstFrame()
    {
        if (AutoPlay && playback is null && Address is not null)
            Load(Address);
    }

    protected internal override void OnFrame()
    {
        playback?.Advance();
        if (playback?.Fault is { } fault)
            Fail(fault);
        else if (State == VideoState.NotReady && Header is not null)
            BecomeReady();

        if (State == VideoState.Playing && !hasShownPicture)
        {
            hasShownPicture = true;
            FirstFrameShown?.Invoke();
        }

        if (State == VideoState.Playing && playback!.Position >= Header!.Seconds)
            Finish();
    }

    protected internal override void OnDisable()
    {
        Release();
        State = VideoState.NotReady;
    }

    void BecomeReady()
    {
        Enter(VideoState.Ready);
        Resize();
        Ready?.Invoke();
        if (AutoPlay && State == VideoState.Ready)
            Play();
    }

    void Finish()
    {
        Enter(VideoState.End);
        Ended?.Invoke();
        if (Loop && State == VideoState.End)
            Play();
    }

    void Fail(VideoFault fault)
    {
        Log.Write($"The video {Address} cannot be played: {fault.Reason}");
        Release();
        Enter(VideoState.Error);
        OnError(UnknownError, (int)fault.Code);
    }

    void Enter(VideoState state)
    {
        State = state;
        playback?.IsPlaying = state == VideoState.Playing;
    }

    void Announce(VideoState state)
    {
        Enter(state);
        StateChanged?.Invoke(state);
    }

    void Release()
    {
        playback?.Dispose();
        (playback, hasShownPicture) = (null, false);
    }
}

/*
 * Opens videos and plays them, one call of Advance per frame. The header is read on another
 * thread; once it is there, Roll starts a Reel at the wanted position, adds its sound to the
 * mixer, moves the position along with what was heard and shows the pictures due by then. Setting
 * Speed or Position only marks a rewind, which a later Roll carries out with a new reel.
 */
using System.Collections.Concurrent;
using Velorn.Desktop.Audio;
using Velorn.Engine.Video;

namespace Velorn.Desktop.Video;

/// <summary>The window's video decoder.</summary>
public sealed class FfmpegDecoder(Ffmpeg ffmpeg, Mixer mixer) : IVideoDecoder
{
    public IPlayback Open(string file) => new FfmpegPlayback(ffmpeg, mixer, file);
}

/// <summary>A video whose sound goes into the mix, and whose picture keeps in step with what has been heard.</summary>
sealed class FfmpegPlayback(Ffmpeg ffmpeg, Mixer mixer, string file) : IPlayback
{
    const int PatienceFrames = 15 * Time.FramesPerSecond;

    /// <summary>The sound leaves in bursts, so the picture runs evenly by itself and is only drawn towards it.</summary>
    const double Pull = 0.1, MaxDrift = 0.06;

    readonly Task<Mp4Header> opening = Task.Run(() => Mp4Header.Read(file));
    /// <summary>
    /// Outlives the reels, so that each new one can reuse the bitmaps of those before it.
    /// </summary>
    readonly ConcurrentQueue<Bitmap> spare = new();
    Reel? reel;
    Bitmap? shown;
    double position;
    float speed = 1;
    bool isPlaying;
    /// <summary>
    /// True from the start, so that the first Roll makes the first reel.
    /// </summary>
    bool mustRewind = true;
    int stalledFrames;

    public Mp4Header? Header { get; private set; }
    public VideoFault? Fault { get; private set; }
    public Texture? Picture { get; private set; }

    public bool IsPlaying
    {
        set
        {
            isPlaying = value;
            reel?.Sound.IsPlaying = IsRolling;
        }
    }

    public float Speed { set => (speed, mustRewind) = (value, true); }
    public double Position { get => position; set => (position, mustRewind) = (value, true); }

    /// <summary>
    /// False while a rewind is pending, which keeps the old reel's sound from moving the newly set
    /// position.
    /// </summary>
    bool IsRolling => isPlaying && !mustRewind && reel is { HasBegun: true };

    public void Advance()
    {
        var before = position;
        if (opening.IsCompletedSuccessfully)
            Roll(opening.Result);
        // Header stays null until a reel has begun, so a slow start counts as waiting too, but a
        // pause after that does not.
        var isWaiting = Header is null || isPlaying && position == before;
        stalledFrames = isWaiting ? stalledFrames + 1 : 0;

        // The first fault stays. A task wraps its exception, hence the inner one.
        Fault ??= opening.IsFaulted ? VideoFault.Of(opening.Exception.InnerException!) : reel?.Fault;
        if (stalledFrames > PatienceFrames)
            Fault ??= new(VideoFault.Kind.TimedOut, "The decoder has stalled.");
    }

    public void Dispose()
    {
        reel?.Dispose();
        Picture?.Dispose();
    }

    void Roll(Mp4Header header)
    {
        // A drag along the bar seeks every frame. Each reel may show one picture before the next takes over.
        if (mustRewind && reel is not { HasBegun: false })
        {
            reel?.Dispose();
            reel = new Reel(ffmpeg, file, header, header.FrameAt(position), speed, spare);
            mixer.Add(reel.Sound);
            mustRewind = false;
        }

        reel!.Sound.IsPlaying = IsRolling;
        if (IsRolling)
            FollowSound(reel.Heard, header.Seconds);
        while (reel.Take(mustRewind ? 0 : header.FrameAt(position)) is { } picture)
            Show(picture);
        if (reel.HasBegun)
            Header = header;
    }

    void FollowSound(double heard, double length)
    {
        var even = position + Time.FrameLength * speed;
        // With heard at 2.00 and even at 2.10, the pull gives 2.09 and the clamp 2.06.
        var pulled = Math.Clamp(even + (heard - even) * Pull, heard - MaxDrift, heard + MaxDrift);
        // Sound that lags holds the picture still rather than running it backwards.
        position = Math.Min(Math.Max(position, pulled), length);
    }

    void Show(Bitmap picture)
    {
        (Picture ??= new Texture(picture.Width, picture.Height) { IsOpaque = true }).Write(0, 0, picture);
        // A bitmap is given back only once another has replaced it, so the one on show is not
        // refilled.
        if (shown is not null)
            spare.Enqueue(shown);
        shown = picture;
    }
}

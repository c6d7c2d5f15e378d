using Velorn.Engine.Video;

namespace Velorn.Engine.Devices;

/// <summary>Plays MP4 files.</summary>
public interface IVideoDecoder
{
    /// <summary>Returns at once. Whatever is wrong with the file is told by <see cref="IPlayback.Fault"/>.</summary>
    IPlayback Open(string file);
}

/// <summary>One open video, with its sound. It starts paused, and none of its members makes the frame wait.</summary>
public interface IPlayback : IDisposable
{
    /// <summary>None until the first picture is at hand.</summary>
    Mp4Header? Header { get; }

    VideoFault? Fault { get; }
    bool IsPlaying { set; }
    float Speed { set; }

    /// <summary>In seconds. It reaches the video's length at the end.</summary>
    double Position { get; set; }

    /// <summary>The picture at the position. Ask only in order to draw it.</summary>
    Texture? Picture { get; }

    /// <summary>Call once a frame.</summary>
    void Advance();
}

/// <summary>Why a video cannot be played: a code, and the details for the log.</summary>
public sealed record VideoFault(VideoFault.Kind Code, string Reason)
{
    /// <summary>The numbers are the extra codes that a player reports.</summary>
    public enum Kind
    {
        Unsupported = -1010,
        Malformed = -1007,
        Io = -1004,
        TimedOut = -110,
    }

    public static VideoFault Of(Exception fault) => new(fault switch
    {
        InvalidDataException => Kind.Malformed,
        NotSupportedException => Kind.Unsupported,
        _ => Kind.Io,
    }, fault.Message);
}

/*
 * Extends the engine's player with a choice of file source, a cropped display and readable errors.
 * The owner sets useDownloadedVideo before Load, which then builds a file address or passes the
 * name through unchanged. SetCropFull keeps the flag, the node's height and the scale mode in
 * step, and errors reach listeners as one text through OnVideoErrorEx.
 */
using Velorn.Engine.Video;

namespace Velorn.Core.Content;

/// <summary>The game's video player: it takes downloaded files, crops for a notched screen and words its errors.</summary>
public sealed class VideoPlayerEx : VideoPlayer
{
    const float CropShift = 1.6f;

    static readonly Dictionary<int, string> Errors = new()
    {
        [1] = "MEDIA_ERROR_UNKNOWN",
        [100] = "MEDIA_ERROR_SERVER_DIED",
        [200] = "MEDIA_ERROR_NOT_VALID_FOR_PROGRESSIVE_PLAYBACK",
    };

    static readonly Dictionary<int, string> Extras = new()
    {
        [(int)VideoFault.Kind.Unsupported] = "MEDIA_ERROR_UNSUPPORTED",
        [(int)VideoFault.Kind.Malformed] = "MEDIA_ERROR_MALFORMED",
        [(int)VideoFault.Kind.Io] = "MEDIA_ERROR_IO",
        [(int)VideoFault.Kind.TimedOut] = "MEDIA_ERROR_TIMED_OUT",
    };

    public delegate void VideoErrorEx(string error);

    public event VideoErrorEx? OnVideoErrorEx;

    /// <summary>The next <see cref="Load"/> takes its file from the video folder.</summary>
    public bool useDownloadedVideo { get; set; }

    public bool cropFull { get; private set; }

    /// <summary>
    /// Each number is looked up in its own table first, so code 100 gives MEDIA_ERROR_SERVER_DIED.
    /// One found only in the other table is worded as "Unknown error" with that name, and one in
    /// neither with its number.
    /// </summary>
    public static string ErrorText(int code, int extra) => $"{Describe(code, Errors, Extras)} {Describe(extra, Extras, Errors)}";

    public override void Load(string name)
    {
        // Every load starts uncropped, so a caller that wants the crop sets it after loading.
        SetCropFull(false);
        base.Load(useDownloadedVideo ? FileScheme + VideoFolder.PathOf(name) : name);
    }

    public void Resume() => Play();

    public void SetCropFull(bool value)
    {
        (cropFull, Node.Y) = (value, value ? CropShift : 0);
        ScaleMode = value ? VideoScaleMode.FullScreen : VideoScaleMode.Fit;
        Resize();
    }

    public void ToggleCrop() => SetCropFull(ScaleMode != VideoScaleMode.FullScreen);

    protected override void OnError(int code, int extra) => OnVideoErrorEx?.Invoke(ErrorText(code, extra));

    static string Describe(int code, Dictionary<int, string> expected, Dictionary<int, string> others) =>
        expected.GetValueOrDefault(code) ?? $"Unknown error {others.GetValueOrDefault(code) ?? code.ToString()}";
}

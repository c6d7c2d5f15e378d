using System.ComponentModel;
using System.Diagnostics;
using Velorn.Desktop.Audio;
using Velorn.Engine.Video;

namespace Velorn.Desktop.Video;

/// <summary>
/// Has ffmpeg decode a file into a pipe. The pipe also ties its life to ours: however the game ends, ffmpeg's next
/// write fails and it exits.
/// </summary>
public sealed class Ffmpeg(string program = "ffmpeg")
{
    // A download is not trusted. Without "-f mov" a playlist named .mp4 could read other files, and without "-xerror"
    // a damaged file would end as if all were well.
    static readonly string[] Guards =
    [
        "-nostdin", "-v", "error", "-xerror", "-protocol_whitelist", "file", "-f", "mov", "-enable_drefs", "0",
        "-codec_whitelist", "h264,aac", "-threads", "2",
    ];

    /// <summary>Pictures of the header's size and rate, as a <see cref="Bitmap"/> holds them, from a frame on.</summary>
    public void ReadPictures(
        string file, Mp4Header header, int firstFrame, Action<Stream> read, CancellationToken cancel, int? count = null)
    {
        // A hair early, so that rounding never loses the wanted frame.
        var from = Math.Max(0, (firstFrame - 0.1) / header.FrameRate);
        Run(["-max_pixels", $"{Mp4Header.MaxPixels}"], file, from,
        [
            "-an", "-vf", $"fps={header.FrameRate:0.###},scale={header.Width}:{header.Height}",
            "-frames:v", $"{count ?? int.MaxValue}", "-threads", "1", "-pix_fmt", "rgba", "-f", "rawvideo",
        ], read, cancel);
    }

    /// <summary>Stereo samples as the mixer takes them.</summary>
    public void ReadSamples(string file, double from, float speed, Action<Stream> read, CancellationToken cancel) =>
        Run([], file, from,
            ["-vn", "-af", speed == 1 ? "anull" : $"atempo={speed}", "-ac", "2", "-ar", $"{Mixer.SampleRate}", "-f", "f32le"],
            read, cancel);

    void Run(string[] input, string file, double from, string[] output, Action<Stream> read, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
        using var process = Start([.. Guards, .. input, "-ss", $"{from:0.####}", "-i", $"file:{file}", .. output, "pipe:1"]);
        var complaints = process.StandardError.ReadToEndAsync(CancellationToken.None);
        try
        {
            using var killing = cancel.Register(process.Kill);
            read(process.StandardOutput.BaseStream);
            process.WaitForExit();
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            process.StandardOutput.Dispose();
        }

        cancel.ThrowIfCancellationRequested();
        if (process.ExitCode != 0)
            throw new InvalidDataException($"ffmpeg: {complaints.Result.Trim()}");
    }

    // Given a bare name, .NET would first run a file of that name in whatever folder the game was started from.
    string Locate() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? $"{program}.exe" : program))
            .FirstOrDefault(File.Exists)
        ?? throw new Win32Exception($"{program} is not on the search path.");

    Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(Locate(), arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception fault)
        {
            throw new NotSupportedException($"{program} cannot be started. Is it installed?", fault);
        }
    }
}

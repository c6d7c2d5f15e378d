/*
 * Plays clips through a real ffmpeg process, with no window or audio device. Open writes a clip to
 * the bench and opens it; Frame then takes one block from the mixer and advances the playback,
 * which is how time passes for the video. Until repeats Frame till a condition holds. The checks
 * tell the moment of the clip by the colour of the picture and the loudness of the last block.
 */
using System.Text;
using Velorn.Desktop.Audio;
using Velorn.Desktop.Video;
using Velorn.Dev.Content.Sound;
using Velorn.Engine.Video;

namespace Velorn.Tests.Core;

/// <summary>The window's decoder with the real ffmpeg. The test takes the loudspeaker's place, and so is the clock.</summary>
public sealed class FfmpegPlaybackTests : IDisposable
{
    readonly Workbench bench = new();
    readonly Mixer mixer = new();
    readonly Vector2[] block = new Vector2[Mixer.SampleRate / Time.FramesPerSecond];
    /// <summary>
    /// Null until Open sets it, and Dispose uses it unchecked, so a test has to call Open first.
    /// </summary>
    IPlayback video = null!;

    /// <summary>
    /// The dash, spaces, colon and percent sign are characters that ffmpeg can read as an option, a
    /// protocol or a number pattern. Decoders also finds the processes by this path.
    /// </summary>
    string FilePath => bench.PathOf("-a clip: 100%.mp4");
    char Shown => Clips.ColourOf(video.Picture!.Changes[^1].Pixels);
    bool IsLoud => block.Any(sample => Math.Abs(sample.X) > 0.1f);

    [Fact]
    public void ThePictureFollowsTheSoundThroughPausesAndSeeks()
    {
        Open(Clips.Sounding);
        Until(() => video.Header is not null);
        Assert.Equal((new Mp4Header(64, 36, Clips.Seconds, FrameRate: 24, HasSound: true), 'R'), (video.Header, Shown));

        video.IsPlaying = true;
        Until(() => IsLoud);
        // The loud part starts near second 2, so a position outside this range means that clock
        // and sound have drifted apart.
        Assert.InRange(video.Position, 1.85, 2.05);
        Until(() => video.Position > 2.1);
        video.IsPlaying = false;
        var paused = video.Position;
        // The picture may still lag behind the sound at the pause, so green is awaited before the
        // standstill is checked.
        Until(() => Shown == 'G');
        for (var i = 0; i < 200; i++)
            Frame();
        Assert.Equal((paused, false, 'G'), (video.Position, IsLoud, Shown));

        // As a drag does it, one seek chasing another.
        foreach (var position in (double[])[0.5, 3, 1, 5])
        {
            // Only one frame passes between seeks, so the next can arrive before the last is
            // served. The final one, to 5, must win, and the clip is blue there.
            video.Position = position;
            Frame();
        }

        Until(() => Shown == 'B');
        (video.Position, video.IsPlaying) = (3, true);
        Until(() => IsLoud && Shown == 'G');
        // On a busy machine a block can come out quiet because the decoder fell behind, and then the clock stands. The
        // loud part is over only when the sound stays quiet while the video goes on.
        var quietSince = double.NaN;
        Until(() =>
        {
            // Keeps the position where the present silence began, and NaN while it is loud, which
            // fails both comparisons below. Silence from 3.95 ends the wait once the video is past
            // 4.05; a stall at 3.6 never reaches 3.7, and the next loud block resets it.
            quietSince = IsLoud ? double.NaN : double.IsNaN(quietSince) ? video.Position : quietSince;
            return quietSince > 3.5 && video.Position > quietSince + 0.1;
        });
        Assert.InRange(quietSince, 3.85, 4.1);
        Until(() => video.Position == Clips.Seconds && Shown == 'B');
        Assert.Null(video.Fault);
    }

    [Fact]
    public void AVideoWithoutSoundEndsAndClosingLeavesNoProcess()
    {
        Open(Clips.Mute);
        video.IsPlaying = true;
        Until(() => video.Position == Clips.Seconds);
        video.Dispose();

        Open(Clips.Sounding);
        // Both processes must be seen running first, or the count of zero below would prove
        // nothing.
        Until(() => video.Header is not null && Decoders() == 2);
        video.Dispose();
        Assert.True(SpinWait.SpinUntil(() => Decoders() == 0, TimeSpan.FromMinutes(1)));
    }

    [Theory]
    [InlineData("missing", VideoFault.Kind.Io)]
    [InlineData("cut short", VideoFault.Kind.Malformed)]
    [InlineData("scrambled", VideoFault.Kind.Malformed)]
    [InlineData("a playlist", VideoFault.Kind.Malformed)]
    [InlineData("no ffmpeg", VideoFault.Kind.Unsupported)]
    public void WhatCannotBePlayedIsAFault(string trouble, VideoFault.Kind expected)
    {
        var clip = Clips.Sounding;
        // Null writes no file. The scrambled clip keeps its length but has every bit of its last
        // 4000 bytes flipped, and the playlist must be refused, not followed to the file it names.
        Open(trouble switch
        {
            "missing" => null,
            "cut short" => clip[..^500],
            "scrambled" => [.. clip[..^4000], .. clip[^4000..].Select(value => (byte)~value)],
            "a playlist" => Encoding.ASCII.GetBytes("#EXTM3U\n#EXTINF:1,\nfile:///etc/passwd\n"),
            _ => clip,
        }, trouble == "no ffmpeg" ? "no-such-program" : "ffmpeg");
        video.IsPlaying = true;
        Until(() => video.Fault is not null);
        Assert.Equal(expected, video.Fault!.Code);
    }

    public void Dispose()
    {
        // The closing test has already disposed of its video, so a second call must do no harm.
        video.Dispose();
        bench.Dispose();
    }

    void Open(byte[]? content, string program = "ffmpeg")
    {
        if (content is not null)
            File.WriteAllBytes(FilePath, content);
        video = new FfmpegDecoder(new Ffmpeg(program), mixer).Open(FilePath);
    }

    void Frame()
    {
        mixer.Mix(block);
        video.Advance();
    }

    // Frames pass as fast as the decoder delivers, and at the window's pace while it is waited for.
    void Until(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            // Bounds the wait: 4000 frames with a sleep of 16 ms each come to about 64 seconds.
            Assert.True(frames < 4000, $"Stuck at {video.Position}: {video.Fault}");
            var before = video.Position;
            Frame();
            if (video.Position == before)
                Thread.Sleep(16);
        }
    }

    int Decoders() => Directory.GetDirectories("/proc").Count(process =>
    {
        try
        {
            return File.ReadAllText($"{process}/cmdline").Contains(FilePath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A process can end between the listing and the reading, and some folders in /proc are
            // no processes; neither counts.
            return false;
        }
    });
}

using Velorn.Core.Content;
using Velorn.Dev.Content.Sound;

namespace Velorn.Tests.Core;

/// <summary>Tiny real videos, made once by ffmpeg.</summary>
static class Clips
{
    public const int Seconds = 6;

    const string Colours =
        "color=red:s=64x36:r=24:d=2[a];color=lime:s=64x36:r=24:d=2[b];color=blue:s=64x36:r=24:d=2[c];[a][b][c]concat=3";

    static readonly Lazy<byte[]> sounding =
        new(() => Make("-f", "lavfi", "-i", $"aevalsrc='between(t,2,4)*sin(2000*t)/2':d={Seconds}:s=48000"));
    static readonly Lazy<byte[]> mute = new(() => Make());

    /// <summary>Two seconds each of red, green and blue, with a tone during the green.</summary>
    public static byte[] Sounding => sounding.Value;

    /// <summary>The same without a sound track.</summary>
    public static byte[] Mute => mute.Value;

    /// <summary>'R', 'G' or 'B' for the clip's colours in the middle of a picture, else '?'.</summary>
    public static char ColourOf(Bitmap picture) => picture.ColourAt(picture.Width / 2, picture.Height / 2) switch
    {
        { R: > 0.9f, G: < 0.1f, B: < 0.1f } => 'R',
        { R: < 0.1f, G: > 0.9f, B: < 0.1f } => 'G',
        { R: < 0.1f, G: < 0.1f, B: > 0.9f } => 'B',
        _ => '?',
    };

    /// <summary>Puts a file among the running game's downloaded videos.</summary>
    public static void Install(string name, byte[]? content = null)
    {
        Directory.CreateDirectory(VideoFolder.PathOf(""));
        File.WriteAllBytes(VideoFolder.PathOf(name), content ?? Sounding);
    }

    static byte[] Make(params string[] sound)
    {
        using var bench = new Workbench();
        bench.Run("ffmpeg",
            ["-nostdin", "-f", "lavfi", "-i", Colours, .. sound,
             "-c:v", "libx264", "-pix_fmt", "yuv420p", "-movflags", "+faststart", "clip.mp4"]);
        return File.ReadAllBytes(bench.PathOf("clip.mp4"));
    }
}

using System.Runtime.InteropServices;

namespace Velorn.Dev.Content.Sound;

/// <summary>Writes Ogg Vorbis through ffmpeg. A file carries a stamp of its source, so that it is made only once.</summary>
public static class OggFile
{
    public static bool IsMadeFrom(string path, string source) => Stamp.IsOn(path, source);

    public static void Write(string path, Wave wave, string source = "")
    {
        // Effects are short, and a looping one needs the finer coding for its two ends to meet.
        var (channels, quality) = wave.Channels == 1 ? ("1", "7") : ("2", "4");
        using var bench = new Workbench();
        File.WriteAllBytes(bench.PathOf("wave.raw"), MemoryMarshal.AsBytes(wave.Samples.AsSpan()));
        bench.Run("ffmpeg",
        [
            "-nostdin", "-v", "error", "-f", "f32le", "-ar", "48000", "-ac", channels, "-i", "wave.raw",
            "-c:a", "libvorbis", "-q:a", quality, "-fflags", "+bitexact", "-flags:a", "+bitexact",
            "-metadata", $"source={Stamp.Of(source)}", "wave.ogg",
        ]);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Copy(bench.PathOf("wave.ogg"), path, overwrite: true);
    }
}

/*
 * Compares the committed Ogg files with the sound table and with the sources in SoundContent, then
 * decodes them to measure loudness, peak and ends. Decode turns a file into a Wave, each test sets
 * its own loudness range, and AssertClean applies the rules that music and effects share.
 */
using System.Text.Json.Nodes;
using NVorbis;
using Velorn.Desktop;
using Velorn.Dev.Content.Sound;

namespace Velorn.Tests.Content.Sound;

/// <summary>Measures the committed sound files, as the game's decoder reads them.</summary>
public class SoundLibraryTests
{
    static readonly string Sounds = Path.Combine(Folders.Resources, "Sounds");

    [Fact]
    public void EveryTableRowHasItsFileAndEveryFileItsCurrentSource()
    {
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.Resources, "GameData", "SoundData.json")))!;
        var files = Directory.GetFiles(Sounds, "*.ogg", SearchOption.AllDirectories);
        var clips = SoundContent.Music().Concat(SoundContent.Effects()).ToList();

        foreach (var row in table["list"]!.AsArray())
        {
            var folder = $"{row!["category"]}" == "BGM" ? "BGM_mp3" : "Fx";
            Assert.Contains(Path.Combine(Sounds, folder, $"{row["fileName"]}.ogg"), files);
        }
        // Sorting both sides makes this an exact match: a clip without a file fails, and so does a
        // file that no clip claims.
        Assert.Equal(files.Order(), clips.Select(clip => clip.Path).Order());
        Assert.Empty(clips.Where(clip => !OggFile.IsMadeFrom(clip.Path, clip.Source)).Select(clip => clip.Path));
    }

    [Fact]
    public void MusicIsLevelAndLoopsWithoutASeam() => Assert.All(SoundContent.Music(), clip =>
    {
        var wave = Decode(clip.Path);
        Assert.InRange(Loudness.Overall(wave), -22, -20);
        AssertClean(clip, wave);
    });

    [Fact]
    public void EffectsAreHeardButNeverLoud() => Assert.All(SoundContent.Effects(), clip =>
    {
        var wave = Decode(clip.Path);
        Assert.InRange(Loudness.Loudest(wave), -33, -16);
        AssertClean(clip, wave);
    });

    /// <summary>
    /// A LoopSeconds of zero marks a clip that plays once and so must end near silence. A looping
    /// clip must have exactly the frames of its loop, and the step from its last sample to its
    /// first may be at most 1.5 times the steepest step near either end.
    /// </summary>
    static void AssertClean(SoundContent.Clip clip, Wave wave)
    {
        // Half of full scale, so that an effect over the music cannot clip.
        Assert.InRange(wave.Peak, 0, 0.5);
        if (clip.LoopSeconds == 0)
        {
            Assert.InRange(wave.Samples[^1], -0.002, 0.002);
            return;
        }

        Assert.Equal(Wave.FramesIn(clip.LoopSeconds), wave.Frames);
        // Samples of several channels are interleaved, so neighbours can be compared only after
        // mixing down to mono.
        var mono = wave.ToMono().Samples;
        var steepestNearby = Math.Max(Steepest(mono[^240..]), Steepest(mono[..240]));
        Assert.InRange(Math.Abs(mono[0] - mono[^1]), 0, 1.5 * steepestNearby);
    }

    static float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    static Wave Decode(string path)
    {
        using var reader = new VorbisReader(path);
        Assert.Equal(Wave.Rate, reader.SampleRate);
        // TotalSamples counts one channel, so the buffer needs that many for each channel.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return new(reader.Channels, samples);
    }
}

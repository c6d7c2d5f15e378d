/*
 * Checks sound at two levels: the Mixer, whose samples the tests pull directly through Mix, and
 * AudioSource, which runs by the game's clock and shows its voices in game.Machine.
 */
using Velorn.Desktop.Audio;

namespace Velorn.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    readonly Mixer mixer = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopComesRoundOnTheVerySample()
    {
        var clip = SoundClip.Load("Sounds/BGM_mp3/BGM_01")!;
        mixer.Add(new ClipChannel(new Voice(clip) { Loop = true }));
        var length = (int)Math.Round(clip.Length * Mixer.SampleRate);
        var samples = Mix(length + 5000);
        // Both stretches are 4,900 frames long and one loop apart, so a seam that slipped by a
        // single frame would shift the whole second stretch.
        Assert.Equal(samples[100..5000], samples[(length + 100)..]);
    }

    [Fact]
    public void ManyVoicesNeverClipAndAStoppedOneFallsSilent()
    {
        var voices = Enumerable.Range(0, 12).Select(_ => new Voice(Sound.Effect("fanfare")!)).ToList();
        voices.ForEach(voice => mixer.Add(new ClipChannel(voice)));
        // The lower bound shows that the voices really drive the mix close to its ceiling.
        Assert.InRange(Mix(24000).Max(sample => Math.Abs(sample.X)), 0.9f, 0.98f);

        voices.ForEach(voice => voice.IsStopped = true);
        // This block may still carry the end of the sound; only the next must be silent.
        Mix(480);
        Assert.All(Mix(480), sample => Assert.Equal(Vector2.Zero, sample));
    }

    [Fact]
    public void ASourceWaitsOutItsDelayPausesAndEndsByTheGamesClock()
    {
        var source = Template.Spawn(new Node("Source")).Attach(new AudioSource { Clip = Sound.Effect("fanfare"), Pitch = 2 });
        source.Play(delay: 1);
        game.Wait(0.9);
        Assert.Empty(game.Machine.Voices);

        game.Wait(0.2);
        source.Pause();
        game.Wait(10);
        source.Play();
        // Pitch 2 halves the running time, and 0.1 was played before the pause. This stops 0.1
        // short of the end, and the next 0.2 passes it.
        game.Wait(source.Clip!.Length / 2 - 0.2);
        Assert.True(source.IsPlaying);
        game.Wait(0.2);
        Assert.False(source.IsPlaying);
        Assert.Single(game.Machine.Voices);
    }

    Vector2[] Mix(int frames)
    {
        var samples = new Vector2[frames];
        mixer.Mix(samples);
        return samples;
    }
}

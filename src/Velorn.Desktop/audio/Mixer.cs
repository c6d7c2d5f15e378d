using System.Collections.Concurrent;

namespace Velorn.Desktop.Audio;

/// <summary>A source of stereo samples, called on the mixer's thread.</summary>
public interface IChannel : IDisposable
{
    /// <summary>Adds its next samples to the mix, and says whether it has more.</summary>
    bool AddTo(Span<Vector2> mix);
}

/// <summary>Sums the channels, and turns the whole down for a moment where it would clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    const float Ceiling = 0.97f;

    /// <summary>How much of the lost gain comes back with each sample: most of it within a fifth of a second.</summary>
    const float Recovery = 0.0002f;

    readonly ConcurrentQueue<IChannel> arriving = new();
    readonly List<IChannel> channels = [];
    float gain = 1;

    /// <summary>Any thread may call this.</summary>
    public void Add(IChannel channel) => arriving.Enqueue(channel);

    public void Mix(Span<Vector2> block)
    {
        while (arriving.TryDequeue(out var channel))
            channels.Add(channel);
        block.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (channels[i].AddTo(block))
                continue;
            channels[i].Dispose();
            channels.RemoveAt(i);
        }

        foreach (ref var sample in block)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            gain = Math.Min(gain + (1 - gain) * Recovery, Ceiling / Math.Max(peak, Ceiling));
            sample *= gain;
        }
    }
}

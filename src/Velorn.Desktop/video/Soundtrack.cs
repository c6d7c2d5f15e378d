using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Velorn.Desktop.Audio;

namespace Velorn.Desktop.Video;

/// <summary>
/// A video's sound in the mix, and the clock that its picture follows. It stands still when the decoder falls behind,
/// and runs on in silence when there is no more to hear.
/// </summary>
sealed class Soundtrack : IChannel
{
    const int BlockLength = Mixer.SampleRate / 10;

    readonly BlockingCollection<Vector2[]> decoded = new(boundedCapacity: 10);
    readonly ConcurrentQueue<Vector2[]> spare = new();
    Vector2[]? block;
    int used;
    long mixed;
    volatile bool isPlaying;
    volatile bool isOver;

    public bool IsPlaying { set => isPlaying = value; }

    /// <summary>The seconds that have left the loudspeaker.</summary>
    public double Heard => Math.Max(0, (double)Interlocked.Read(ref mixed) / Mixer.SampleRate - Loudspeaker.LeadSeconds);

    /// <summary>On the decoder's thread: takes the samples in, a second ahead of the mix.</summary>
    public void Fill(Stream samples, CancellationToken cancel)
    {
        while (true)
        {
            var next = spare.TryDequeue(out var old) ? old : new Vector2[BlockLength];
            var bytes = MemoryMarshal.AsBytes(next.AsSpan());
            var count = samples.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            bytes[count..].Clear();
            decoded.Add(next, cancel);
            if (count < bytes.Length)
                break;
        }

        decoded.CompleteAdding();
    }

    public bool AddTo(Span<Vector2> mix)
    {
        if (!isPlaying || isOver)
            return !isOver;
        var count = 0;
        while (count < mix.Length && HasSample())
            mix[count++] += block![used++];
        Interlocked.Add(ref mixed, decoded.IsCompleted ? mix.Length : count);
        return true;
    }

    public void Dispose() => isOver = true;

    bool HasSample()
    {
        if (block is not null && used < BlockLength)
            return true;
        if (block is not null)
            spare.Enqueue(block);
        used = 0;
        return decoded.TryTake(out block);
    }
}

using System.Collections.Concurrent;
using Velorn.Engine.Video;

namespace Velorn.Desktop.Video;

/// <summary>A video being decoded from one frame onward, on two threads: one for its pictures and one for its sound.</summary>
sealed class Reel : IDisposable
{
    readonly BlockingCollection<Bitmap> pictures = new(boundedCapacity: 4);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<Bitmap> spare;
    readonly Mp4Header header;
    readonly int firstFrame;
    readonly float speed;
    int nextFrame;
    volatile VideoFault? fault;

    /// <param name="spare">Pictures that have been shown, to be filled again.</param>
    public Reel(Ffmpeg ffmpeg, string file, Mp4Header header, int firstFrame, float speed, ConcurrentQueue<Bitmap> spare)
    {
        (this.header, this.firstFrame, this.speed, this.spare, nextFrame) = (header, firstFrame, speed, spare, firstFrame);
        var cancel = stopping.Token;
        Begin(() =>
        {
            ffmpeg.ReadPictures(file, header, firstFrame, FillPictures, cancel);
            pictures.CompleteAdding();
        });
        if (header.HasSound)
            Begin(() => ffmpeg.ReadSamples(file, Start, speed, samples => Sound.Fill(samples, cancel), cancel));
        else
            Sound.Fill(Stream.Null, cancel);
    }

    public Soundtrack Sound { get; } = new();
    public VideoFault? Fault => fault;

    /// <summary>Whether its first picture has been taken, or it has turned out to have none.</summary>
    public bool HasBegun => nextFrame > firstFrame || pictures.IsCompleted;

    /// <summary>The time in the video that the sound has reached.</summary>
    public double Heard => Start + Sound.Heard * speed;

    double Start => firstFrame / header.FrameRate;

    /// <summary>The next picture, if it has been decoded and is due by the given frame.</summary>
    public Bitmap? Take(int dueFrame)
    {
        if (nextFrame > Math.Max(dueFrame, firstFrame) || !pictures.TryTake(out var picture))
            return null;
        nextFrame++;
        return picture;
    }

    public void Dispose()
    {
        Sound.Dispose();
        // The decoders are killed off the game's thread.
        _ = stopping.CancelAsync();
        while (pictures.TryTake(out var unseen))
            spare.Enqueue(unseen);
    }

    void FillPictures(Stream raw)
    {
        while (true)
        {
            var picture = spare.TryDequeue(out var old) ? old : new Bitmap(header.Width, header.Height);
            if (raw.ReadAtLeast(picture.Bytes, picture.Bytes.Length, throwOnEndOfStream: false) < picture.Bytes.Length)
                return;
            pictures.Add(picture, stopping.Token);
        }
    }

    // A thread of its own, since decoding blocks on the pipes for the whole video. It is started from the pool,
    // because starting a thread waits until the thread runs, and on a busy machine that can take a few frames.
    void Begin(Action decode) => Task.Run(() => Task.Factory.StartNew(() =>
    {
        try
        {
            decode();
        }
        catch (Exception error)
        {
            fault ??= VideoFault.Of(error);
        }
    }, TaskCreationOptions.LongRunning));
}

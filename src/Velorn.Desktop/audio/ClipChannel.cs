using NVorbis;

namespace Velorn.Desktop.Audio;

/// <summary>Sounds one voice, decoding its clip as it goes.</summary>
public sealed class ClipChannel(Voice voice) : IChannel
{
    readonly float[] decoded = new float[2048];
    VorbisReader? reader;
    long framesRead;
    int decodedCount;
    int decodedUsed;
    Vector2 previous;
    Vector2 next;
    double between = 1;
    float? lastVolume;

    public bool AddTo(Span<Vector2> mix)
    {
        var isStopped = voice.IsStopped;
        var volume = isStopped || voice.IsPaused ? 0 : voice.Volume;
        var from = lastVolume ?? volume;
        lastVolume = volume;
        if (from == 0 && (isStopped || voice.IsPaused))
            return !isStopped;
        try
        {
            return Resample(mix, from, volume);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or ArgumentException)
        {
            // A damaged file falls silent; it must not take the mixer's thread with it.
            return false;
        }
    }

    public void Dispose() => reader?.Dispose();

    // The volume slides over the block, so that a stop or a pause does not click.
    bool Resample(Span<Vector2> mix, float fromVolume, float toVolume)
    {
        reader ??= new VorbisReader(voice.Clip.File);
        var step = (double)voice.Pitch * reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < mix.Length; i++, between += step)
        {
            for (; between >= 1; between--)
            {
                if (!Advance())
                    return false;
            }

            mix[i] += Vector2.Lerp(previous, next, (float)between) * float.Lerp(fromVolume, toVolume, (float)i / mix.Length);
        }

        return true;
    }

    bool Advance()
    {
        if (decodedUsed == decodedCount && !Decode())
            return false;
        var channels = reader!.Channels;
        (previous, next) = (next, new(decoded[decodedUsed], decoded[decodedUsed + channels - 1]));
        decodedUsed += channels;
        return true;
    }

    bool Decode()
    {
        (decodedUsed, decodedCount) = (0, Read());
        if (decodedCount == 0 && voice.Loop)
        {
            // Opened anew, because seeking to the start drops samples and the seam would be heard.
            reader!.Dispose();
            reader = new VorbisReader(voice.Clip.File);
            framesRead = 0;
            decodedCount = Read();
        }

        return decodedCount > 0;
    }

    // The decoder hands out the padding of a file's last packet too, which would click in a loop.
    int Read()
    {
        var frames = (int)Math.Min(reader!.ReadSamples(decoded) / reader.Channels, reader.TotalSamples - framesRead);
        framesRead += frames;
        return frames * reader.Channels;
    }
}

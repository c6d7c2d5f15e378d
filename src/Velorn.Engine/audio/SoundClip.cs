using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Velorn.Engine.Audio;

/// <summary>An Ogg Vorbis file among the resources.</summary>
public sealed class SoundClip
{
    /// <summary>No Ogg page is longer, so the last one starts within this many bytes of the end.</summary>
    const int LongestPage = 65307;

    static readonly ConcurrentDictionary<string, SoundClip> Known = new();

    SoundClip(string file)
    {
        File = file;
        Name = Path.GetFileNameWithoutExtension(file);
        Length = Measure(file);
    }

    public string Name { get; }
    public string File { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The clip at a resource path without its extension. A missing one is a complaint, and then none.</summary>
    public static SoundClip? Load(string path)
    {
        var file = Resource.PathOf(path + ".ogg");
        if (Known.ContainsKey(file) || System.IO.File.Exists(file))
            return Known.GetOrAdd(file, key => new SoundClip(key));
        World.Current.Complain($"No sound at {path}.");
        return null;
    }

    // The first page names the sample rate and the last one counts the samples, so nothing has to be decoded.
    static float Measure(string file)
    {
        using var stream = System.IO.File.OpenRead(file);
        var head = new byte[44];
        stream.ReadExactly(head);
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(tail.AsSpan().LastIndexOf("OggS\0"u8) + 6));
        return (float)samples / BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(40));
    }
}

using System.Buffers.Binary;
using System.Text;

namespace Velorn.Engine.Video;

/// <summary>What an MP4 file says of itself, read without decoding anything.</summary>
public sealed record Mp4Header(int Width, int Height, double Seconds, double FrameRate, bool HasSound)
{
    /// <summary>A little more than full HD.</summary>
    public const int MaxPixels = 2_100_000;

    public static Mp4Header Read(string file)
    {
        using var stream = File.OpenRead(file);
        return Read(stream);
    }

    /// <exception cref="InvalidDataException">It is no MP4 video, or it has been cut short.</exception>
    /// <exception cref="NotSupportedException">Its picture is too large.</exception>
    public static Mp4Header Read(Stream stream)
    {
        var file = new Box(stream, "", 0, stream.Length);
        var tracks = file["moov"].Children().Where(box => box.Kind == "trak").ToLookup(box => box["mdia"]["hdlr"].Word(8));
        var video = tracks["vide"].FirstOrDefault();
        if (video is null || file["mdat"].Length == 0)
            throw new InvalidDataException("The file holds no video.");

        var (table, timing) = (video["mdia"]["minf"]["stbl"], video["mdia"]["mdhd"]);
        var (size, frames) = (table["stsd"].Number(40), table["stsz"].Number(8));
        var (width, height) = ((int)(size >> 16), (int)(size & 0xFFFF));
        var isWide = timing.Number(0) >> 24 == 1;
        var seconds = (double)timing.Number(isWide ? 28 : 16) / timing.Number(isWide ? 20 : 12);
        if (width == 0 || height == 0 || frames == 0 || seconds == 0 || !double.IsFinite(seconds))
            throw new InvalidDataException("The video is empty.");
        if ((long)width * height > MaxPixels)
            throw new NotSupportedException($"A picture of {width} by {height} is too large.");
        return new(width, height, seconds, Math.Clamp(frames / seconds, 1, Time.FramesPerSecond), tracks.Contains("soun"));
    }

    /// <summary>The number of the frame that is shown at a time.</summary>
    public int FrameAt(double seconds) => (int)Math.Max(0, Math.Min(seconds * FrameRate, Seconds * FrameRate - 1) + 0.001);

    /// <summary>The content of one of the nested boxes that the file is made of.</summary>
    sealed record Box(Stream Stream, string Kind, long Start, long Length)
    {
        // All the children are walked, not only those up to the wanted one: that is what notices a missing end.
        public Box this[string kind] =>
            Children().LastOrDefault(box => box.Kind == kind) ?? throw new InvalidDataException($"The file has no {kind} box.");

        public uint Number(long offset) => BinaryPrimitives.ReadUInt32BigEndian(FourBytes(offset));

        public string Word(long offset) => Encoding.ASCII.GetString(FourBytes(offset));

        public IEnumerable<Box> Children()
        {
            for (long at = 0; at < Length;)
            {
                var (length, head) = Number(at) switch
                {
                    0 => (Length - at, 8),
                    1 => ((long)Number(at + 8) << 32 | Number(at + 12), 16),
                    var plain => (plain, 8),
                };
                if (length < head || length > Length - at)
                    throw CutShort();
                yield return new(Stream, Word(at + 4), Start + at + head, length - head);
                at += length;
            }
        }

        static InvalidDataException CutShort() => new("The file is cut short, or is no MP4.");

        byte[] FourBytes(long offset)
        {
            var bytes = offset + 4 <= Length ? new byte[4] : throw CutShort();
            Stream.Position = Start + offset;
            Stream.ReadExactly(bytes);
            return bytes;
        }
    }
}

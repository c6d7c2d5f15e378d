using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.BZip2;

namespace Velorn.Core.Save;

/// <summary>The inner layer of the text envelope: Base64 of a 32-bit length and a BZip2 stream.</summary>
public static class Zipper
{
    const int BlockSize = 9;
    const int ReadSize = 4096;

    public static string ZipString(string text) => ZipString(Encoding.UTF8.GetBytes(text));

    public static string ZipString(byte[] bytes)
    {
        using var buffer = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        buffer.Write(length);
        using (var compressor = new BZip2OutputStream(buffer, BlockSize) { IsStreamOwner = false })
            compressor.Write(bytes);
        return Convert.ToBase64String(buffer.ToArray());
    }

    public static string UnzipString(string compressed) => Encoding.UTF8.GetString(UnzipBytes(compressed));

    public static string UnzipString(byte[] compressed) => Encoding.UTF8.GetString(UnzipBytes(compressed));

    public static byte[] UnzipBytes(string compressed) => UnzipBytes(Convert.FromBase64String(compressed));

    /// <exception cref="InvalidDataException">The stream is damaged, or shorter than its length field says.</exception>
    public static byte[] UnzipBytes(byte[] compressed)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(compressed, out var length) || length < 0)
            throw new InvalidDataException("The compressed text has no valid length.");
        try
        {
            using var source = new MemoryStream(compressed, sizeof(int), compressed.Length - sizeof(int));
            using var stream = new BZip2InputStream(source);
            var plain = ReadExactly(stream, length);
            // The checksum comes at the stream's end, which damage may have moved beyond the length.
            stream.CopyTo(Stream.Null);
            return plain;
        }
        catch (Exception fault)
            when (fault is SharpZipBaseException or IOException or IndexOutOfRangeException or ArgumentException)
        {
            throw new InvalidDataException("The compressed text is damaged.", fault);
        }
    }

    public static string UnGzipString(byte[] compressed) => Encoding.UTF8.GetString(UnGzipBytes(compressed));

    public static byte[] UnGzipBytes(byte[] compressed)
    {
        using var stream = new GZipStream(new MemoryStream(compressed), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        stream.CopyTo(plain, ReadSize);
        return plain.ToArray();
    }

    // Grows with what really arrives, so that a lying length field cannot claim the memory.
    static byte[] ReadExactly(Stream stream, int length)
    {
        using var plain = new MemoryStream();
        var piece = new byte[ReadSize];
        for (var left = length; left > 0; left -= ReadSize)
        {
            var part = piece.AsSpan(0, Math.Min(left, ReadSize));
            stream.ReadExactly(part);
            plain.Write(part);
        }

        return plain.ToArray();
    }
}

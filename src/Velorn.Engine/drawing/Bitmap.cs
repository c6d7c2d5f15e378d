using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velorn.Engine.Drawing;

/// <summary>Pixels in memory: rows from the top, each pixel red, green, blue and opacity, premultiplied.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>The size it is meant to print at, which a PNG then declares; none leaves that to the printer.</summary>
    public int? DotsPerInch { get; set; }

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public ref uint this[int x, int y] => ref Pixels[y * width + x];

    public static Bitmap Decode(byte[] file)
    {
        using var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("Not a picture.");
        return new Bitmap(image.Width, image.Height).Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Paints over the pixels with Skia.</summary>
    public unsafe Bitmap Paint(Action<SKCanvas> paint)
    {
        fixed (uint* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Info, (nint)pixels);
            paint(surface.Canvas);
        }

        return this;
    }

    public Colour ColourAt(int x, int y)
    {
        var pixel = (int)this[x, y];
        return Colour.Bytes(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >>> 24);
    }

    /// <summary>A copy of a rectangle. Where it reaches outside, the nearest pixels are repeated.</summary>
    public Bitmap Cut(int left, int top, int cutWidth, int cutHeight)
    {
        var cut = new Bitmap(cutWidth, cutHeight);
        var (from, to) = (Math.Max(left, 0), Math.Min(left + cutWidth, width));
        for (var y = 0; y < cutHeight; y++)
        {
            var source = Pixels.AsSpan(Math.Clamp(top + y, 0, height - 1) * width, width);
            var row = cut.Pixels.AsSpan(y * cutWidth, cutWidth);
            row[..(from - left)].Fill(source[0]);
            source[from..to].CopyTo(row[(from - left)..]);
            row[(to - left)..].Fill(source[^1]);
        }

        return cut;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    public byte[] ToPng()
    {
        var png = Encode(SKEncodedImageFormat.Png);
        return DotsPerInch is { } dots ? WithDensity(png, dots) : png;
    }

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    byte[] Encode(SKEncodedImageFormat format)
    {
        using var image = ToImage();
        using var data = image.Encode(format, 92);
        return data.ToArray();
    }

    /// <summary>Adds the chunk that gives the pixels a physical size, right after the header as the format asks.</summary>
    static byte[] WithDensity(byte[] png, int dotsPerInch)
    {
        const int HeaderEnd = 8 + 4 + 4 + 13 + 4;
        var perMetre = (uint)Math.Round(dotsPerInch / 0.0254);
        var chunk = new byte[4 + 4 + 9 + 4];
        BinaryPrimitives.WriteInt32BigEndian(chunk, 9);
        "pHYs"u8.CopyTo(chunk.AsSpan(4));
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8), perMetre);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(12), perMetre);
        chunk[16] = 1;
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(17), Crc32(chunk.AsSpan(4, 4 + 9)));
        return [.. png.AsSpan(0, HeaderEnd), .. chunk, .. png.AsSpan(HeaderEnd)];
    }

    static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? crc >> 1 ^ 0xEDB88320 : crc >> 1;
        }

        return ~crc;
    }
}

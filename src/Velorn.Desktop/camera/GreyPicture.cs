using ZXing;

namespace Velorn.Desktop.Cameras;

/// <summary>The brightness of a frame, a byte a pixel, in a buffer that is used again for the next frame.</summary>
sealed class GreyPicture() : LuminanceSource(0, 0)
{
    byte[] values = [];

    public override byte[] Matrix => values;

    public override byte[] getRow(int y, byte[]? row)
    {
        row = row?.Length >= Width ? row : new byte[Width];
        Array.Copy(values, y * Width, row, 0, Width);
        return row;
    }

    public GreyPicture CopyOf(Bitmap frame)
    {
        Resize(frame.Width, frame.Height);
        var pixels = frame.Pixels;
        for (var i = 0; i < pixels.Length; i++)
            values[i] = (byte)(((pixels[i] & 255) + (pixels[i] >> 7 & 510) + (pixels[i] >> 16 & 255)) / 4);
        return this;
    }

    /// <summary>Evens out the grain of a dim room, and spreads what light there is over the whole range.</summary>
    public GreyPicture Smoothed(GreyPicture source)
    {
        Resize(source.Width, source.Height);
        var (from, width) = (source.values, Width);
        var gain = 255f / 16 / Math.Max(from.Max(), (byte)32);
        from.CopyTo(values, 0);
        for (var i = width + 1; i < from.Length - width - 1; i++)
        {
            var corners = from[i - width - 1] + from[i - width + 1] + from[i + width - 1] + from[i + width + 1];
            var sides = from[i - width] + from[i + width] + from[i - 1] + from[i + 1];
            values[i] = (byte)((corners + 2 * sides + 4 * from[i]) * gain);
        }

        return this;
    }

    /// <summary>Half as wide, which squares a code that lies on a table and is seen from the side.</summary>
    public GreyPicture Narrowed(GreyPicture source)
    {
        Resize(source.Width / 2, source.Height);
        var (from, width) = (source.values, Width);
        for (var y = 0; y < Height; y++)
        {
            for (int x = 0, i = y * source.Width; x < width; x++, i += 2)
                values[y * width + x] = (byte)((from[i] + from[i + 1]) / 2);
        }

        return this;
    }

    void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        if (values.Length != width * height)
            values = new byte[width * height];
    }
}

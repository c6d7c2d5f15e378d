using System.Runtime.CompilerServices;
using ZXing;

namespace Velorn.Desktop.Cameras;

/// <summary>The brightness of a frame, a byte a pixel, in a buffer that is used again for the next frame.</summary>
sealed class GreyPicture() : LuminanceSource(0, 0)
{
    const float Perspective = 0.6f;

    byte[] values = [];
    bool isFromAbove;

    public override byte[] Matrix => values;

    public override byte[] getRow(int y, byte[]? row)
    {
        row = row?.Length >= Width ? row : new byte[Width];
        Array.Copy(values, y * Width, row, 0, Width);
        return row;
    }

    // Green stands for the brightness: it is most of it, and a camera's least grainy colour.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyOf(Bitmap frame)
    {
        Resize(frame.Width, frame.Height);
        var (pixels, into) = (frame.Pixels, values);
        for (var i = 0; i < pixels.Length; i++)
            into[i] = (byte)(pixels[i] >> 8);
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

    /// <summary>As if from above, which squares a code that lies on a table and is seen from the side.</summary>
    public GreyPicture FromAbove(GreyPicture source)
    {
        Resize(source.Width / 2, source.Height * 9 / 8);
        isFromAbove = true;
        var (from, size) = (source.values, new Vector2(source.Width, source.Height));
        for (var y = 0; y < Height; y++)
        {
            var (left, right) = (InFrame(new(0, y)) * size, InFrame(new(Width, y)) * size);
            var (row, step) = (Math.Clamp((int)left.Y, 0, source.Height - 1) * source.Width, (right.X - left.X) / Width);
            for (var x = 0; x < Width; x++)
            {
                var i = row + Math.Clamp((int)(left.X + x * step), 0, source.Width - 2);
                values[y * Width + x] = (byte)((from[i] + from[i + 1]) / 2);
            }
        }

        return this;
    }

    /// <summary>Where a pixel lies in the camera's frame, in fractions of it.</summary>
    public Vector2 InFrame(Vector2 pixel)
    {
        var fraction = pixel / new Vector2(Width, Height);
        if (!isFromAbove)
            return fraction;

        // The table's plane, from the frame's middle; the rows from -5/7 to 5/13 of it fill the frame.
        var onTable = new Vector2(fraction.X - 0.5f, float.Lerp(-5f / 7, 5f / 13, fraction.Y));
        return onTable / (1 - Perspective * onTable.Y) + new Vector2(0.5f);
    }

    void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        if (values.Length != width * height)
            values = new byte[width * height];
    }
}

using SkiaSharp;
using Velorn.Wardrobe.Ar;

namespace Velorn.Dev.Cards;

/// <summary>Makes up what a cheap webcam sees of something held up in an untidy room.</summary>
/// <param name="Seed">Chooses the clutter and the grain.</param>
public sealed record Photograph(int Seed)
{
    const int Width = ArCameraController.FrameWidth, Height = ArCameraController.FrameHeight;

    /// <summary>In fractions of the frame.</summary>
    public Vector2 Centre { get; init; } = new(0.5f);

    /// <summary>The pixels that the thing is wide.</summary>
    public float Size { get; init; } = 260;

    /// <summary>Degrees about the line of sight.</summary>
    public float Turn { get; init; }

    /// <summary>Degrees by which its top leans away.</summary>
    public float Tilt { get; init; }

    public float Blur { get; init; }
    public float Light { get; init; } = 1;
    public bool Mirrored { get; init; }

    /// <summary>None gives the room alone.</summary>
    public Bitmap Of(Bitmap? held)
    {
        var random = new Random(Seed);
        var frame = new Bitmap(Width, Height).Paint(canvas =>
        {
            using var lens =
                new SKPaint { ImageFilter = Blur > 0 ? SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp) : null };
            canvas.SaveLayer(lens);
            Clutter(canvas, random);
            if (held is not null)
                Hold(canvas, held);
            canvas.Restore();
        });
        var bytes = frame.Bytes;
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(i % 4 == 3 ? 255 : Math.Clamp(bytes[i] * Light + random.Next(-9, 10), 0, 255));
        return frame;
    }

    static void Clutter(SKCanvas canvas, Random random)
    {
        canvas.Clear(SKColors.Tan);
        using var brush = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 220; i++)
        {
            (brush.Color, brush.IsStroke, brush.StrokeWidth) = ((uint)random.Next() | 0xFF000000, i % 3 == 0, random.Next(2, 9));
            var round = i % 2 * 40;
            canvas.DrawRoundRect(random.Next(-40, Width), random.Next(-40, Height), random.Next(6, 130), random.Next(6, 130),
                round, round, brush);
        }
    }

    void Hold(SKCanvas canvas, Bitmap held)
    {
        const float FocalLength = 600;
        var (sin, cos) = float.SinCosPi(Tilt / 180);
        canvas.Translate(Centre.X * Width, Centre.Y * Height);
        canvas.Concat(SKMatrix.CreateScale(Mirrored ? -1 : 1, cos) with { Persp1 = -sin / FocalLength });
        canvas.RotateDegrees(Turn);
        canvas.Scale(Size / held.Width);
        using var image = held.ToImage();
        canvas.DrawImage(image, -held.Width / 2f, -held.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
    }
}

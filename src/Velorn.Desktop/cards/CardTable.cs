using SkiaSharp;
using Velorn.Desktop.Cameras;

namespace Velorn.Desktop.Cards;

/// <summary>What a camera would see of a table in a playroom, on to which the chosen card slides.</summary>
sealed class CardTable : ICameraFeed
{
    const int SlideFrames = 20;

    /// <summary>Where the code comes to rest, which is where the hero's feet belong.</summary>
    static readonly Vector2 Resting = new(640, 552);

    static readonly (string Picture, Vector2 Foot, float Size)[] Toys =
    [
        ("town_teddy", new(120, 352), 170), ("town_rings", new(250, 340), 96), ("town_train", new(1130, 350), 190),
        ("town_duck", new(130, 680), 90),
    ];

    /// <summary>The part of the table that a card passes over.</summary>
    static readonly SKRectI Swept = new(340, 330, 940, 720);

    Bitmap? frame;
    SKImage? bareTable, face;
    int slid;

    public bool HasFailed => false;

    public bool Start()
    {
        frame = Art.Named("card_table")!.Rasterise((int)Screen.Width, (int)Screen.Height)
            .Paint(canvas => Array.ForEach(Toys, toy => CardFace.Stand(canvas, toy.Picture, toy.Foot, new(toy.Size))));
        bareTable = frame.Cut(Swept.Left, Swept.Top, Swept.Width, Swept.Height).ToImage();
        return true;
    }

    public void Stop()
    {
        Lay(null);
        bareTable?.Dispose();
        (frame, bareTable) = (null, null);
    }

    /// <summary>None clears the table.</summary>
    public void Lay(MarkerCard? card)
    {
        face?.Dispose();
        (face, slid) = card is null ? (null, SlideFrames - 1) : (CardFace.Rasterise(card, 1.5f).ToImage(), 0);
    }

    // Thirty frames a second, as from a camera; and none while nothing moves.
    public Bitmap? TakeFrame() => slid == SlideFrames || ++slid % 2 == 1 ? null : frame?.Paint(Repaint);

    void Repaint(SKCanvas canvas)
    {
        canvas.ClipRect(Swept);
        canvas.DrawImage(bareTable, Swept.Left, Swept.Top, SKSamplingOptions.Default);
        if (face is null)
            return;
        var away = 1 - Easing.Out.At((float)slid / SlideFrames);
        canvas.Translate(Resting.X, Resting.Y + 330 * away);
        canvas.Concat(SKMatrix.CreateScale(1.4f, 0.74f) with { Persp1 = -0.00055f });
        canvas.RotateDegrees(-24 * away);
        canvas.Translate(-CardFace.Code.Centre.X, -CardFace.Code.Centre.Y);
        using var shade = new SKPaint { Color = new(0x2B, 0x23, 0x50, 0x38), IsAntialias = true };
        canvas.DrawRoundRect(4, 12, CardFace.Size.X, CardFace.Size.Y, 30, 30, shade);
        canvas.DrawImage(face, SKRect.Create(CardFace.Size.X, CardFace.Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}

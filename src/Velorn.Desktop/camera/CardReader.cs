using Velorn.Desktop.Cards;
using ZXing;
using ZXing.Common;
using ZXing.Multi.QrCode;

namespace Velorn.Desktop.Cameras;

/// <summary>A card in a frame: its name, and the middle of its code in fractions of the frame from the top left.</summary>
public readonly record struct Sighting(string Target, Vector2 Centre);

/// <summary>Finds our cards in a frame. It needs no game, and reads one frame at a time.</summary>
public sealed class CardReader
{
    readonly GreyPicture plain = new(), smooth = new(), overhead = new();
    readonly QRCodeMultiReader codes = new();
    readonly Dictionary<DecodeHintType, object> hints = new() { [DecodeHintType.TRY_HARDER] = true };

    /// <summary>Copies the frame at once, so that the feed may paint over it, and searches on another thread.</summary>
    public Task<Sighting[]> Read(Bitmap frame)
    {
        plain.CopyOf(frame);
        return Task.Run(() => Find(plain) ?? Find(smooth.Smoothed(plain)) ?? Find(overhead.FromAbove(plain)) ?? []);
    }

    // The search for one code forgives more perspective; the search for all finds ours beside a stranger's.
    Sighting[]? Find(GreyPicture picture)
    {
        var squares = new BinaryBitmap(new HybridBinarizer(picture));
        return Ours([codes.decode(squares, hints)], picture) ?? Ours(codes.decodeMultiple(squares, hints) ?? [], picture);
    }

    static Sighting[]? Ours(Result?[] read, GreyPicture picture)
    {
        Sighting[] found =
        [
            .. from code in read.OfType<Result>()
               let target = CardCode.TargetOf(code.Text)
               where target is not null
               select new Sighting(target, picture.InFrame(MiddleOf(code.ResultPoints))),
        ];
        return found is [] ? null : found;
    }

    // The first and the third of the corner squares lie diagonally apart.
    static Vector2 MiddleOf(ResultPoint[] corners) => new Vector2(corners[0].X + corners[2].X, corners[0].Y + corners[2].Y) / 2;
}

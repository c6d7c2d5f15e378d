using System.Text.RegularExpressions;
using ZXing;
using ZXing.QrCode.Internal;

namespace Velorn.Desktop.Cards;

/// <summary>The QR code on a card. Printed cards outlive any release, so its text must never change.</summary>
public static partial class CardCode
{
    // The smallest code with a fourth, inner square, without which a tilted one cannot be read.
    static readonly Dictionary<EncodeHintType, object> Hints = new() { [EncodeHintType.QR_VERSION] = 2 };

    public static string TextOf(string target) => $"VELORN:{target.ToUpperInvariant()}";

    /// <summary>The card that a code's text names, or none for someone else's code.</summary>
    public static string? TargetOf(string text) =>
        Ours().Match(text) is { Success: true } ours ? ours.Groups[1].Value.ToLowerInvariant() : null;

    /// <summary>The squares of a code, 1 for a dark one.</summary>
    public static ByteMatrix SquaresOf(string text) => Encoder.encode(text, ErrorCorrectionLevel.H, Hints).Matrix;

    [GeneratedRegex(@"\AVELORN:(CHARACTER|STAGE(?:[1-9]|1[0-9]|20))\z")]
    private static partial Regex Ours();
}

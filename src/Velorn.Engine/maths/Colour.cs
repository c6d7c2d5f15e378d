using System.Globalization;

namespace Velorn.Engine.Maths;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Parse(string text)
    {
        var colour = Hex(int.Parse(text.AsSpan(1, 6), NumberStyles.HexNumber));
        return text.Length > 7 ? colour.WithAlpha(int.Parse(text.AsSpan(7), NumberStyles.HexNumber) / 255f) : colour;
    }

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The four bytes that a vertex carries. Without opacity of its own, a colour adds to what lies behind it.</summary>
    public uint Premultiplied(float opacity = 1, bool additive = false)
    {
        var a = Numbers.Clamp01(A * opacity);
        return Byte(R * a) | Byte(G * a) << 8 | Byte(B * a) << 16 | (additive ? 0 : Byte(a) << 24);
    }

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    static uint Byte(float channel) => (uint)(Numbers.Clamp01(channel) * 255 + 0.5f);
}

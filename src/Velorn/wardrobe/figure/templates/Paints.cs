/*
 * Names the colours that the models are painted with, most of them taken from the screens' palette
 * so that a change there reaches the 3D figures too.
 */
using Velorn.Core.Screens;

namespace Velorn.Wardrobe;

/// <summary>The colours of the 3D models.</summary>
public static class Paints
{
    public static readonly Colour Red = Palette.Red.Face, Orange = Palette.Orange.Face, Yellow = Palette.Yellow.Face;
    public static readonly Colour Green = Palette.Green.Face, Teal = Palette.Teal.Face, Blue = Palette.Blue.Face;
    public static readonly Colour Violet = Palette.Violet.Face, Brown = Palette.Brown.Lip, Cream = Palette.Cream.Face;
    public static readonly Colour White = Colour.White, Ink = Palette.Ink;
    /// <summary>
    /// These have no palette entry behind them and must be changed here by hand.
    /// </summary>
    public static readonly Colour Navy = Colour.Hex(0x4A4488), Steel = Colour.Hex(0xD9DCEE);
    public static readonly Colour Pink = Colour.Hex(0xFF9EC7), Lilac = Colour.Hex(0xC7A8FF), Ice = Colour.Hex(0xD6F1FF);
    public static readonly Colour Ginger = Colour.Hex(0xFFA552);
}

namespace Velorn.Core.Screens;

/// <summary>One of the toy colours: a face and the darker lip below it. Pictures in it carry its name, as "button_red".</summary>
public sealed record Hue(string Name, Colour Face, Colour Lip);

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Hue Green = Of("green", 0x5FD068, 0x35A852);
    public static readonly Hue Blue = Of("blue", 0x3FA7F5, 0x2479D6);
    public static readonly Hue Red = Of("red", 0xFF5A6E, 0xD93A57);
    public static readonly Hue Yellow = Of("yellow", 0xFFD23F, 0xF2A81D);
    public static readonly Hue Brown = Of("brown", 0xC98B5B, 0xA5673F);
    public static readonly Hue Teal = Of("teal", 0x2EC4B6, 0x189A94);
    public static readonly Hue Violet = Of("violet", 0x9B6BF2, 0x7248D0);
    public static readonly Hue Orange = Of("orange", 0xFF8A3D, 0xE0641B);
    public static readonly Hue Cream = Of("cream", 0xFFF8E7, 0xA9AECB);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Hue Grey = Of("grey", 0xC4C7DC, 0x8F94B8);

    /// <summary>The dock and the boxes of program text.</summary>
    public static readonly Hue Night = Of("night", 0x3B3270, 0x2F2760);

    /// <summary>Outlines and text; nothing is ever black.</summary>
    public static readonly Colour Ink = Colour.Hex(0x2B2350);

    static Hue Of(string name, int face, int lip) => new(name, Colour.Hex(face), Colour.Hex(lip));
}

namespace Velorn.Inventor.Toolkit;

/// <summary>Reads the tags of a text mesh's text: b, i, bi, color and gradient.</summary>
public static class CustomRichText
{
    public const char LINE_BREAK = '\n';

    static readonly string[] Tags = ["b", "i", "bi", "color", "gradient"];

    /// <summary>The characters that a text shows, each in the look of its innermost tag or else in the plain one.</summary>
    public static List<CustomFontParsing> ParsingText(string text, CustomFontParsing plain, bool richText = true)
    {
        var parsed = new List<CustomFontParsing>();
        text = text.Replace("\r\n", "\n").Replace(@"\n", "\n");
        for (var i = 0; i < text.Length; i++)
        {
            if (!richText || !TryTag(text, ref i, plain, parsed))
                parsed.Add(plain with { Char = text[i] });
        }

        return parsed;
    }

    /// <summary>Recognises a tag that opens at the index, and moves the index to the end of its first closing tag.</summary>
    public static bool findTextIndex(string text, string findText, ref int refIndex, out string outText, out string outValue)
    {
        (outText, outValue) = ("", "");
        if (!text.AsSpan(refIndex).StartsWith($"<{findText}"))
            return false;
        var (afterName, closing) = (refIndex + findText.Length + 1, $"</{findText}>");
        var opened = text.IndexOf('>', afterName);
        var closed = opened < 0 ? -1 : text.IndexOf(closing, opened, StringComparison.Ordinal);
        if (closed < 0)
            return false;
        outValue = text[afterName] == '=' ? text[(afterName + 1)..opened] : "";
        outText = text[(opened + 1)..closed];
        refIndex = closed + closing.Length - 1;
        return true;
    }

    /// <summary>From "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; anything else is white.</summary>
    public static Colour ConvertColor(string text)
    {
        if (text is not ['#', .. var digits])
            return Colour.White;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 ? ParseColor(digits[..2], digits[2..4], digits[4..6], digits[6..]) : Colour.White;
    }

    public static Colour ParseColor(string rs, string gs, string bs, string alpha = "FF") =>
        Colour.Bytes(Byte(rs), Byte(gs), Byte(bs), Byte(alpha));

    /// <summary>A character that is no hexadecimal digit counts as the highest.</summary>
    public static int HexToDecimal(char digit) => char.IsAsciiHexDigit(digit) ? Convert.ToInt32($"{digit}", 16) : 15;

    static int Byte(string digits) => 16 * HexToDecimal(digits[0]) + HexToDecimal(digits[1]);

    static bool TryTag(string text, ref int index, CustomFontParsing outer, List<CustomFontParsing> parsed)
    {
        foreach (var tag in Tags)
        {
            if (!findTextIndex(text, tag, ref index, out var inner, out var value))
                continue;
            if (Inside(tag, value, outer) is { } look)
                parsed.AddRange(ParsingText(inner, look));
            return true;
        }

        return false;
    }

    /// <summary>None for a gradient that lacks its second colour, which hides its text.</summary>
    static CustomFontParsing? Inside(string tag, string value, CustomFontParsing outer) => (tag, value.Split(',')) switch
    {
        ("b", _) => outer with { Style = FontStyle.Bold },
        ("i", _) => outer with { Style = FontStyle.Italic },
        ("bi", _) => outer with { Style = FontStyle.BoldAndItalic },
        ("color", _) => outer with { ColorTop = ConvertColor(value), ColorBottom = ConvertColor(value) },
        (_, [var top, var bottom, ..]) => outer with { ColorTop = ConvertColor(top), ColorBottom = ConvertColor(bottom) },
        _ => null,
    };
}

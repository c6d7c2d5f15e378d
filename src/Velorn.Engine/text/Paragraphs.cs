namespace Velorn.Engine.Text;

/// <summary>A text measured once and cut into words, so that it can be wrapped to any width. Lengths are in ems.</summary>
public sealed class Paragraphs
{
    const string NeverStartsALine = "、。，．！？：；）」』】〉》・ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:;)";
    const string NeverEndsALine = "（「『【〈《(";

    readonly string text;
    readonly string language;
    readonly float tracking;
    readonly List<Word> words = [];

    public Paragraphs(string text, string language, float tracking = 0)
    {
        (this.text, this.language, this.tracking) = (text, language, tracking);
        foreach (var paragraph in text.AsSpan().Split('\n'))
            Measure(paragraph.Start.Value, paragraph.End.Value);
    }

    /// <summary>How many lines the text takes at a width, and how wide the widest is: wider, if a word does not fit.</summary>
    public (int Lines, float Width) Extent(float width)
    {
        var lines = Break(width);
        return (lines.Count, lines.Max(line => line.Width));
    }

    /// <summary>
    /// About the least width that takes no more lines than this one, so that no lone word dangles from the last.
    /// </summary>
    public float Balanced(float width)
    {
        var (lines, enough) = Extent(width);
        if (lines == words.Count(word => word.OpensParagraph) || enough > width)
            return width;
        for (var tooLittle = 0f; enough - tooLittle > 0.1f;)
        {
            var middle = (tooLittle + enough) / 2;
            (tooLittle, enough) = Break(middle).Count > lines ? (middle, enough) : (tooLittle, middle);
        }

        return enough;
    }

    public List<TextLine> Wrap(float width) =>
        Break(width).ConvertAll(line => TextLine.Shape(text, line.Start, line.End, line.RightToLeft, language).Spaced(tracking));

    // Chinese and Japanese have no spaces, and may break between any two characters. Korean breaks at its spaces.
    static bool IsIdeographic(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    // Japanese for children is written with spaces between its phrases, and they could not read one that was cut in two.
    static bool IsSpaced(ReadOnlySpan<char> paragraph)
    {
        for (var i = 1; i < paragraph.Length - 1; i++)
        {
            if (paragraph[i] == ' ' && IsIdeographic(paragraph[i - 1]) && IsIdeographic(paragraph[i + 1]))
                return true;
        }

        return false;
    }

    static bool MayBreak(char before, char after, bool isSpaced) =>
        after != ' ' && !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before)
        && (before == ' ' || before == '-' && char.IsLetter(after)
            || !isSpaced && (IsIdeographic(before) || IsIdeographic(after)));

    void Measure(int start, int end)
    {
        var rightToLeft = Bidi.RunsRightToLeft(text.AsSpan(start..end));
        var advances = new float[end - start];
        foreach (var glyph in TextLine.Shape(text, start, end, rightToLeft, language).Glyphs)
            advances[glyph.Character - start] += glyph.Advance + tracking;
        float WidthOf(int from, int to) => advances[(from - start)..(to - start)].Sum();

        var isSpaced = IsSpaced(text.AsSpan(start..end));
        var wordStart = start;
        do
        {
            var next = Math.Min(wordStart + 1, end);
            while (next < end && !MayBreak(text[next - 1], text[next], isSpaced))
                next++;
            var inkEnd = wordStart + text.AsSpan(wordStart..next).TrimEnd(" \r").Length;
            words.Add(new(wordStart, inkEnd, WidthOf(wordStart, inkEnd), WidthOf(inkEnd, next), rightToLeft, wordStart == start));
            wordStart = next;
        }
        while (wordStart < end);
    }

    /// <summary>Joins words into lines, each told as one long word.</summary>
    List<Word> Break(float width)
    {
        var lines = new List<Word>();
        foreach (var word in words)
        {
            var joined = word.OpensParagraph ? float.NaN : lines[^1].Width + lines[^1].Space + word.Width;
            if (joined <= width)
                lines[^1] = word with { Start = lines[^1].Start, Width = joined };
            else
                lines.Add(word);
        }

        return lines;
    }

    readonly record struct Word(int Start, int End, float Width, float Space, bool RightToLeft, bool OpensParagraph);
}

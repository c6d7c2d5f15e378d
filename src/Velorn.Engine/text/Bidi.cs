/*
 * Splits a line into stretches of one direction and puts those stretches in visual order; the
 * characters inside each stay in text order. Runs has Resolve settle a direction for each
 * character, groups equal neighbours, then reverses groups by level. The paragraph's direction is
 * passed in, because a wrapped line must follow its paragraph and not its own first letter.
 */
namespace Velorn.Engine.Text;

/// <summary>Orders a line that mixes right-to-left words with Latin words and numbers.</summary>
static class Bidi
{
    enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool IsRightToLeft(int character) =>
        character is >= 0x590 and <= 0x8FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    /// <summary>A paragraph runs the way of its first letter.</summary>
    public static bool RunsRightToLeft(ReadOnlySpan<char> paragraph)
    {
        foreach (var character in paragraph)
        {
            if (char.IsLetter(character))
                return IsRightToLeft(character);
        }

        return false;
    }

    /// <summary>The line's stretches of one direction, in the order in which they stand from left to right.</summary>
    public static List<(Range Range, bool RightToLeft)> Runs(string text, int start, int end, bool rightToLeft)
    {
        var kinds = Resolve(text[start..end], rightToLeft ? Kind.Right : Kind.Left);
        var runs = new List<(Range Range, int Level)>();
        for (int from = 0, to; from < kinds.Length; from = to)
        {
            for (to = from; to < kinds.Length && kinds[to] == kinds[from];)
                to++;
            // Odd levels run right to left. In "abc אב 12 def" the levels are 0, 1, 2, 0, so the
            // number ends up left of the Hebrew but keeps its digits in order.
            var level = kinds[from] == Kind.Right ? 1 : rightToLeft || kinds[from] == Kind.Number ? 2 : 0;
            runs.Add(((start + from)..(start + to), level));
        }

        // The higher level must turn first: in a right-to-left paragraph "12abc" is two runs of
        // level 2, which this pass swaps and the next swaps back.
        for (var level = 2; level > 0; level--)
        {
            for (int from = 0, to; from < runs.Count; from = to + 1)
            {
                for (to = from; to < runs.Count && runs[to].Level >= level;)
                    to++;
                runs.Reverse(from, to - from);
            }
        }

        return runs.ConvertAll(run => (run.Range, run.Level == 1));
    }

    static Kind[] Resolve(string line, Kind paragraph)
    {
        var kinds = new Kind[line.Length];
        var lastLetter = paragraph;
        for (var i = 0; i < line.Length; i++)
        {
            // A sign counts as part of a number only between two digits: the point in "3.5" does,
            // the one in "3." stays neutral.
            var joinsDigits = ".,:/".Contains(line[i]) && i > 0 && i + 1 < line.Length && char.IsDigit(line[i - 1])
                && char.IsDigit(line[i + 1]);
            // Digits are tested before letters, since Arabic digits also lie in the right-to-left
            // range. They leave lastLetter alone.
            if (char.IsDigit(line[i]) || joinsDigits)
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (IsRightToLeft(line[i]) || char.IsLetter(line[i]))
                kinds[i] = lastLetter = IsRightToLeft(line[i]) ? Kind.Right : Kind.Left;
        }

        // Spaces and signs run with their neighbours where those agree, and else with the paragraph.
        Kind Side(int i) => i < 0 || i >= kinds.Length ? paragraph : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
        for (int from = 0, to; from < kinds.Length; from = to + 1)
        {
            for (to = from; to < kinds.Length && kinds[to] == Kind.Neutral;)
                to++;
            kinds.AsSpan(from..to).Fill(Side(from - 1) == Side(to) ? Side(to) : paragraph);
        }

        return kinds;
    }
}

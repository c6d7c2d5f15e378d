using System.Text;
using Velorn.Dev.Content.Sound;

namespace Velorn.Dev.Content.Films;

/// <summary>The characters of a verse from <c>From</c> up to <c>To</c>, and the moment at which they are sung.</summary>
public readonly record struct Syllable(int From, int To, float Time);

/// <summary>One line of a song in one language, laid note by note on the score's part "tune".</summary>
public sealed record Verse(string Language, string Text, IReadOnlyList<Syllable> Syllables, float End)
{
    public static readonly string[] Languages = ["en", "ko"];

    const int BarsInVerse = 2;

    public float Start => Syllables[0].Time;

    /// <summary>Gives each line the notes of the next two bars in which the tune plays, and insists that they match.</summary>
    public static List<Verse> Fit(List<SourceLine> lines, Score score)
    {
        if (lines.Count == 0)
            return [];
        var phrases = score.NotesOf("tune").GroupBy(note => (int)(note.Start / score.BarSeconds / BarsInVerse + 1e-4)).ToList();
        var verses = new List<Verse>();
        foreach (var sung in Languages.Select(language => lines.FindAll(line => line.Keyword == language)))
        {
            if (sung.Count != phrases.Count)
                throw lines[^1].Error($"the tune has {phrases.Count} lines, but a language has {sung.Count}");
            verses.AddRange(sung.Zip(phrases, (line, notes) => Fit(line, [.. notes])));
        }

        return verses;
    }

    static Verse Fit(SourceLine line, List<Note> notes)
    {
        var (text, starts) = (new StringBuilder(), new List<int>());
        foreach (var word in line.Words)
        {
            foreach (var syllable in word.Split('-').SelectMany(SplitHangul))
            {
                starts.Add(text.Length);
                text.Append(syllable);
            }

            text.Append(' ');
        }

        if (starts.Count != notes.Count)
            throw line.Error($"{starts.Count} syllables do not fit {notes.Count} notes");
        var syllables = starts.Select((from, i) =>
            new Syllable(from, starts.ElementAtOrDefault(i + 1), (float)notes[i].Start)).ToList();
        syllables[^1] = syllables[^1] with { To = text.Length - 1 };
        return new(line.Keyword, text.ToString().TrimEnd(), syllables, (float)(notes[^1].Start + notes[^1].Length));
    }

    /// <summary>
    /// Each Hangul block is a syllable, and so is the tilde that holds one; punctuation stays with the one before it.
    /// </summary>
    static IEnumerable<string> SplitHangul(string word)
    {
        var from = 0;
        for (var i = 1; i <= word.Length; i++)
        {
            if (i < word.Length && word[i] is not ('~' or >= '가' and <= '힣'))
                continue;
            yield return word[from..i];
            from = i;
        }
    }
}

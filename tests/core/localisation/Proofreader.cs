using System.Text.RegularExpressions;
using Velorn.Core.Localisation;
using Velorn.Dev.Touring;

namespace Velorn.Tests.Core;

/// <summary>
/// Walks a chapter of the tour in Korean, where anything left in English stands out, and tries every label that it meets
/// in all the other languages too. That is fourteen tours for the time of one.
/// </summary>
sealed class Proofreader
{
    const string Language = "ko", Column = "Kor";

    /// <summary>A text may shrink to this share of its size, but not below this many pixels.</summary>
    const float SmallestShare = 0.6f, SmallestSize = 13;

    static readonly ILookup<string, Word> ByText = Word.All.ToLookup(word => word[Column]);

    readonly List<string> faults = [];
    readonly HashSet<(Label, string)> read = [];

    public static List<string> Read(Action<Tour> chapter)
    {
        var reader = new Proofreader();
        chapter(new Tour(Language, (_, _, game) => reader.ReadScreen(game)) { Adjust = reader.Listening });
        return reader.faults;
    }

    static bool IsEnglish(string text) => Regex.IsMatch(text, "[A-Za-z]{3}") && !Regex.IsMatch(text, @"\p{IsHangulSyllables}");

    /// <summary>A game without scenes reads no language files: it shows samples of pictures, with captions for developers.</summary>
    Setup Listening(Setup setup) =>
        setup with { Blind = true, Devices = setup.Devices + (_ => XmlParserLanguage.OnUnknownKey += setup.Empty ? null : NoteKey) };

    void NoteKey(string key)
    {
        if (IsEnglish(key))
            faults.Add($"\"{key}\" was asked for, and is missing or not read yet");
    }

    void ReadScreen(Playthrough? game)
    {
        if (game is null || XmlParserLanguage._ParsePhase == XmlParserLanguage.ParsePhase.Init)
            return;
        foreach (var label in game.Labels.Where(label => IsEnglish(label.Text) && !ByText.Contains(label.Text)))
        {
            if (!IsProgramText(label))
                faults.Add($"{label.Node.Path} shows \"{label.Text}\" untranslated");
        }

        var labels = Scenes.ShownNodes().Where(node => node.Parent?.Parent is null).SelectMany(top => top.AllBelow<Label>(includeHidden: true));
        foreach (var label in labels.Where(label => label.Text != "" && read.Add((label, label.Text))))
        {
            // Numbers are filled in last, so a text that is in no table may be one with a placeholder.
            foreach (var word in ByText[label.Text].Concat(ByText[Regex.Replace(label.Text, @"\d[\d.]*", "{0}")]).Distinct())
                TryLanguages(game, label, word);
        }
    }

    static bool IsProgramText(Label label) => !label.Wraps;

    void TryLanguages(Playthrough game, Label label, Word word)
    {
        var (shown, frame) = (label.Text, label.Size);
        foreach (var (_, code, column) in Languages.All)
        {
            (game.Machine.Language, label.Text) = (code, string.Format(word[column], 38));
            var fault = label.Size != frame ? "has no frame to keep it in"
                : label.Overflows ? "sticks out"
                : label.FittedSize < Math.Max(label.FontSize * SmallestShare, SmallestSize) ? $"shrinks to {label.FittedSize:0}"
                : null;
            if (fault is not null)
                faults.Add($"{label.Node.Path}: {column} \"{label.Text}\" {fault}");
        }

        (game.Machine.Language, label.Text) = (Language, shown);
    }
}

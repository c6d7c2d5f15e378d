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

    static readonly ILookup<string, Word> ByText = Word.All.ToLookup(word => Pattern(word[Column]));

    readonly List<string> faults = [];
    readonly HashSet<(Label, string)> read = [];

    /// <summary>Not while the main scene is built, and never in the bare games that show samples of the art.</summary>
    static bool HasTables => XmlParserLanguage._ParsePhase != XmlParserLanguage.ParsePhase.Init;

    public static List<string> Read(Action<Tour> chapter)
    {
        var reader = new Proofreader();
        chapter(new Tour(Language, (_, _, game) => reader.ReadScreen(game)) { Adjust = reader.Listening });
        return reader.faults;
    }

    /// <summary>What a text on the screen has in common with its word, whatever number or line break was put in.</summary>
    static string Pattern(string text) => Regex.Replace(text, @"\{0\}|\d[\d.]*", "#").Replace('\n', ' ');

    static bool IsEnglish(string text) => Regex.IsMatch(text, "[A-Za-z]{3}") && !Regex.IsMatch(text, @"\p{IsHangulSyllables}");

    /// <summary>
    /// Program text, a dialog's error code and the authoring tool's ids are the same in every language.
    /// </summary>
    static bool StaysEnglish(Label label) =>
        !label.Wraps || label.Node.Name == "SmallPrint" || label.Node.Path.Contains("UI_CustomTool");

    Setup Listening(Setup setup) =>
        setup with { Blind = true, Devices = setup.Devices + (_ => XmlParserLanguage.OnUnknownKey += NoteKey) };

    void NoteKey(string key)
    {
        if (HasTables && IsEnglish(key))
            faults.Add($"\"{key}\" was asked for, and is missing or not read yet");
    }

    void ReadScreen(Playthrough? game)
    {
        if (game is null || !HasTables)
            return;
        var labels = Scenes.ShownNodes().Where(node => node.Parent?.Parent is null)
            .SelectMany(top => top.AllBelow<Label>(includeHidden: true))
            .Where(label => label.Text != "" && read.Add((label, label.Text)));
        foreach (var label in labels)
        {
            var words = ByText[Pattern(label.Text)].ToList();
            if (words.Count == 0 && IsEnglish(label.Text) && !StaysEnglish(label))
                faults.Add($"{label.Node.Path} holds \"{label.Text}\" untranslated");
            foreach (var word in words)
                TryLanguages(game, label, word);
        }
    }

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

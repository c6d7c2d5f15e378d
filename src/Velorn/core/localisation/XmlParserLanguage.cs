using System.Xml.Linq;
using Velorn.Core.Flow;
using Velorn.Core.Util;

namespace Velorn.Core.Localisation;

/// <summary>Reads the language files in the system's language: the early one at once, the late one a word a frame.</summary>
public sealed class XmlParserLanguage : Component
{
    static readonly PerGame<ParsePhase> phase = new();
    static readonly PerGame<Dictionary<string, string>> words = new(() => []);
    static readonly PerGame<Action<string>?> unknownKey = new();

    SystemLanguage velornLanguage;

    /// <summary>How far the reading has come.</summary>
    public enum ParsePhase
    {
        Init,
        Phase1,
        Phase2,
        Done,
    }

    public static ParsePhase _ParsePhase { get => phase.Value; private set => phase.Value = value; }

    public static IReadOnlyDictionary<string, string> IndexDictionary => words.Value;

    /// <summary>Told each key that is asked for in vain.</summary>
    public static ref Action<string>? OnUnknownKey => ref unknownKey.Value;

    public string EarlyLanguageXml { get; init; } = Resource.Text("Language/Early.xml");

    public string LateLanguageXml { get; init; } = Resource.Text("Language/Late.xml");

    /// <summary>The key's text, or the key itself while the tables hold none.</summary>
    public static string GetWord(string key)
    {
        if (words.Value.TryGetValue(key, out var text))
            return text;
        OnUnknownKey?.Invoke(key);
        return key;
    }

    /// <summary>The key's text with its {0}, {1}… filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(GetWord(key), values);

    public void ParseXml()
    {
        if (_ParsePhase != ParsePhase.Init)
            return;
        Stop(nameof(PostParseXml));
        words.Value.Clear();
        _ParsePhase = ParsePhase.Phase1;
        foreach (var word in WordsOf(EarlyLanguageXml))
            Add(word);
        Run(PostParseXml());
    }

    protected override void OnWake() => ReadInSystemLanguage();

    protected override void OnPause(bool paused)
    {
        if (!paused && Languages.OfCode(Device.System.Language) != velornLanguage)
            ReadInSystemLanguage();
    }

    static IEnumerable<XElement> WordsOf(string file) => SafeXml.Parse(file).Descendants("Word");

    static string? Column(XElement word, string name) => word.Elements(name).LastOrDefault()?.Value;

    void ReadInSystemLanguage()
    {
        GlobalUtilities.velornLanguage = velornLanguage = Languages.OfCode(Device.System.Language);
        Log.Write($"Language: {velornLanguage}");
        _ParsePhase = ParsePhase.Init;
        ParseXml();
    }

    IEnumerable<Wait> PostParseXml()
    {
        _ParsePhase = ParsePhase.Phase2;
        foreach (var word in WordsOf(LateLanguageXml))
        {
            yield return Wait.NextFrame;
            Add(word);
        }

        _ParsePhase = ParsePhase.Done;
    }

    // The first text of a key stays. An untranslated word shows in English, which tells a child more than a blank.
    void Add(XElement word)
    {
        if (Column(word, "Key") is { } key)
            words.Value.TryAdd(key, Column(word, velornLanguage.Column()) ?? Column(word, Languages.EnglishColumn) ?? key);
    }
}

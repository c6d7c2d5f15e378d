using System.Text.RegularExpressions;
using System.Xml.Linq;
using Velorn.Desktop;

namespace Velorn.Tests.Core;

/// <summary>One entry of the shipped language files.</summary>
sealed record Word(XElement Entry)
{
    public static IReadOnlyList<Word> All { get; } =
    [
        .. Directory.GetFiles(Path.Combine(Folders.Resources, "Language"), "*.xml")
            .SelectMany(file => XDocument.Load(file, LoadOptions.SetBaseUri).Descendants("Word"))
            .Select(entry => new Word(entry)),
    ];

    public string Key => this["Key"];

    /// <summary>Whether it is read a word a frame, after the game has begun.</summary>
    public bool IsLate => Entry.BaseUri.EndsWith("Late.xml", StringComparison.Ordinal);

    public string this[string column] => Entry.Element(column)?.Value ?? "";

    public static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d*\}?|\}").Select(m => m.Value).Order();
}

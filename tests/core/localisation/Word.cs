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
            .SelectMany(file => XDocument.Load(file).Descendants("Word"))
            .Select(entry => new Word(entry)),
    ];

    public string Key => this["Key"];

    public string this[string column] => Entry.Element(column)?.Value ?? "";

    public static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d*\}?|\}").Select(m => m.Value).Order();
}

using System.Globalization;

namespace Velorn.Dev.Content.Sound;

/// <summary>A line of a score or a recipe: a keyword, then words and <c>name=value</c> options. "# " starts a comment.</summary>
public sealed class SourceLine
{
    readonly string place;
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> read = [];

    SourceLine(string place, string[] tokens)
    {
        this.place = place;
        Text = string.Join(' ', tokens);
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (var option in tokens.Skip(1).Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            options[option[0]] = option[1];
    }

    /// <summary>The line without its comment and its alignment.</summary>
    public string Text { get; }

    public string Keyword { get; }

    public IReadOnlyList<string> Words { get; }

    public static IEnumerable<SourceLine> Split(string text, string fileName) =>
        text.Split('\n')
            .Select(line => line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            .Select((tokens, index) => (Place: $"{fileName}:{index + 1}", Tokens: tokens.TakeWhile(t => t != "#").ToArray()))
            .Where(line => line.Tokens.Length > 0)
            .Select(line => new SourceLine(line.Place, line.Tokens));

    public string Word(int index) => index < Words.Count ? Words[index] : throw Error($"'{Keyword}' needs more after it");

    public string? Option(string name)
    {
        read.Add(name);
        return options.GetValueOrDefault(name);
    }

    public double Number(string name, double otherwise) => Option(name) is { } value ? ToNumber(value) : otherwise;

    /// <summary>An option written as <c>200&gt;800&gt;400</c>; note names stand for their frequencies.</summary>
    public Curve Curve(string name, double otherwise) => new(Option(name) is { } value
        ? [.. value.Split('>').Select(point => Pitch.TryParse(point, out var key) ? Pitch.Hertz(key) : ToNumber(point))]
        : [otherwise]);

    public double ToNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{text}' is not a number");

    /// <summary>Without this a misspelt option would quietly leave its default in place.</summary>
    public void RejectUnreadOptions()
    {
        if (options.Keys.FirstOrDefault(name => !read.Contains(name)) is { } unread)
            throw Error($"'{Keyword}' has no option '{unread}'");
    }

    public FormatException Error(string message) => new($"{place}: {message}");
}

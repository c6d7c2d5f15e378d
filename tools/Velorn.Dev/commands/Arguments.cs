/*
 * Keeps a command's words in a list and removes each one once it is read, so whatever End still
 * finds was not understood and is refused with the command's usage.
 */
using Velorn.Desktop;

namespace Velorn.Dev.Commands;

/// <summary>
/// The words after a command's name. Take the options first, then the plain words in order, then call <see cref="End"/>.
/// </summary>
sealed class Arguments(IEnumerable<string> words, string usage)
{
    readonly List<string> left = [.. words];

    public string? Option(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;
        // An option in last place has no value: with "--seed" alone, index + 1 and the count are
        // both 1, which is misuse.
        var value = index + 1 < left.Count ? left[index + 1] : throw Misuse();
        left.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int otherwise) =>
        Option(name) is not { } text ? otherwise : int.TryParse(text, out var number) ? number : throw Misuse();

    public string Language() => Option("--lang") is { } code ? PlayOptions.Parse(["--lang", code]).Language! : "en";

    public string? NextIfAny()
    {
        // An unread option is not taken for a plain word; it stays for End to refuse.
        if (left is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            return null;
        left.RemoveAt(0);
        return word;
    }

    public string Next() => NextIfAny() ?? throw Misuse();

    public void End()
    {
        if (left.Count > 0)
            throw Misuse();
    }

    public AdviceException Misuse() => new($"Usage: {usage}");
}

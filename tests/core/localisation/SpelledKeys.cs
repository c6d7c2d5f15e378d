using System.Text;
using System.Text.RegularExpressions;

namespace Velorn.Tests.Core;

/// <summary>
/// Reads the game's source for the language keys that it spells out: the literals handed to the calls that look a text up,
/// and to every helper that hands one of its own parameters on to such a call, however many helpers deep.
/// </summary>
static partial class SpelledKeys
{
    /// <summary>The calls that take a key, by the place of that key among their arguments.</summary>
    static readonly Taker[] Lookups =
    [
        new("GetWord", 0), new("XmlParserLanguage.Format", 0), new("Show1ButtonDlg", 0), new("Show2ButtonDlg", 0),
        new("ShowBluetoothTurnOnDlg", 0), new("ActivatePopUpTip", 0), new("Saying", 0),
    ];

    public static List<string> In(IEnumerable<string> files)
    {
        var sources = files.Select(file => new Source(File.ReadAllText(file))).ToList();
        var takers = Lookups.ToList();

        // A helper that passes a text parameter on, as it is, to a taker takes a key in that parameter's place.
        for (var found = true; found;)
        {
            found = false;
            foreach (var method in sources.SelectMany(source => source.Methods))
                foreach (var call in method.Source.Calls(takers, method.BodyStart, method.BodyEnd))
                {
                    var place = Array.FindIndex(method.Parameters, parameter => parameter.IsText && call.Key?.Trim() == parameter.Name);
                    if (place < 0 || takers.Any(taker => taker.Method == method && taker.Place == place))
                        continue;
                    takers.Add(new Taker(method.Name, place, method));
                    found = true;
                }
        }

        // A key may also be given by the name of a text constant, when no other constant bears that name.
        var constants = sources.SelectMany(source => Constant().Matches(source.Text))
            .SelectMany(line => line.Groups["one"].Captures.Zip(line.Groups["value"].Captures, (name, value) => (name.Value, value.Value)))
            .GroupBy(constant => constant.Item1).Where(same => same.Count() == 1).ToDictionary(same => same.Key, same => same.Single().Item2);

        return
        [
            .. from source in sources
               from call in source.Calls(takers, 0, source.Text.Length)
               let given = call.Key?.Trim() ?? ""
               let argument = QualifiedName().IsMatch(given) && constants.TryGetValue(given[(given.LastIndexOf('.') + 1)..], out var value)
                   ? value : given
               where !argument.Contains('(') && !argument.Contains('+') && !argument.Contains("$\"")
               from literal in Literal().Matches(argument)
               let key = Regex.Unescape(literal.Groups["key"].Value)
               where key.Any(char.IsLetter)
               select key,
        ];
    }

    /// <summary>A call that takes a key; for a helper of the game's own, also its definition.</summary>
    sealed record Taker(string Name, int Place, Method? Method = null)
    {
        public bool Fits(string qualifier, int arguments) =>
            Method is null
                ? (qualifier + ShortName).EndsWith(Name, StringComparison.Ordinal)
                : arguments >= Method.Fewest && arguments <= Method.Most;

        public string ShortName => Name[(Name.LastIndexOf('.') + 1)..];
    }

    sealed record Parameter(string Name, bool IsText, bool IsOptional, bool IsMany);

    sealed record Method(Source Source, string Name, Parameter[] Parameters, int BodyStart, int BodyEnd, bool IsShared)
    {
        public int Fewest => Parameters.Count(parameter => !parameter.IsOptional && !parameter.IsMany);

        public int Most => Parameters.Any(parameter => parameter.IsMany) ? int.MaxValue : Parameters.Length;
    }

    /// <summary>One call of a taker, and the argument that it gives in the taker's place, by position or by name.</summary>
    sealed record Call(Taker Taker, List<string> Arguments)
    {
        public string? Key
        {
            get
            {
                var name = Taker.Method?.Parameters[Taker.Place].Name;
                if (name is not null && Arguments.Find(argument => NamedAs(argument) == name) is { } named)
                    return named[(named.IndexOf(':') + 1)..];
                return Taker.Place < Arguments.Count && NamedAs(Arguments[Taker.Place]) is null ? Arguments[Taker.Place] : null;
            }
        }

        static string? NamedAs(string argument) => ArgumentName().Match(argument) is { Success: true } match ? match.Groups[1].Value : null;
    }

    sealed class Source
    {
        public Source(string text)
        {
            Text = text;
            var definitions = Definition().Matches(text).Where(match => !NotTypes.Contains(match.Groups["type"].Value)).ToList();
            for (var i = 0; i < definitions.Count; i++)
            {
                var match = definitions[i];
                var open = match.Index + match.Length;
                var parameters = Split(text, open, true, out var close).Where(declaration => !declaration.TrimStart().StartsWith("this "))
                    .Select(Read).ToArray();
                var end = i + 1 < definitions.Count ? definitions[i + 1].Index : text.Length;
                var modifiers = match.Groups["modifiers"].Value;
                Methods.Add(new Method(this, match.Groups["name"].Value, parameters, close, Math.Max(close, end),
                    modifiers.Contains("public") || modifiers.Contains("internal")));
                DefinedAt.Add(match.Groups["name"].Index);
            }
        }

        public string Text { get; }

        public List<Method> Methods { get; } = [];

        HashSet<int> DefinedAt { get; } = [];

        public IEnumerable<Call> Calls(List<Taker> takers, int start, int end)
        {
            foreach (Match match in CallStart().Matches(Text[..end], start))
            {
                if (match.Groups["new"].Success || DefinedAt.Contains(match.Groups["name"].Index))
                    continue;
                var name = match.Groups["name"].Value;
                var named = takers.Where(taker => taker.ShortName == name).ToList();
                if (named.Count == 0)
                    continue;

                // A helper of this file hides those of the same name elsewhere; one of another file must be shared.
                var own = named.Where(taker => taker.Method?.Source == this).ToList();
                var arguments = Split(Text, match.Index + match.Length, false, out _);
                foreach (var taker in own.Count > 0 ? own : named.Where(taker => taker.Method is null || taker.Method.IsShared))
                    if (taker.Fits(match.Groups["qualifier"].Value, arguments.Count))
                        yield return new Call(taker, arguments);
            }
        }

        static Parameter Read(string declaration)
        {
            var text = Attribute().Replace(declaration, "").Trim();
            var optional = text.Contains('=');
            if (optional)
                text = text[..text.IndexOf('=')].Trim();
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 2)
                return new Parameter("", false, optional, false);
            var type = words[^2];
            return new Parameter(words[^1], type is "string" or "string?", optional, words[0] == "params");
        }
    }

    static readonly HashSet<string> NotTypes = ["return", "new", "await", "yield", "else", "throw", "case", "using", "in", "is"];

    /// <summary>
    /// The top-level pieces of a bracketed list that opens just before <paramref name="start"/>; in a list of parameters,
    /// the commas of a generic type's arguments are not the list's own.
    /// </summary>
    static List<string> Split(string text, int start, bool angles, out int end)
    {
        var (pieces, piece, depth) = (new List<string>(), new StringBuilder(), 0);
        for (end = start; end < text.Length; end++)
        {
            var c = text[end];
            if (c == '"' || c == '\'')
            {
                var close = EndOfQuote(text, end);
                piece.Append(text, end, close - end);
                end = close - 1;
                continue;
            }

            if (c == '/' && end + 1 < text.Length && text[end + 1] == '/')
            {
                end = text.IndexOf('\n', end) is var line and >= 0 ? line : text.Length;
                continue;
            }

            if (c is '(' or '[' or '{' || angles && c == '<')
                depth++;
            else if (angles && c == '>')
                depth--;
            else if (c is ')' or ']' or '}' && depth-- == 0)
                break;
            if (c == ',' && depth == 0)
            {
                pieces.Add(piece.ToString());
                piece.Clear();
            }
            else
                piece.Append(c);
        }

        if (piece.ToString().Trim().Length > 0 || pieces.Count > 0)
            pieces.Add(piece.ToString());
        end++;
        return pieces;
    }

    /// <summary>Just past the string or character literal that starts at <paramref name="at"/>, plain, verbatim or raw.</summary>
    static int EndOfQuote(string text, int at)
    {
        var quote = text[at];
        var verbatim = at > 0 && text[at - 1] == '@';
        if (quote == '"' && text.AsSpan(at).StartsWith("\"\"\""))
        {
            var fence = 3;
            while (text[at + fence] == '"')
                fence++;
            var close = text.IndexOf(new string('"', fence), at + fence, StringComparison.Ordinal);
            return close + fence;
        }

        for (var i = at + 1; i < text.Length; i++)
        {
            if (!verbatim && text[i] == '\\')
                i++;
            else if (text[i] == quote)
            {
                if (verbatim && i + 1 < text.Length && text[i + 1] == '"')
                    i++;
                else
                    return i + 1;
            }
        }

        return text.Length;
    }

    [GeneratedRegex(@"""(?<key>(?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(
        @"^[ \t]*(?<modifiers>(?:(?:public|private|internal|protected|static|override|virtual|sealed|abstract|async|new|partial|unsafe|extern)\s+)*)"
        + @"(?<type>[\w.?\[\]]+(?:<[^()=;]*?>)?\??)\s+(?<name>[A-Za-z_]\w*)\s*(?:<[^()=;]*?>)?\(",
        RegexOptions.Multiline)]
    private static partial Regex Definition();

    [GeneratedRegex(@"(?<new>\bnew\s+)?(?<qualifier>(?:\b\w+\??\.)*)\b(?<name>[A-Za-z_]\w*)\s*\(")]
    private static partial Regex CallStart();

    [GeneratedRegex(@"^\s*(\w+)\s*:(?!:)")]
    private static partial Regex ArgumentName();

    [GeneratedRegex(@"\bconst string (?:(?<one>\w+) = (?<value>""(?:[^""\\]|\\.)*"")(?:, )?)+;")]
    private static partial Regex Constant();

    [GeneratedRegex(@"^[A-Za-z_][\w.]*$")]
    private static partial Regex QualifiedName();

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex Attribute();
}

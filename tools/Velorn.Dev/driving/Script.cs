using System.Reflection;

namespace Velorn.Dev.Driving;

/// <summary>
/// Marks a static method as a step of drive scripts. It takes the <see cref="Playthrough"/> and then the words that
/// follow the step's name, as texts, numbers or enumeration values.
/// </summary>
/// <param name="name">One word or more; "until game" also stands for "until game=".</param>
[AttributeUsage(AttributeTargets.Method)]
sealed class StepAttribute(string name) : Attribute
{
    public string[] Words { get; } = name.Split(' ');
}

/// <summary>Plays drive scripts: one step a line, and # begins a remark.</summary>
public static class Script
{
    // The longest names come first, so that "open coding 7" is not taken for "open" with two words.
    static readonly List<(MethodInfo Method, StepAttribute Mark)> Steps =
        [.. typeof(Script).Assembly.MethodsMarked<StepAttribute>().OrderByDescending(step => step.Mark.Words.Length)];

    public static void Play(this Playthrough game, string script)
    {
        foreach (var line in script.Split('\n'))
        {
            var text = line.Split('#')[0].Trim();
            var words = text.Split(text.StartsWith("until", StringComparison.Ordinal) ? [' ', '='] : [' '],
                StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                PlayStep(game, words);
        }
    }

    static void PlayStep(Playthrough game, string[] words)
    {
        game.World.Enter();
        foreach (var (method, mark) in Steps.Where(step => words.AsSpan().StartsWith(step.Mark.Words)))
        {
            if (Bind(method.GetParameters()[1..], words[mark.Words.Length..]) is not { } values)
                continue;
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. values], null);
            return;
        }

        var known = Steps.Select(step =>
            string.Join(' ', step.Mark.Words.Concat(step.Method.GetParameters()[1..].Select(p => p.Name!.ToUpperInvariant()))));
        throw new StepFailedException($"No such step. These are known: {string.Join(", ", known.Order())}.");
    }

    static object?[]? Bind(ParameterInfo[] parameters, string[] words)
    {
        // A lone text takes the rest of the line, since names of nodes and files may hold spaces; numbers are never a name.
        if (parameters is [{ ParameterType: var only }] && only == typeof(string) && words.Length > 1
            && !float.TryParse(words[0], out _))
            words = [string.Join(' ', words)];
        if (parameters.Length != words.Length)
            return null;
        var values = parameters.Zip(words, (parameter, word) => Convert(word, parameter.ParameterType)).ToArray();
        return values.Contains(null) ? null : values;
    }

    static object? Convert(string word, Type type) =>
        type == typeof(int) ? int.TryParse(word, out var whole) ? whole : null
        : type == typeof(float) ? float.TryParse(word, out var number) && float.IsFinite(number) ? number : null
        : type.IsEnum ? Enum.TryParse(type, word, ignoreCase: true, out var value) ? value : null
        : word;
}

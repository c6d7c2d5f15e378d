using Velorn.Desktop;

namespace Velorn.Dev.Commands;

/// <summary>Marks a static <c>void Run(Arguments)</c> as a command of ./dev. It reports a fault by throwing.</summary>
/// <param name="name">One word or more.</param>
/// <param name="arguments">What follows the name, for the list of commands.</param>
/// <param name="summary">What it does, for the same list.</param>
[AttributeUsage(AttributeTargets.Method)]
sealed class CommandAttribute(string name, string arguments, string summary) : Attribute
{
    public string[] Words { get; } = name.Split(' ');
    public string Usage => $"./dev {$"{name} {arguments}",-42} {summary}";
}

/// <summary>Finds the command that a command line names.</summary>
static class Command
{
    public static int Dispatch(string[] words)
    {
        var commands = typeof(Command).Assembly.MethodsMarked<CommandAttribute>().OrderBy(command => command.Mark.Usage).ToList();
        var usage = string.Join('\n', commands.Select(command => command.Mark.Usage));
        if (words is [] or ["--help"])
        {
            Console.WriteLine(usage);
            return 0;
        }

        var (method, mark) = commands.FirstOrDefault(command => words.AsSpan().StartsWith(command.Mark.Words));
        if (method is null)
            throw new AdviceException($"Unknown command. These are known:\n{usage}");
        method.CreateDelegate<Action<Arguments>>()(new Arguments(words[mark.Words.Length..], mark.Usage));
        return 0;
    }
}

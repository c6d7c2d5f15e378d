using Velorn.Desktop;

namespace Velorn.Dev.Commands;

/// <summary>
/// Marks a static <c>void Render(string? only)</c> as one kind of content. It renders its sources under content/ into
/// Resources/ or site/: all of them, or those whose names contain <c>only</c>.
/// </summary>
/// <param name="kind">The word that chooses it.</param>
/// <param name="order">Higher ones are rendered later, and may use what lower ones made.</param>
[AttributeUsage(AttributeTargets.Method)]
sealed class ContentAttribute(string kind, int order = 0) : Attribute
{
    public string Kind => kind;
    public int Order => order;
}

/// <summary>./dev content.</summary>
static class ContentCommand
{
    [Command("content", "[KIND [NAME]]", "render content/ into Resources/ and site/")]
    static void Run(Arguments arguments)
    {
        var (kind, only) = (arguments.NextIfAny(), arguments.NextIfAny());
        arguments.End();
        var all = typeof(ContentCommand).Assembly.MethodsMarked<ContentAttribute>().OrderBy(entry => entry.Mark.Order).ToList();
        var chosen = all.FindAll(entry => kind is null || entry.Mark.Kind == kind);
        if (chosen.Count == 0)
            throw new AdviceException($"The kinds of content are: {string.Join(", ", all.Select(entry => entry.Mark.Kind))}.");
        foreach (var (method, _) in chosen)
            method.CreateDelegate<Action<string?>>()(only);
    }
}

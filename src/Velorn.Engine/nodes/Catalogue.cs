using System.Collections.Concurrent;
using System.Reflection;

namespace Velorn.Engine.Nodes;

/// <summary>
/// Registers a static <c>Node Build()</c> under a resource path. A path that ends in * stands for a family: its method
/// takes the rest of the path and returns none for a name that it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers a static <c>Node[] Build()</c> as a scene; its nodes wake in the order in which it lists them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(int index, string name) : Attribute
{
    public int Index => index;
    public string Name => name;
}

/// <summary>The templates and scenes that one assembly declares.</summary>
sealed class Catalogue
{
    static readonly ConcurrentDictionary<Assembly, Catalogue> Known = new();

    Catalogue(Assembly assembly)
    {
        foreach (var (method, mark) in assembly.MethodsMarked<TemplateAttribute>())
        {
            if (mark.Path.EndsWith('*'))
                Families.Add((mark.Path[..^1], method.CreateDelegate<Func<string, Node?>>()));
            else
                Templates.Add(mark.Path, method.CreateDelegate<Func<Node>>());
        }

        foreach (var (method, mark) in assembly.MethodsMarked<SceneAttribute>())
            Scenes.Add(mark.Index, (mark.Name, method.CreateDelegate<Func<Node[]>>()));
    }

    public Dictionary<string, Func<Node>> Templates { get; } = [];
    public List<(string Prefix, Func<string, Node?> Build)> Families { get; } = [];
    public Dictionary<int, (string Name, Func<Node[]> Build)> Scenes { get; } = [];

    public static Catalogue Of(Assembly assembly) => Known.GetOrAdd(assembly, key => new Catalogue(key));

    public Node? Build(string path) => Templates.TryGetValue(path, out var build)
        ? build()
        : Families.Where(family => path.StartsWith(family.Prefix, StringComparison.Ordinal))
            .Select(family => family.Build(path[family.Prefix.Length..]))
            .FirstOrDefault(node => node is not null);
}

/// <summary>Finds the static methods that carry an attribute.</summary>
public static class MarkedMethods
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>(this Assembly assembly) where T : Attribute =>
        from type in assembly.GetTypes()
        where !type.IsNested
        from method in type.GetMethods(Statics)
        where method.IsDefined(typeof(T), inherit: false)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}

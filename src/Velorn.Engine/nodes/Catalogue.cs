using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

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
    /// <summary>
    /// In the order in which the assembly declares them. They are found in its table of attributes: asking every type for
    /// its methods would load them all, which costs a launch tens of milliseconds.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> MethodsMarked<T>(this Assembly assembly) where T : Attribute =>
        from method in MethodsWith(assembly, typeof(T).Name)
        where method.IsStatic && method.DeclaringType is { IsNested: false } && method.IsDefined(typeof(T), inherit: false)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    // Those with an attribute of that name, whatever its namespace: each is then asked for the type itself.
    static unsafe List<MethodInfo> MethodsWith(Assembly assembly, string attributeName)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"{assembly.GetName().Name} has no metadata to read.");
        var reader = new MetadataReader(blob, length);
        var methods = new List<MethodInfo>();
        var last = default(EntityHandle);
        // Sorted by what carries them, so a method's several marks come together.
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != HandleKind.MethodDefinition || attribute.Parent == last
                || !reader.StringComparer.Equals(TypeNameOf(reader, attribute.Constructor), attributeName))
                continue;
            last = attribute.Parent;
            if (assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(last)) is MethodInfo method)
                methods.Add(method);
        }

        return methods;
    }

    static StringHandle TypeNameOf(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind == HandleKind.MethodDefinition
            ? (EntityHandle)reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType()
            : reader.GetMemberReference((MemberReferenceHandle)constructor).Parent;
        return type.Kind switch
        {
            HandleKind.TypeDefinition => reader.GetTypeDefinition((TypeDefinitionHandle)type).Name,
            HandleKind.TypeReference => reader.GetTypeReference((TypeReferenceHandle)type).Name,
            _ => default,
        };
    }
}

namespace Velorn.Core.Util;

/// <summary>Remembers the templates of whole folders by their bare names.</summary>
public static class LoadResource
{
    static readonly PerGame<Dictionary<string, string>> cache = new(() => []);

    public static void Load(string folder)
    {
        foreach (var path in Template.Paths.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal)))
            cache.Value[Path.GetFileName(path)] = path;
    }

    /// <summary>A sleeping copy of a template that has been loaded.</summary>
    public static Node Get(string name) => Template.Build(cache.Value[name]);

    public static Node Instance(string name, string newName, Vector3 position) =>
        Template.Spawn(Get(name).Named(newName).At(position).Turned(0));

    public static void Remove(params string[] names)
    {
        foreach (var name in names)
            cache.Value.Remove(name);
    }
}

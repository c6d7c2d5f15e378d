namespace Velorn.Engine.Nodes;

/// <summary>Loads and unloads scenes, and searches those that are loaded.</summary>
public static class Scenes
{
    static SceneList List => World.Current.SceneList;

    public static IReadOnlyList<Scene> Loaded => List.Loaded;

    /// <summary>The scene that receives nodes without a parent: the last one loaded alone.</summary>
    public static Scene Active => List.Active;

    /// <summary>The host's own nodes, such as the tray dock. It is never listed and outlives every load.</summary>
    public static Scene Host => List.Host;

    public static ref Action? ActiveChanged => ref List.ActiveChanged;

    /// <summary>Loads a scene at once, on top of the others or in their place.</summary>
    public static Scene Load(int index, bool additive) => List.Load(index, additive);

    /// <summary>Loads a scene at the start of a later frame.</summary>
    public static SceneLoad LoadInBackground(int index, bool additive) => List.Queue(new SceneLoad(index, additive));

    public static void Unload(int index) => List.Unload(index);

    public static bool IsLoaded(string name) => Loaded.Any(scene => scene.Name == name);

    /// <summary>The index of the scene of that name, or none.</summary>
    public static int? IndexOf(string name) =>
        World.Current.Catalogues.SelectMany(catalogue => catalogue.Scenes)
            .Where(scene => scene.Value.Name == name).Select(scene => (int?)scene.Key).FirstOrDefault();

    /// <summary>Every shown node of every scene, the host's last.</summary>
    public static IEnumerable<Node> ShownNodes() =>
        Loaded.Append(Host).SelectMany(scene => scene.Root.Tree(includeHidden: false).Skip(1));

    /// <summary>The first shown node whose path ends with the given names, or none.</summary>
    public static Node? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<Node> FindAll(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return ShownNodes().Where(node => node.Name == name && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
    }

    /// <summary>The components of that type on shown nodes.</summary>
    public static IEnumerable<T> All<T>() => ShownNodes().SelectMany(node => node.Components).OfType<T>();

    public static T? First<T>() where T : class => All<T>().FirstOrDefault();
}

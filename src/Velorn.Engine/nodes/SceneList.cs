/*
 * Loads, queues and unloads scenes, and decides which one receives nodes without a parent. Queue
 * only records a request; each FinishLoading pass sets its progress and loads it once activation
 * is allowed. A load that is not additive first destroys the listed scenes and then becomes
 * active, and while there is no such scene Active falls back to the host.
 */
namespace Velorn.Engine.Nodes;

/// <summary>The scenes of one world.</summary>
sealed class SceneList
{
    readonly List<SceneLoad> loading = [];
    Scene? active;

    public Action? ActiveChanged;

    public List<Scene> Loaded { get; } = [];
    public Scene Active => active ?? Host;

    public Scene Host
    {
        get
        {
            field ??= new Scene(-1, "Host");
            // A scene root starts inactive, so the first read wakes it; once doomed it is kept
            // off.
            field.Root.Active = !field.Root.IsDoomed;
            return field;
        }
    }

    public Scene Load(int index, bool additive)
    {
        var (name, build) = World.Current.Catalogues.Select(catalogue => catalogue.Scenes.GetValueOrDefault(index))
            .FirstOrDefault(entry => entry.Build is not null);
        if (build is null)
            throw new InvalidOperationException($"No scene has the index {index}.");

        var scene = new Scene(index, name);
        if (!additive)
        {
            UnloadWhere(_ => true);
            // Set before the nodes are built, so that any put at the top meanwhile land in this
            // scene.
            active = scene;
        }

        Loaded.Add(scene);
        foreach (var node in build())
            scene.Add(node);
        // Switched on only when every node is in, so that waking components find their neighbours.
        scene.Root.Active = true;
        if (!additive)
            ActiveChanged?.Invoke();
        return scene;
    }

    public SceneLoad Queue(SceneLoad load)
    {
        loading.Add(load);
        return load;
    }

    public void FinishLoading()
    {
        for (var i = 0; i < loading.Count; i++)
        {
            var load = loading[i];
            load.Progress = load.AllowActivation ? 1 : 0.9f;
            if (!load.IsDone)
                continue;
            // Removed before it runs, so a failing load is not retried; stepping back keeps the
            // next entry from being skipped.
            loading.RemoveAt(i--);
            Finish(load);
        }
    }

    public void Unload(int index) => UnloadWhere(scene => scene.Index == index);

    public void DestroyAll()
    {
        UnloadWhere(_ => true);
        Host.Root.DestroyNow();
    }

    void Finish(SceneLoad load) => World.Current.Guard(() => Load(load.Index, load.Additive));

    // The latest first, since what was loaded on top may still want what lies beneath while it goes.
    void UnloadWhere(Predicate<Scene> chosen)
    {
        while (Loaded.FindLast(chosen) is { } scene)
        {
            Loaded.Remove(scene);
            if (active == scene)
                active = null;
            scene.Root.DestroyNow();
        }
    }
}

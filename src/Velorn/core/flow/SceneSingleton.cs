namespace Velorn.Core.Flow;

/// <summary>A component of which the first to wake is the game's one instance; a second removes itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly PerGame<T?> registered = new();

    /// <summary>The one that woke first. Before that there is none: see <see cref="IsRegistered"/>.</summary>
    public static T Instance => registered.Value!;

    public static bool IsRegistered => registered.Value.Alive() is not null;

    protected sealed override void OnWake()
    {
        if (IsRegistered)
        {
            OnSuperfluous();
            return;
        }

        registered.Value = (T)this;
        OnRegistered();
    }

    protected virtual void OnRegistered() { }

    protected virtual void OnSuperfluous() => Remove();
}

namespace Velorn.Inventor.Toolkit;

/// <summary>The base of the inventor's managers: one registered instance per class, found or made on first use.</summary>
public abstract class TEVSingleton<T> : Component where T : TEVSingleton<T>, new()
{
    static readonly PerGame<T?> _instance = new();

    public static T Instance
    {
        get
        {
            if (Registered is { } known)
                return known;
            var instance = Scenes.First<T>() ?? Template.Spawn(new Node(typeof(T).FullName!).With(new T())).Need<T>();
            _instance.Value = instance;
            instance.Init();
            return instance;
        }
    }

    /// <summary>The registered instance, or none; asking never makes one.</summary>
    public static T? Registered => _instance.Value.Alive();

    public virtual void Init() { }

    public virtual void Destory() { }

    /// <summary>Ends the registered instance, whichever copy is asked.</summary>
    public void Release()
    {
        if (_instance.Value is not { } instance)
            return;
        _instance.Value = null;
        instance.Destory();
        instance.Node.Destroy();
    }

    protected override void OnWake()
    {
        if (Registered is not null)
            return;
        _instance.Value = (T)this;
        Init();
    }

    protected override void OnDestroy() => Release();

    protected override void OnQuit() => Release();
}

namespace Velorn.Inventor.Toolkit;

/// <summary>The inventor's layer stack: one screen in front, and popups over it. Both are laid out in picture pixels.</summary>
public sealed class TEVSceneManager : TEVSingleton<TEVSceneManager>
{
    public TEVLayer? GameScene { get; init; }
    public TEVLayer UIScene { get; init; } = null!;
    public TEVLayer PopupScene { get; init; } = null!;
    public TEVLayer? LoadingScene { get; init; }
    public TEVLayer? PlayLayer { get; set; }
    public TEVLayer? CustomLayer { get; set; }

    /// <summary>Draws the field and the screens, and picks what is touched.</summary>
    public Camera m_camer { get; init; } = null!;

    public Camera ui_camear => m_camer;

    /// <summary>Replaces the screen in front, which is gone before the new one wakes.</summary>
    public T pushScene<T>(string path, Dictionary<string, object>? dic = null) where T : TEVLayer
    {
        UIScene.removeAllChild();
        return Push<T>(UIScene, path, dic);
    }

    public T pushPopup<T>(string path, Dictionary<string, object>? dic = null) where T : TEVLayer =>
        Push<T>(PopupScene, path, dic);

    // The first use registers it.
    protected override void OnWake() { }

    static T Push<T>(TEVLayer root, string path, Dictionary<string, object>? dic) where T : TEVLayer
    {
        var layer = root.addChild(path).Need<T>();
        if (dic is not null)
            layer.init(dic);
        return layer;
    }
}

namespace Velorn.Inventor.Toolkit;

/// <summary>Keeps the inventor from taking touches while its node is shown.</summary>
public sealed class InventorUIBlock : Component
{
    public const string SceneName = "InGame_Inv";

    protected override void OnEnable() => SetTouchMask(0);

    protected override void OnDisable() => SetTouchMask(Camera.AllLayers);

    static void SetTouchMask(int mask)
    {
        if (Scenes.IsLoaded(SceneName) && Scenes.First<TEVSceneManager>() is { } manager)
            manager.m_camer.TouchMask = mask;
    }
}

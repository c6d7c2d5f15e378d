using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The tool in which stages are authored.</summary>
public sealed class UI_CustomTool : TEVLayer
{
    public static UI_CustomTool show() =>
        TEVSceneManager.Instance.pushScene<UI_CustomTool>("Prefabs/UI/UI_CustomTool/UI_CustomTool");
}

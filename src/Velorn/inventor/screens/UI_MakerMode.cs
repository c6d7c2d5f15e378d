/*
 * Pushes the maker's screen through TEVSceneManager, and its back button leads to the stage select
 * with inv_1 set to false.
 */
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The maker's editor.</summary>
public sealed class UI_MakerMode : TEVLayer
{
    public required TEVLayer sgageClear { get; init; }

    public static UI_MakerMode show() => TEVSceneManager.Instance.pushScene<UI_MakerMode>("Prefabs/UI/UI_MakerMode");

    public void GameReStart() { }

    public void OnBackClick() => UI_InvStage.show(new() { ["inv_1"] = false });
}

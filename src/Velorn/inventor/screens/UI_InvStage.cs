/*
 * Shows a numbered button for each stage up to TEVGameManager.LastStage, and a tap passes that
 * number to GameReady.
 */
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Inventor.Screens;

/// <summary>The inventor's stage select.</summary>
public sealed class UI_InvStage : TEVLayer
{
    const string Path = "Prefabs/UI/UI_InvStage";

    public static UI_InvStage show(Dictionary<string, object> info) => TEVSceneManager.Instance.pushScene<UI_InvStage>(Path, info);

    public void OnBackClick() => Core.Flow.DataManager.Instance.GetGameFlowManager.GoToMainMenu();

    /// <summary>
    /// Ten buttons to a row, 110 apart: stage 1 stands at (-495, 165), stage 10 at (495, 165) and
    /// stage 11, by integer division, at (-495, 55).
    /// </summary>
    [Template(Path)]
    static Node Build() => Group("UI_InvStage", Enumerable.Range(0, TEVGameManager.LastStage).Select(i =>
            Button($"Stage_{i + 1:D2}", Core.Screens.Palette.Orange, () => TEVGameManager.Instance.GameReady(i + 1), text: $"{i + 1}", width: 100)
                .At(i % 10 * 110 - 495, 165 - i / 10 * 110)))
        .With(new UI_InvStage());
}

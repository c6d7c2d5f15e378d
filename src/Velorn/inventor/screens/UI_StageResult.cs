/*
 * Saves a cleared stage's stars as soon as its result is set up.
 */
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The result of a cleared stage.</summary>
public sealed class UI_StageResult : TEVLayer
{
    public void OnNextStageClick() => TEVGameManager.Instance.NextStage();

    /// <summary>
    /// Time 0 leaves the best times of a stage already on record unchanged.
    /// </summary>
    public override void init(Dictionary<string, object> _info) =>
        TEVDataManager.Instance.StageDataInfo.SetStageClear((string)_info["stageId"], (int)_info["starCount"], 0, "");
}

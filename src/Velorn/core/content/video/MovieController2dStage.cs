/*
 * Takes the current stage's video name on waking, before enabling loads it, and looks for files
 * that weren't downloaded under ARStage.
 */
using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>Plays the intro movie of the current stage.</summary>
public sealed class MovieController2dStage : MovieController
{
    protected override string PackagedPathOf(string fileName) => $"ARStage/{fileName}";

    protected override void OnWake()
    {
        base.OnWake();
        SetMovieName(DataManager.Instance.GetStageManager.GetCurrentStageData()?.ARVideo ?? "");
    }
}

using Velorn.Core.Flow;
using Velorn.Core.Save;

namespace Velorn.Stages.Tutorial;

/// <summary>Marks the moment in a stage when a child has its very first try. It shows nothing.</summary>
public sealed class TutorialScript : Component
{
    protected override void OnFirstFrame()
    {
        if (SaveStore.GetMaxClearedStageId() == 0 && DataManager.Instance.GetStageManager.TryCount == 1)
            Run(Wait.NextFrame);
    }
}

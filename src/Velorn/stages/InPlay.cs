using Velorn.Core.Flow;

namespace Velorn.Stages;

/// <summary>Short ways to what is in play, for the parts of a stage.</summary>
static class InPlay
{
    public static StageManager Controller => DataManager.Instance.GetStageManager;

    /// <summary>Only for what cannot run without a stage.</summary>
    public static StageInfo Stage => Controller.CurrentStageInfo ?? throw new InvalidOperationException("No stage is in play.");

    public static Character_2D? Hero => DataManager.Instance.GetCharacterManager.Hero;
    public static Camera? MainCamera => DataManager.Instance.GetInputManager.mainCam.Alive();
}

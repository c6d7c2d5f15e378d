using Velorn.Core.Save;

namespace Velorn.Core.Content;

/// <summary>The film after the last stage, which leads back to the menu or, in a classroom, to the stages.</summary>
public sealed class EndingVideoUIHandler() : VideoScreen("Ending.mp4")
{
    protected override void MoveOn()
    {
        if (SaveStore.AcademyMode)
            Flow.GoToStageSelector();
        else
            Flow.GoToMainMenu();
    }
}

namespace Velorn.Stages.Tutorial;

/// <summary>The tutorial overlay of the main menu and of the AR mode.</summary>
public sealed class TutorialModeUIHandler : Component
{
    public void ShowTutorial(bool mainMenu, bool ar) => Node.Active = mainMenu || ar;
}

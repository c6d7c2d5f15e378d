namespace Velorn.Inventor.Screens;

// Ending a tutorial, by saving its stage or by skipping it.
public sealed partial class UI_MakerMode
{
    public Maker_Tutorial makerTutorial = null!;

    /// <summary>The question whether to skip, as the way back asks it and as the skip button does.</summary>
    public MakerMode_Popup popup_tutorial_1 = null!, popup_tutorial_2 = null!;

    /// <summary>Marks the running tutorial as done for good.</summary>
    public void MakerTutorialSet()
    {
        if (makerTutorial.m_tutorialType == Maker_Tutorial.eTutorialType.Block)
            Saves.Inventor2TutorialBlock = true;
        else if (makerTutorial.m_tutorialType == Maker_Tutorial.eTutorialType.Maker)
            Saves.Inventor2TutorialMaker = true;
        makerTutorial.Close();
    }

    public void OnSkipClick() => popup_tutorial_2.Ask("Do You Want To Skip The Tutorial Creating Notice");

    public void OnSkipOkClick()
    {
        OnGameRestartClick();
        OnNewClick();
    }
}

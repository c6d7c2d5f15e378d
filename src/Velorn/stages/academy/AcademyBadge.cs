using Velorn.Core.Localisation;

namespace Velorn.Stages.Academy;

/// <summary>Names an academy mode with a picture and, beside it, words in the player's language.</summary>
public sealed class AcademyBadge : Component
{
    public const string StepMode = "Step mode", SelectMode = "Select mode";

    /// <summary>For the small badge under a title.</summary>
    public void ShowSaved(int savedMode)
    {
        switch (savedMode)
        {
            case AcademySelection.SavedByStep:
                Show("a_label_step", StepMode);
                break;
            case AcademySelection.SavedByStage:
                Show("a_label_select", SelectMode);
                break;
            default:
                Show("a_label_academy", "Academy mode");
                break;
        }
    }

    /// <summary>For the heading while the teacher chooses.</summary>
    public void ShowEditing(bool byStep) => Show(byStep ? "a_stepmode" : "a_selectmode", byStep ? StepMode : SelectMode);

    void Show(string picture, string key)
    {
        Node.Need<Sprite>().Picture = picture;
        Node.Child("Label").Need<Label>().Text = XmlParserLanguage.GetWord(key);
    }
}

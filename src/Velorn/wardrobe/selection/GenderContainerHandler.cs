/*
 * Finds the two gender buttons on waking and, when told of a gender, marks its button and leaves
 * the other one free to be tapped.
 */
using Velorn.Core.Save;

namespace Velorn.Wardrobe;

/// <summary>The two gender buttons.</summary>
public sealed class GenderContainerHandler : Component
{
    Node genderBoyObj = null!, genderGirlObj = null!;

    public void GenderChanged(Gender gender)
    {
        // Gender.None changes nothing, so the marks stay as they were.
        if (gender is Gender.Girl or Gender.Boy)
            ChoiceButtons.Choose([genderBoyObj, genderGirlObj], (int)gender);
    }

    protected override void OnWake()
    {
        genderBoyObj = Node.Child("Container_Gender_Button/Gender_Male");
        genderGirlObj = Node.Child("Container_Gender_Button/Gender_Female");
    }
}

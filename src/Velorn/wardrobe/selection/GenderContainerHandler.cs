using Velorn.Core.Save;

namespace Velorn.Wardrobe;

/// <summary>The two gender buttons.</summary>
public sealed class GenderContainerHandler : Component
{
    Node[] buttons = [];

    public void GenderChanged(Gender gender)
    {
        if (gender is Gender.Girl or Gender.Boy)
            buttons.Choose((int)gender);
    }

    protected override void OnWake() =>
        buttons = [Node.Child("Container_Gender_Button/Gender_Male"), Node.Child("Container_Gender_Button/Gender_Female")];
}

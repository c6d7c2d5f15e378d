/*
 * Runs the character selection: it shows a live hero on its own stage and saves the gender as soon
 * as one is picked. The first frame creates the stage and points the tap camera at it, and
 * SetGender needs that stage to exist. Choosing a gender replaces the hero and dresses it in the
 * saved hair and skin. Done clears the hero and moves on to the main menu, and destruction gives
 * back the tap camera and removes the stage.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages;

namespace Velorn.Wardrobe;

/// <summary>
/// The screen on which the child chooses the hero's gender, hair and skin, and sees the choice on a small stage.
/// </summary>
public sealed class CharacterSelectionUIHandler(string stageTemplate) : Component
{
    const int GirlId = 20, BoyId = 30;

    GenderContainerHandler genderContainerHandler = null!;
    Node? _3dStageObj;
    Camera? usualTapCamera;

    public Character? _3dCharacter { get; private set; }

    static DataManager Hub => DataManager.Instance;
    Node StageCamera => _3dStageObj!.Child("Camera");

    public void SetGender(Gender gender)
    {
        genderContainerHandler.GenderChanged(gender);
        SaveStore.CharacterGender = gender;
        // The manager drops the character shown before.
        _3dCharacter = Hub.GetCharacterManager.CreateById(gender == Gender.Girl ? GirlId : BoyId)!;
        ResetView();
        _3dStageObj!.Add(_3dCharacter.Node).At(0, 0).Scaled(1).Hidden(false);
        // The styles come last, once the new character has been created and placed on the stage.
        Hub.GetItemManager.ActiveHairStyle(SaveStore.CharacterHair);
        Hub.GetItemManager.ActiveSkinStyle(SaveStore.CharacterSkin);
    }

    public void OnClickGenderButton(Node button)
    {
        // A button whose choice is neither girl nor boy is ignored, so Gender.None cannot be saved
        // from here.
        if ((Gender)button.ChoiceId() is (Gender.Girl or Gender.Boy) and var gender)
            SetGender(gender);
    }

    public void OnClickDoneButton()
    {
        Hub.GetCharacterManager.ClearCurrentCharacter();
        // The manager has just cleared this character, so the reference is dropped with it.
        _3dCharacter = null;
        Hub.GetGameFlowManager.GoToMainMenu();
        AnalyticsCommand.Event("Character Select", new() { ["Gender"] = SaveStore.CharacterGender.ToString() });
    }

    protected override void OnWake() =>
        genderContainerHandler = Node.Child("UI/Container_Character_Gender").Need<GenderContainerHandler>();

    protected override void OnFirstFrame()
    {
        _3dStageObj = Template.Create(stageTemplate);
        ResetView();
        // Taps reach the character only through the camera that shows it.
        (usualTapCamera, Hub.GetInputManager.mainCam) = (Hub.GetInputManager.mainCam, StageCamera.Need<Camera>());
        // A save without a gender starts as the boy, which also writes that choice to the save.
        if (SaveStore.CharacterGender == Gender.None)
            SetGender(Gender.Boy);
    }

    protected override void OnDestroy()
    {
        // The stage is missing when the screen goes before its first frame; the camera was not
        // swapped then either.
        if (_3dStageObj is null)
            return;
        // The old camera returns only if the stage's own is still in use, so one set meanwhile by
        // other code is kept. This has to happen before the stage is destroyed.
        if (Hub.GetInputManager.mainCam?.Node.IsUnder(_3dStageObj) == true)
            Hub.GetInputManager.mainCam = usualTapCamera;
        _3dStageObj.Destroy();
    }

    void ResetView()
    {
        var orbit = StageCamera.Need<StageViewCameraEx>();
        // The orbit is switched off while the angles are set, so it is not running when its camera
        // is turned back to the front.
        orbit.Enabled = false;
        StageCamera.EulerAngles = new(0, 180, 0);
        orbit.Enabled = true;
    }
}

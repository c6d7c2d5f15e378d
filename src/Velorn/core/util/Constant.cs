/*
 * Holds compile-time constants only, with no state and no order of use. Their values are copied
 * into the code that uses them, so an assembly built against this one must be rebuilt after a
 * change.
 */
namespace Velorn.Core.Util;

/// <summary>The ids, folders and language keys that several parts of the game share.</summary>
public static class Constant
{
    // Rows of the character table.
    public const int _3dDefaultGirlChr = 20;
    public const int _3dDefaultBoyChr = 30;
    /// <summary>
    /// These differ by one from the default ids above, 21 against 20 and 31 against 30, so the
    /// pairs are not interchangeable.
    /// </summary>
    public const int initCharacter_GirlId = 21;
    public const int initCharacter_BoyId = 31;

    public const int initGold = 50;
    public const int initExp = 100;
    public const int arMarkerCount = 3;
    public const int initStageId = 1;

    /// <summary>
    /// The folders end in a slash, so that a name can be appended directly.
    /// </summary>
    public const string poolTemplatePath = "ARPrefab/";
    public const string scriptDataPath = "GameData/";
    public const string effectTemplatePath = "EffectPrefab/";
    public const string stageTemplatePath = "Stage/";
    public const string materialPath = "Materials/";
    public const string texturePath = "Texture/";
    public const string skeletonSkinPath = "SkeletonSkins/";
    /// <summary>
    /// Repeats the text of poolTemplatePath, so a move of that folder must be made in both.
    /// </summary>
    public const string character2dTemplatePath = "ARPrefab/Character/2d/";
    public const string textureRemoverResourcesPath = "Stage/TextureRemoverResources/";
    public const string runtimeAnimatorPath = "Animator/";

    public const string keyTemplateName = "keyItem_C";
    public const string coinTemplateName = "coinCube";
    public const string keySceneImage = "keyItem_hand";

    /// <summary>
    /// These are keys to look a text up by, not the text to show.
    /// </summary>
    public const string keyLabelText_TutorialModeTip = "Tip_Tutorial";
    public const string keyLabelText_MainMenuTip = "Tip_MainMenu";
    public const string keyLabelText_LiltoTip = "Tip_Lilto";
    public const string keyLabelText_HelpTip = "Tip_Help";
    public const string keyLabelText_StageTip = "Tip_Stage";
    public const string keyLabelText_StageSelectorTip = "Tip_StageSelector";
    public const string keyLabelText_InventorSelectorTip = "Tip_InventorSelector";
}

/*
 * Fills the save files with their starting values and provides the batches that keep many changes
 * to one write. Reset3D and Reset2D go through Rewrite, which empties a file and fills it again
 * within one batch. Open calls them by itself when it finds a file empty at first use, and
 * ResetAll calls them when the player asks for it. ResetCharacter is shared with
 * OptionSwitchGender, which keeps the gold.
 */
using Velorn.Engine.Storage;
using Velorn.Stages;
using Velorn.Wardrobe;

namespace Velorn.Core.Save;

// The values of a fresh installation. Each reset is a single write of its file.
public static partial class SaveStore
{
    const int ContinuousAutoFocus = 2;

    public static void ResetAll()
    {
        Reset3D();
        Reset2D();
        ResetPlayerPref();
    }

    public static void Reset3D() => Rewrite(_3dFilePath, () =>
    {
        ResetCharacter();
        CharacterGold = 0;
        CameraDirection = false;
        CameraFocusMode = ContinuousAutoFocus;
        CameraFlashMode = 0;
    });

    public static void Reset2D() => Rewrite(_2dFilePath, () =>
    {
        CodingTrayAddress = ParentEmailAddress = ChildUserName = "";
        OpenedSongStageIndex = 0;
        ShowCodingSongNewLabel = false;
        ShowTutorialMainMenu = ShowTutorialAR = true;
        CertificatedState = 0;
        CertificatedInventor_Done = false;
        // Range takes a start and a count, so this makes MAX_STAGE_ID records in rising order, as
        // the lookup by stageId - 1 requires.
        var stageIds = Enumerable.Range(StageManager.UNDEFINED_STAGE_ID + 1, StageManager.MAX_STAGE_ID);
        SaveStage(TAG_STAGE_RECORD_LIST, [.. stageIds.Select(id => new StageSaveData(id))]);
        LastClearedStageIndex = StageManager.UNDEFINED_STAGE_ID;
        AcademyMode = false;
        AcademyStageMode = AcademyInventor1Mode = AcademyInventor2Mode = 0;
        SetAcademyStageList([]);
        SetAcademyInventor1List([]);
        SetAcademyInventor2List([]);
    });

    /// <summary>
    /// Removes just these two keys, the first of which EventPopup writes, and leaves other stored
    /// settings alone.
    /// </summary>
    public static void ResetPlayerPref() => StoredSettings.Together(() =>
    {
        StoredSettings.DeleteKey("HIDE_POPUP_DATE");
        StoredSettings.DeleteKey("ACADEMY_GUIDE_AFFORDANCE");
    });

    /// <summary>Changes several values of both files with one write of each.</summary>
    public static void Together(Action changes) => Open(_2dFilePath).Together(() => Open(_3dFilePath).Together(changes));

    static void Rewrite(string filePath, Action fill) => Open(filePath).Together(() =>
    {
        // Clearing drops tags that fill does not set again; those then read as the loader's
        // fallback, such as -1 for a number.
        Open(filePath).Clear();
        fill();
    });

    /// <summary>
    /// Opens no batch of its own, so callers wrap it in one.
    /// </summary>
    static void ResetCharacter()
    {
        // PreSwitchGender builds on this id: the first choice of the girl takes 10 from it, the
        // first choice of the boy leaves it as it is.
        PurchasedCharacterList = [ShopManager.DefaultCurrentCharacter];
        CurrentVelornCharacter = ShopManager.DefaultCurrentCharacter;
        // Stored directly, since the CharacterGender setter would go through PreSwitchGender and a
        // batch over both files.
        SaveGender(TAG_CHARACTER_GENDER, Gender.None);
        CharacterHair = ItemManager.DefaultCharacterHair;
        CharacterSkin = ItemManager.DefaultCharacterSkin;
        PurchasedAccessoryList = [];
        ActivatedAccessoryList = [];
    }
}

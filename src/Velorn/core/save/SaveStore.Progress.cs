/*
 * Gives typed access to the entries of the progress file. Plain values are properties that pass
 * straight through the Load and Save helpers with the 2D path, so nothing is cached here, and a
 * setter outside Together is a save of its own. Stage records and academy lists are kept whole
 * under one tag and are replaced as a unit. Stage n sits at index n - 1 of the records, an order
 * that Reset2D lays down and the record methods rely on. Reset2D also supplies the starting
 * values, so a new entry needs a line there too.
 */
using Velorn.Stages;

namespace Velorn.Core.Save;

// The values of the progress file.
public static partial class SaveStore
{
    public const string TAG_CODING_TRAY_ADDRESS = "CODING_TRAY_ADDRESS";
    /// <summary>
    /// The text, not the constant's name, is the key in the file. Renaming the constant changes
    /// nothing on the disk, but another text would leave the stored address behind under the old
    /// key.
    /// </summary>
    public const string TAG_PARNET_EMAIL_ADDRESS = "PARENT_EMAIL_ADDRESS";
    public const string TAG_CHILD_USER_NAME = "CHILD_USER_NAME";
    public const string TAG_STAGE_RECORD_LIST = "STAGE_RECORD";
    public const string TAG_LAST_CLEARED_STAGE_INDEX = "LAST_CLEARED_STAGE_INDEX";
    public const string TAG_ACADEMY_MODE = "ACADEMY_MODE";
    public const string TAG_ACADEMY_STAGE_MODE = "ACADEMY_STAGE_MODE";
    public const string TAG_ACADEMY_INVENTOR1_MODE = "ACADEMY_INVENTOR1_MODE";
    public const string TAG_ACADEMY_INVENTOR2_MODE = "ACADEMY_INVENTOR2_MODE";
    public const string TAG_ACADEMY_STAGE_LIST = "ACADEMY_STAGE_LIST";
    public const string TAG_ACADEMY_INVENTOR1_LIST = "ACADEMY_INVENTOR1_LIST";
    public const string TAG_ACADEMY_INVENTOR2_LIST = "ACADEMY_INVENTOR2_LIST";
    public const string TAG_OPENED_SONG_STAGE_INDEX = "OPENED_SONG_STAGE_INDEX";
    public const string TAG_CODING_SONG_NEW_LABEL = "CODING_SONG_NEW_LABEL";
    /// <summary>
    /// Here too the stored key differs from the constant's name, so search saved files for the
    /// text.
    /// </summary>
    public const string TAG_MAINMENU_TUTORIAL_MODE = "TUTORIAL_MODE";
    public const string TAG_AR_TUTORIAL_MODE = "AR_TUTORIAL_MODE";
    public const string TAG_CERTIFICATED_STAGE = "CERTIFICATED_STAGE";
    public const string TAG_CERTIFICATED_INVENTOR = "CERTIFICATED_INVENTOR";

    /// <summary>The tray that this installation is bound to.</summary>
    public static string? CodingTrayAddress
    {
        get => LoadString(_2dFilePath, TAG_CODING_TRAY_ADDRESS);
        set => SaveString(_2dFilePath, TAG_CODING_TRAY_ADDRESS, value);
    }

    public static string? ParentEmailAddress
    {
        get => LoadString(_2dFilePath, TAG_PARNET_EMAIL_ADDRESS);
        set => SaveString(_2dFilePath, TAG_PARNET_EMAIL_ADDRESS, value);
    }

    public static string? ChildUserName
    {
        get => LoadString(_2dFilePath, TAG_CHILD_USER_NAME);
        set => SaveString(_2dFilePath, TAG_CHILD_USER_NAME, value);
    }

    /// <summary>The stage cleared most recently, which need not be the highest.</summary>
    public static int LastClearedStageIndex
    {
        // Stored by itself, not worked out from the records: if stage 7 and then stage 3 is set
        // here, this gives 3 while GetMaxClearedStageId can still give 7.
        get => LoadInt(_2dFilePath, TAG_LAST_CLEARED_STAGE_INDEX);
        set => SaveInt(_2dFilePath, TAG_LAST_CLEARED_STAGE_INDEX, value);
    }

    /// <summary>The classroom mode, in which a teacher chooses the open stages.</summary>
    public static bool AcademyMode
    {
        get => LoadBoolean(_2dFilePath, TAG_ACADEMY_MODE);
        set => SaveBoolean(_2dFilePath, TAG_ACADEMY_MODE, value);
    }

    public static int AcademyStageMode
    {
        // Reset2D stores 0 here and in the two inventor modes, whereas LoadInt's fallback is -1,
        // so a missing entry does not read like a fresh one.
        get => LoadInt(_2dFilePath, TAG_ACADEMY_STAGE_MODE);
        set => SaveInt(_2dFilePath, TAG_ACADEMY_STAGE_MODE, value);
    }

    public static int AcademyInventor1Mode
    {
        get => LoadInt(_2dFilePath, TAG_ACADEMY_INVENTOR1_MODE);
        set => SaveInt(_2dFilePath, TAG_ACADEMY_INVENTOR1_MODE, value);
    }

    public static int AcademyInventor2Mode
    {
        get => LoadInt(_2dFilePath, TAG_ACADEMY_INVENTOR2_MODE);
        set => SaveInt(_2dFilePath, TAG_ACADEMY_INVENTOR2_MODE, value);
    }

    /// <summary>The highest cleared stage when the song list was last opened.</summary>
    public static int OpenedSongStageIndex
    {
        // Stays where it was set while GetMaxClearedStageId grows with the records, so the two can
        // be compared.
        get => LoadInt(_2dFilePath, TAG_OPENED_SONG_STAGE_INDEX);
        set => SaveInt(_2dFilePath, TAG_OPENED_SONG_STAGE_INDEX, value);
    }

    public static bool ShowCodingSongNewLabel
    {
        get => LoadBoolean(_2dFilePath, TAG_CODING_SONG_NEW_LABEL);
        set => SaveBoolean(_2dFilePath, TAG_CODING_SONG_NEW_LABEL, value);
    }

    public static bool ShowTutorialMainMenu
    {
        // Reset2D stores true for both tutorials, but the fallback of LoadBoolean is false, so a
        // file without the tag reads as if the tutorial were switched off.
        get => LoadBoolean(_2dFilePath, TAG_MAINMENU_TUTORIAL_MODE);
        set => SaveBoolean(_2dFilePath, TAG_MAINMENU_TUTORIAL_MODE, value);
    }

    public static bool ShowTutorialAR
    {
        get => LoadBoolean(_2dFilePath, TAG_AR_TUTORIAL_MODE);
        set => SaveBoolean(_2dFilePath, TAG_AR_TUTORIAL_MODE, value);
    }

    /// <summary>0 no certificate, 1 every stage cleared, 2 the medal announced, 3 the paper presented.</summary>
    public static int CertificatedState
    {
        // The options screen offers the certificate only from 2 upwards, and then only if
        // TEVDataManager.GetStageClear agrees.
        get => LoadInt(_2dFilePath, TAG_CERTIFICATED_STAGE);
        set => SaveInt(_2dFilePath, TAG_CERTIFICATED_STAGE, value);
    }

    public static bool CertificatedInventor_Done
    {
        get => LoadBoolean(_2dFilePath, TAG_CERTIFICATED_INVENTOR);
        set => SaveBoolean(_2dFilePath, TAG_CERTIFICATED_INVENTOR, value);
    }

    /// <summary>A copy: changing it stores nothing until it is handed to <see cref="SetStageSaveData"/>.</summary>
    public static StageSaveData GetStageSaveData(int stageId) => LoadStage(TAG_STAGE_RECORD_LIST)![stageId - 1];

    /// <summary>
    /// Stage ids count from 1: stage 5 is the item at index 4. An id of 0, or one beyond the stored
    /// records, throws at the indexer before anything is saved.
    /// </summary>
    public static void SetStageSaveData(int stageId, StageSaveData record)
    {
        var records = LoadStage(TAG_STAGE_RECORD_LIST)!;
        // A new object goes into the list, so the list does not hold the caller's own record.
        records[stageId - 1] = new StageSaveData(record);
        // The list that was loaded is changed only in memory until this call; without it the new
        // record would be lost.
        SaveStage(TAG_STAGE_RECORD_LIST, records);
    }

    /// <summary>The highest cleared stage, whatever lies uncleared below it, or 0.</summary>
    public static int GetMaxClearedStageId() =>
        LoadStage(TAG_STAGE_RECORD_LIST)!.Take(StageManager.MAX_STAGE_ID).ToList().FindLastIndex(record => record.cleared) + 1;

    /// <summary>
    /// Null is the fallback for a missing entry, while a reset stores an empty list, so callers
    /// have to cope with both.
    /// </summary>
    public static List<int>? GetAcademyStageList() => LoadAcademyList(TAG_ACADEMY_STAGE_LIST);

    /// <summary>
    /// Replaces the stored list as a whole; to add one stage, load the list, add to it and hand it
    /// back.
    /// </summary>
    public static void SetAcademyStageList(List<int> stages) => SaveAcademyList(TAG_ACADEMY_STAGE_LIST, stages);

    public static List<int>? GetAcademyInventor1List() => LoadAcademyList(TAG_ACADEMY_INVENTOR1_LIST);

    public static void SetAcademyInventor1List(List<int> stages) => SaveAcademyList(TAG_ACADEMY_INVENTOR1_LIST, stages);

    public static List<int>? GetAcademyInventor2List() => LoadAcademyList(TAG_ACADEMY_INVENTOR2_LIST);

    public static void SetAcademyInventor2List(List<int> stages) => SaveAcademyList(TAG_ACADEMY_INVENTOR2_LIST, stages);
}

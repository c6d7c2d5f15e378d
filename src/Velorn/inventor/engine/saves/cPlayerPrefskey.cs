/*
 * Names the entries under which TEVDataManager and cStageDataInfo keep progress and flags in the
 * stored settings. Changing a value leaves what was saved under the old one unread.
 */
namespace Velorn.Inventor.Engine;

/// <summary>The keys of the inventor's stored settings.</summary>
public static class cPlayerPrefskey
{
    public const string StageClearData = "Inventor_StageClearData";
    public const string AllStagesCleared = "Inventor_Stage";
    public const string Stage38Data = "Inventor2_Stage38Data";
    public const string Stage38DataId = "Inventor2_Stage38Data_id";
    public const string Stage39Data = "Inventor2_Stage39Data";
    public const string Stage39DataId = "Inventor2_Stage39Data_id";
    public const string TutorialBlock = "Inventor2TutorialBlock";
    public const string TutorialMaker = "Inventor2TutorialMaker";
    public const string MakerSave = "Inventor2MakerSave";
    public const string MakerSaveWeb = "Inventor2MakerSaveWeb";
    /// <summary>
    /// A comma-separated list of slot numbers, such as "2,5", not JSON.
    /// </summary>
    public const string MakerNewSlot = "Inventor2MakerNewSlot";
}

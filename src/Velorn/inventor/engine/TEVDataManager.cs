/*
 * Reads from the stored settings whether the stage is cleared, and wipes the inventor's progress
 * by deleting a fixed list of keys, the cleared flag's own among them.
 */
using Velorn.Engine.Storage;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Engine;

/// <summary>The inventor's saved progress.</summary>
public sealed class TEVDataManager : TEVSingleton<TEVDataManager>
{
    static readonly string[] ProgressKeys =
    [
        "Inventor_StageClearData", "Inventor_Stage", "Inventor2_Stage38Data", "Inventor2_Stage39Data",
        "Inventor2_Stage38Data_id", "Inventor2_Stage39Data_id", "Inventor2MakerNewSlot",
    ];

    /// <summary>
    /// Text that does not parse as a boolean, null included, counts as not cleared.
    /// </summary>
    public static bool GetStageClear() => bool.TryParse(StoredSettings.GetString("Inventor_Stage"), out var cleared) && cleared;

    public static void DeleteKey() => StoredSettings.Together(() => Array.ForEach(ProgressKeys, StoredSettings.DeleteKey));
}

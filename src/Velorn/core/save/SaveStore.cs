/*
 * Connects the typed properties of the store with two tag files, one for the character and one for
 * progress. Every load and save goes through Open, which on first use fills an empty file with its
 * starting values and then hands out the TagFile. The small helpers on top pair a SaveType with a
 * fallback, and those without a path are bound to one of the files.
 */
using Velorn.Engine.Storage;
using Velorn.Stages;

namespace Velorn.Core.Save;

/// <summary>Everything that is saved outside the inventor. A value is on the disk the moment it is set.</summary>
public static partial class SaveStore
{
    public const string CharacterFileName = "velorn3DFile.bytes";
    public const string ProgressFileName = "velorn2DFile.bytes";

    static readonly SaveType_Gender GenderType = new();
    static readonly SaveType<List<StageSaveData>?> StageListType = SaveType.ListOf(new SaveType_StageSaveData());
    static readonly PerGame<string> characterPath = new(() => SafeFile.InDataFolder(CharacterFileName));
    static readonly PerGame<string> progressPath = new(() => SafeFile.InDataFolder(ProgressFileName));
    static readonly PerGame<bool> hasBeenUsed = new();

    public static string _3dFilePath => characterPath.Value;

    public static string _2dFilePath => progressPath.Value;

    /// <summary>
    /// Goes through Open as well, so on first use an empty file is filled before the tag is looked
    /// up.
    /// </summary>
    public static bool Exists(string filePath, string tag) => Open(filePath).Has(tag);

    static TagFile Open(string filePath)
    {
        if (!hasBeenUsed.Value)
        {
            // Must be set before the resets: they come back here through Rewrite, and with the
            // flag still false they would call each other without end.
            hasBeenUsed.Value = true;
            // Asks TagFile directly, and for each file separately, so that a missing progress file
            // is refilled without wiping the character.
            if (TagFile.At(_3dFilePath).IsEmpty)
                Reset3D();
            if (TagFile.At(_2dFilePath).IsEmpty)
                Reset2D();
        }

        return TagFile.At(filePath);
    }

    static string? LoadString(string filePath, string tag) => Open(filePath).Load(tag, SaveType.Text, null);

    static void SaveString(string filePath, string tag, string? value) => Open(filePath).Save(tag, SaveType.Text, value);

    /// <summary>
    /// The fallback -1 differs from the 0 that the resets store for several numbers.
    /// </summary>
    static int LoadInt(string filePath, string tag) => Open(filePath).Load(tag, SaveType.Int, -1);

    static void SaveInt(string filePath, string tag, int value) => Open(filePath).Save(tag, SaveType.Int, value);

    static bool LoadBoolean(string filePath, string tag) => Open(filePath).Load(tag, SaveType.Flag, false);

    static void SaveBoolean(string filePath, string tag, bool value) => Open(filePath).Save(tag, SaveType.Flag, value);

    // Without a path, the character file is meant.
    public static string? LoadString(string tag) => LoadString(_3dFilePath, tag);

    /// <summary>
    /// Two arguments mean tag and value here, but path and tag in LoadString. As all are strings,
    /// the compiler does not notice a mix-up.
    /// </summary>
    public static void SaveString(string tag, string? value) => SaveString(_3dFilePath, tag, value);

    static int LoadIntEx(string tag) => LoadInt(_3dFilePath, tag);

    static void SaveIntEx(string tag, int value) => SaveInt(_3dFilePath, tag, value);

    static bool LoadBoolean(string tag) => LoadBoolean(_3dFilePath, tag);

    static void SaveBoolean(string tag, bool value) => SaveBoolean(_3dFilePath, tag, value);

    static List<int>? LoadIntList(string tag) => Open(_3dFilePath).Load(tag, SaveType.IntList, null);

    static void SaveIntList(string tag, List<int>? value) => Open(_3dFilePath).Save(tag, SaveType.IntList, value);

    /// <summary>
    /// The fallback is Girl, not None: None, which sends the player to the character selection, has
    /// to be stored explicitly, as ResetCharacter does.
    /// </summary>
    static Gender LoadGender(string tag) => Open(_3dFilePath).Load(tag, GenderType, Gender.Girl);

    static void SaveGender(string tag, Gender value) => Open(_3dFilePath).Save(tag, GenderType, value);

    static List<int>? LoadAcademyList(string tag) => Open(_2dFilePath).Load(tag, SaveType.IntList, null);

    static void SaveAcademyList(string tag, List<int> value) => Open(_2dFilePath).Save(tag, SaveType.IntList, value);

    /// <summary>
    /// Null if there is no entry; the record methods assume that Reset2D has stored the list.
    /// </summary>
    static List<StageSaveData>? LoadStage(string tag) => Open(_2dFilePath).Load(tag, StageListType, null);

    static void SaveStage(string tag, List<StageSaveData> value) => Open(_2dFilePath).Save(tag, StageListType, value);
}

/*
 * Keeps preferences in one TagFile per game, where getters and setters pass the key on as the tag
 * with the SaveType for their kind. A changed value goes to disk before the setter returns, unless
 * Together is holding writes back.
 */
namespace Velorn.Engine.Storage;

/// <summary>Texts and numbers under keys, stored the moment they are set.</summary>
public static class StoredSettings
{
    public const string FileName = "preferences.bytes";

    static readonly PerGame<TagFile> file = new(() => TagFile.At(SafeFile.InDataFolder(FileName)));

    /// <inheritdoc cref="TagFile.IsWritten"/>
    public static bool IsWritten => file.Value.IsWritten;

    /// <summary>
    /// Looks at the key alone, so it is true even where a getter of another type gives its default.
    /// </summary>
    public static bool HasKey(string key) => file.Value.Has(key);

    public static void DeleteKey(string key) => file.Value.Delete(key);

    /// <summary>
    /// Null is the default for Load, so an absent key, another type and a stored null all end in
    /// the caller's text.
    /// </summary>
    public static string GetString(string key, string missing = "") => file.Value.Load(key, SaveType.Text, null) ?? missing;

    public static int GetInt(string key, int missing = 0) => file.Value.Load(key, SaveType.Int, missing);

    public static float GetFloat(string key, float missing = 0) => file.Value.Load(key, SaveType.Float, missing);

    public static void SetString(string key, string value) => file.Value.Save(key, SaveType.Text, value);

    public static void SetInt(string key, int value) => file.Value.Save(key, SaveType.Int, value);

    public static void SetFloat(string key, float value) => file.Value.Save(key, SaveType.Float, value);

    /// <inheritdoc cref="TagFile.Together"/>
    public static void Together(Action changes) => file.Value.Together(changes);
}

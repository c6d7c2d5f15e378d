using System.Text.Json.Nodes;
using Velorn.Engine.Storage;

namespace Velorn.Inventor.Engine;

/// <summary>Stored settings that hold JSON in an <see cref="Envelope"/>.</summary>
public static class SealedSettings
{
    /// <summary>Added to the key under which a text that cannot be read is kept.</summary>
    public const string DamagedSuffix = "_damaged";

    public static void Write(string key, JsonNode json) => StoredSettings.SetString(key, Envelope.Seal(json.ToJsonString()));

    /// <summary>What the reader makes of the parsed setting; none when it is missing, or damaged and now set aside.</summary>
    public static T? Read<T>(string key, Func<object, T> read) where T : class
    {
        var text = StoredSettings.GetString(key, "");
        if (text == "")
            return null;
        if (Envelope.TryRead(() => read(LooseJson.Parse(Envelope.Open(text)))) is { } value)
            return value;

        SetAside(key, text);
        StoredSettings.DeleteKey(key);
        return null;
    }

    /// <summary>Keeps a text that cannot be read, or one that belongs with it, beside its key, never over an earlier one.</summary>
    public static void SetAside(string key, string text)
    {
        var aside = key + DamagedSuffix;
        for (var copy = 2; StoredSettings.HasKey(aside); copy++)
            aside = key + DamagedSuffix + copy;
        StoredSettings.SetString(aside, text);
        Log.Write($"The stored {key} was set aside as {aside}.");
    }
}

using System.Text.Json;

namespace Velorn.Engine.Storage;

/// <summary>The installation's settings: the shipped settings.json, overridden key by key by one in the data folder.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly PerGame<Dictionary<string, string>> values = new(Read);

    public static string Text(string key) => values.Value[key];

    /// <summary>A base address, ending in a slash. One that is not HTTP(S) is a folder, counted from the resources.</summary>
    public static Uri Address(string key)
    {
        var text = Text(key).TrimEnd('/') + "/";
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && text.Contains("://")
            && address.Scheme is "http" or "https" or "file")
            return address;

        // Escaped name by name, since a folder may be called "C#" or "100%".
        var names = Path.GetFullPath(Resource.PathOf(text)).TrimStart('/').Split('/', Path.DirectorySeparatorChar);
        return new Uri("file:///" + string.Join('/',
            names.Select(name => name.EndsWith(':') ? name : Uri.EscapeDataString(name))));
    }

    static Dictionary<string, string> Read()
    {
        var settings = Parse(Resource.PathOf(FileName));
        var own = SafeFile.InDataFolder(FileName);
        try
        {
            foreach (var (key, value) in File.Exists(own) ? Parse(own) : [])
                settings[key] = value;
        }
        catch (Exception fault) when (fault is JsonException || SafeFile.IsDiskFault(fault))
        {
            // Written by hand, so it stays where its author will look for the mistake.
            Log.Write($"{own} is ignored: {fault.Message}");
        }

        return settings;
    }

    static Dictionary<string, string> Parse(string path) =>
        (JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [])
            .Where(setting => setting.Value is not null).ToDictionary(setting => setting.Key, setting => setting.Value!);
}

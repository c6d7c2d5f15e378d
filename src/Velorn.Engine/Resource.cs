using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velorn.Engine;

/// <summary>Reads the files that ship with the game, by their path under the resource folder.</summary>
public static class Resource
{
    static readonly ConcurrentDictionary<(string File, Type Type), object> Parsed = new();

    /// <summary>How content is written: fields and properties in any case, enumerations by name, vectors as arrays.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new Vector2Json(), new Vector3Json(), new ColourJson() },
    };

    public static string PathOf(string path) => Path.Combine(World.Current.Options.ResourceFolder, path);

    /// <param name="path">With its extension.</param>
    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <param name="path">With its extension.</param>
    public static string Text(string path) => File.ReadAllText(PathOf(path));

    /// <summary>A JSON file, named without its extension. It is parsed once and shared, so never change the result.</summary>
    public static T Json<T>(string path) where T : class =>
        (T)Parsed.GetOrAdd((PathOf(path + ".json"), typeof(T)), static key =>
            JsonSerializer.Deserialize<T>(File.ReadAllBytes(key.File), JsonOptions)
            ?? throw new InvalidDataException($"{key.File} is empty."));
}

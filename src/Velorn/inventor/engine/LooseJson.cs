using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velorn.Inventor.Engine;

/// <summary>JSON as the inventor reads it: dictionaries, lists, and texts for all else, so 3 and "3" are the same.</summary>
public static class LooseJson
{
    public static object Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return Loosen(document.RootElement);
    }

    public static Dictionary<string, object> ParseObject(string json) =>
        Parse(json) as Dictionary<string, object> ?? throw new InvalidDataException("The text is no JSON object.");

    public static JsonArray Array(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];

    /// <summary>A member's text; empty when it is missing or no text.</summary>
    public static string Text(this Dictionary<string, object> members, string key) =>
        members.GetValueOrDefault(key) as string ?? "";

    /// <summary>A member's entries; none when it is missing or no list.</summary>
    public static List<object> List(this Dictionary<string, object> members, string key) =>
        members.GetValueOrDefault(key) as List<object> ?? [];

    /// <summary>A member's whole number, without any decimals; 0 when it has none.</summary>
    public static int Whole(this Dictionary<string, object> members, string key) =>
        double.TryParse(members.Text(key), out var number) ? (int)number : 0;

    static object Loosen(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().DistinctBy(m => m.Name).ToDictionary(m => m.Name, m => Loosen(m.Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(Loosen).ToList(),
        _ => element.ToString(),
    };
}

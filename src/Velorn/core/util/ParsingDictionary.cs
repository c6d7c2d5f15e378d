using System.Globalization;

namespace Velorn.Core.Util;

/// <summary>Forgiving, typed reads from a dictionary that came out of JSON.</summary>
public static class ParsingDictionary
{
    public static string ToString<T>(IReadOnlyDictionary<string, T> values, string key, string missing = "") =>
        values.GetValueOrDefault(key)?.ToString() ?? missing;

    /// <summary>A fraction is cut off, and what is no number reads as 0.</summary>
    public static int ToInt<T>(IReadOnlyDictionary<string, T> values, string key) =>
        int.TryParse(ToString(values, key), out var whole) ? whole : (int)Number(values, key);

    /// <inheritdoc cref="ToInt"/>
    public static long ToLong<T>(IReadOnlyDictionary<string, T> values, string key) =>
        long.TryParse(ToString(values, key), out var whole) ? whole : (long)Number(values, key);

    /// <exception cref="FormatException">The value is no number.</exception>
    public static float ToFloat<T>(IReadOnlyDictionary<string, T> values, string key) =>
        ToString(values, key) is { Length: > 0 } text ? float.Parse(text) : 0;

    public static bool ToBool<T>(IReadOnlyDictionary<string, T> values, string key) => ToInt(values, key) != 0;

    public static Dictionary<string, object?>? ToDictionary<T>(IReadOnlyDictionary<string, T> values, string key) =>
        values[key] as Dictionary<string, object?>;

    public static List<object?>? ToArrayList<T>(IReadOnlyDictionary<string, T> values, string key) =>
        values[key] as List<object?>;

    static double Number<T>(IReadOnlyDictionary<string, T> values, string key) =>
        double.TryParse(ToString(values, key), NumberStyles.Float, null, out var number) ? number : 0;
}

/*
 * Turns parsed JSON into nested dictionaries and lists, reads typed values out of them, and
 * supplies server-corrected dates and a stored user id. JsonToDictionary and JsonToArray call each
 * other through Plain, so one call converts a whole tree, with its scalars kept as text. The
 * convertObjectTo methods parse that text only when a value is asked for. Dates from getNowDate
 * match the server's clock only once m_Server_SyncTime has been set.
 */
using System.Text.Json;
using Values = System.Collections.Generic.Dictionary<string, object?>;

namespace Velorn.Core.Util;

/// <summary>
/// The shell's utility kit. In its dictionaries an empty object, an empty array and an empty text are no value.
/// </summary>
public sealed class ZKDefine : UtilityKit
{
    public const float ScreenWidth = 1280;
    public const float ScreenHeight = 720;

    /// <summary>
    /// m_Server_SyncTime returns a reference to this value, so assigning to the property writes
    /// here.
    /// </summary>
    static readonly PerGame<long> syncTime = new();

    ZKDefine() { }

    /// <summary>The seconds by which this machine's clock is ahead of the server's.</summary>
    public static ref long m_Server_SyncTime => ref syncTime.Value;

    public static float resolution_width => ScreenWidth / Screen.Width;

    public static float resolution_height => ScreenHeight / Screen.Height;

    /// <summary>
    /// Equals 16:9 divided by the screen's own aspect: 1 at 1280 by 720, about 1.33 at 1024 by 768.
    /// </summary>
    public static float orthographicSize => resolution_width / resolution_height;

    /// <exception cref="ArgumentException">A key is repeated.</exception>
    public static Values? JsonToDictionary(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object && json.GetPropertyCount() > 0
            ? json.EnumerateObject().ToDictionary(member => member.Name, member => Plain(member.Value))
            : null;

    /// <summary>
    /// A list holding just one null counts as empty too, so [{}] gives null, while [{},{}] gives a
    /// list of two nulls.
    /// </summary>
    public static List<object?>? JsonToArray(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array && json.EnumerateArray().Select(Plain).ToList() is not ([] or [null]) and var list
            ? list
            : null;

    public static object? convertObjectCheck(object? value) => value?.ToString() is null or "" ? null : value;

    public static object? convertDictionaryCheck(Values values, string key) => convertObjectCheck(values.GetValueOrDefault(key));

    /// <summary>
    /// The cast throws on non-empty text, where the overload with a key returns null.
    /// </summary>
    public static Values? convertObjectToDictionary(object? value) => (Values?)convertObjectCheck(value);

    public static Values? convertObjectToDictionary(Values values, string key) => convertDictionaryCheck(values, key) as Values;

    public static List<object?> convertObjectToArray(object? value) => value as List<object?> ?? [];

    public static List<object?> convertObjectToArray(Values values, string key) =>
        convertObjectToArray(values.GetValueOrDefault(key));

    /// <summary>
    /// Null and empty text give 0, but text such as 1.5 or abc throws a FormatException.
    /// </summary>
    public static int convertObjectToInt(object? value) =>
        convertObjectToString(value) is not "" and var text ? int.Parse(text) : 0;

    public static int convertObjectToInt(Values? values, string key) => values is null ? 0 : ParsingDictionary.ToInt(values, key);

    public static bool convertObjectToBool(Values? values, string key) => convertObjectToInt(values, key) != 0;

    public static float convertObjectToFloat(object? value) =>
        convertObjectToString(value) is not "" and var text ? float.Parse(text) : 0;

    public static float convertObjectToFloat(Values values, string key) => ParsingDictionary.ToFloat(values, key);

    public static string convertObjectToString(object? value) => value?.ToString() ?? "";

    public static string convertObjectToString(Values values, string key) =>
        convertStringNewLine(ParsingDictionary.ToString(values, key));

    public static int getGMT() => 0;

    public static DateTime getNowDate(int gmt) => NowDate(gmt, m_Server_SyncTime);

    public static long getNowTimeStamp(int gmt) => (long)(UtcNow - DateTime.UnixEpoch.AddHours(gmt)).TotalSeconds;

    public static DateTime getNowDateByLanguage() => getNowDate(getGMT());

    public static long getTimeStampByLanguage() => getNowTimeStamp(getGMT());

    public static DateTime convertTimeStampToDateTimeByLanguage(long timeStamp) =>
        convertTimeStampToDateTime(timeStamp, getGMT());

    /// <summary>
    /// For hour 5, 04:59 gives 05:00 today, and 05:00 itself already gives tomorrow.
    /// </summary>
    public static DateTime getCalcResetTimer(int hour) => NextHour(getNowDateByLanguage(), hour);

    public static string NewUniqueID() => NewId(UniqueID_key, $"{Convert.ToInt64((UtcNow - IdEpoch).TotalSeconds * 100_000)}");

    /// <summary>
    /// An id is made only when the key is absent, and making it also stores it, so later calls
    /// return the same one.
    /// </summary>
    public static string GetUniqueID() => StoredOr(UniqueID_key, NewUniqueID);

    static object? Plain(JsonElement value) => Plain(value, JsonToDictionary, JsonToArray);
}

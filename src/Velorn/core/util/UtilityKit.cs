using System.Text;
using System.Text.Json;
using Velorn.Engine.Storage;

namespace Velorn.Core.Util;

/// <summary>
/// The operations on which the shell's utility kit and the inventor's agree. Both offer them under their own name.
/// </summary>
public abstract partial class UtilityKit
{
    public const string UniqueID_key = "NUUID";
    public const string SubID_key = "SUBID";

    /// <summary>The moment from which generated ids count.</summary>
    protected static readonly DateTime IdEpoch = DateTime.UnixEpoch.AddHours(8);

    protected static DateTime UtcNow => Device.System.Now.ToUniversalTime();

    public static string convertStringNewLine(string text) =>
        convertStringURL(text.Replace(@"\\n", Environment.NewLine).Replace(@"\n", Environment.NewLine));

    public static string convertStringURL(string text) => text.Replace(@"\/", "/");

    /// <summary>The moment that lies that many seconds after the start of 1970 in a zone that many hours ahead of UTC.</summary>
    public static DateTime convertTimeStampToDateTime(double timeStamp, int gmt) =>
        DateTime.UnixEpoch.AddHours(gmt).AddSeconds(timeStamp);

    public static List<T> GetDistinctValues<T>(List<T> values) => [.. values.Distinct()];

    public static string convertStringToBase64(string text) => Convert.ToBase64String(Encoding.ASCII.GetBytes(text));

    public static string convertBase64ToString(string base64) => Encoding.ASCII.GetString(Convert.FromBase64String(base64));

    /// <inheritdoc cref="PlainSerialiser.Write"/>
    public static string convertObjectToBase64(object? value) => Convert.ToBase64String(PlainSerialiser.Write(value));

    public static object? convertBase64ToObject(string base64) => PlainSerialiser.Read(Convert.FromBase64String(base64));

    public static void SetUniqueID(string id) => StoredSettings.SetString(UniqueID_key, id);

    public static void SetSubID(string id) => StoredSettings.SetString(SubID_key, id);

    public static string GetSubID() => StoredOr(SubID_key, NewSubID);

    public static string NewSubID() => NewId(SubID_key, "");

    protected static string StoredOr(string key, Func<string> make) =>
        StoredSettings.HasKey(key) ? StoredSettings.GetString(key) : make();

    /// <summary>Stores and returns the prefix followed by ten random digits.</summary>
    protected static string NewId(string key, string prefix)
    {
        var id = $"{prefix}{Dice.Range(0, 1_000_000_000):D10}";
        StoredSettings.SetString(key, id);
        return id;
    }

    /// <summary>Now in a zone that many hours ahead of UTC, by a clock that is that many seconds ahead of the server's.</summary>
    protected static DateTime NowDate(int gmt, long syncTime) => UtcNow.AddHours(gmt).AddSeconds(-syncTime);

    /// <summary>The next time after <paramref name="now"/> at which the clock strikes that hour.</summary>
    protected static DateTime NextHour(DateTime now, int hour) => now.Date.AddDays(now.Hour < hour ? 0 : 1).AddHours(hour);

    /// <summary>
    /// A JSON value as plain data: objects and arrays by the kit's own rules, null as none, all else as its text.
    /// </summary>
    protected static object? Plain(JsonElement value, Func<JsonElement, object?> ofObject, Func<JsonElement, object?> ofArray) =>
        value.ValueKind switch
        {
            JsonValueKind.Null or JsonValueKind.Undefined => null,
            JsonValueKind.Object => ofObject(value),
            JsonValueKind.Array => ofArray(value),
            _ => value.ToString(),
        };
}

using System.Text.Json;
using Velorn.Core.Util;

namespace Velorn.Inventor.Toolkit;

/// <summary>
/// The inventor's utility kit. Its dictionaries and lists leave nulls out, and its clock runs nine hours ahead of UTC.
/// </summary>
public sealed class TEVDefine : UtilityKit
{
    public const float ScreenWidth = 1136;
    public const float ScreenHeight = 640;

    static readonly PerGame<long> syncTime = new();

    TEVDefine() { }

    /// <summary>The seconds by which this machine's clock is ahead of the server's.</summary>
    public static ref long m_Server_SyncTime => ref syncTime.Value;

    public static float resolution_width => ScreenWidth / Screen.Width;

    public static float resolution_height => ScreenHeight / Screen.Height;

    public static float orthographicSize => resolution_width / resolution_height;

    static long LocalTimeStamp => (long)(UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <exception cref="ArgumentException">A key is repeated.</exception>
    public static Dictionary<string, object>? JsonToDictionary(JsonElement json) => json.ValueKind == JsonValueKind.Object
        ? json.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Name, member => Plain(member.Value)!)
        : null;

    public static List<object>? JsonToArray(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray().Select(Plain).OfType<object>()] : null;

    /// <summary>Degrees clockwise from straight up, of the way from the target to me.</summary>
    public static float getAngle(Vector2 me, Vector2 target) =>
        float.RadiansToDegrees(MathF.Atan2(me.X - target.X, me.Y - target.Y));

    /// <summary>The direction of such an angle, one unit long whatever the distance.</summary>
    public static Vector2 getAngleDistancePosition(float angle, float distance) =>
        new(MathF.Sin(float.DegreesToRadians(angle)), MathF.Cos(float.DegreesToRadians(angle)));

    public static string SecToString(double seconds) => SecToString(TimeSpan.FromSeconds(seconds));

    public static string SecToString(TimeSpan time) => $"{(int)time.TotalMinutes:D2}:{time.Seconds:D2}:{time.Milliseconds:D3}";

    public static void setServerTimeStamp(long timeStamp) => m_Server_SyncTime = LocalTimeStamp - timeStamp;

    public static long getNowTimeStamp() => LocalTimeStamp - m_Server_SyncTime;

    public static int getGMT() => 9;

    public static DateTime getNowDate(int gmt) => NowDate(gmt, m_Server_SyncTime);

    public static DateTime getNowDateByLanguage() => getNowDate(getGMT());

    public static DateTime convertTimeStampToDateTimeByLanguage(double timeStamp) =>
        convertTimeStampToDateTime(timeStamp, getGMT());

    public static DateTime getCalcResetTimer(int hour) => NextHour(getNowDateByLanguage(), hour);

    public static string NewUniqueID() => NewId(UniqueID_key, $"{(UtcNow - IdEpoch).Milliseconds * 100_000}");

    public static string GetUniqueID() => StoredOr(UniqueID_key, NewUniqueID);

    public static void Shuffle<T>(List<T> list)
    {
        // Only with those not yet placed: drawing from the whole list would favour some orders.
        for (var i = 0; i < list.Count - 1; i++)
            Swap(list, i, Dice.Range(i, list.Count));
    }

    public static void Swap<T>(List<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    static object? Plain(JsonElement value) => Plain(value, JsonToDictionary, JsonToArray);
}

/*
 * Answers whether this is a development run, which other code uses to switch developer features,
 * and keeps one flag for the console. The logging, breaking and drawing methods have empty bodies,
 * so calls to them compile and leave no trace.
 */
namespace Velorn.Core.Util;

/// <summary>
/// Tells a development run from a player's, and swallows the game's chatter. Lines that matter go to the log itself.
/// </summary>
public static class Debug
{
    static readonly PerGame<bool> consoleVisible = new();

    /// <summary>
    /// Read afresh from the current world's options at each call, so the answer follows the world
    /// that is running.
    /// </summary>
    public static bool isDebugBuild => World.Current.Options.Development;

    /// <summary>
    /// Returned by reference, so callers can assign to it although it has no setter.
    /// </summary>
    public static ref bool developerConsoleVisible => ref consoleVisible.Value;

    /// <summary>
    /// The arguments are still evaluated at the call, including any string built for the message.
    /// </summary>
    public static void Log(object? message, object? context = null) { }

    public static void LogWarning(object? message, object? context = null) { }

    public static void LogError(object? message, object? context = null) { }

    public static void LogException(Exception exception, object? context = null) { }

    public static void LogFormat(string format, params ReadOnlySpan<object?> values) { }

    public static void LogFormat(IMortal context, string format, params ReadOnlySpan<object?> values) { }

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> values) { }

    public static void LogWarningFormat(IMortal context, string format, params ReadOnlySpan<object?> values) { }

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> values) { }

    public static void LogErrorFormat(IMortal context, string format, params ReadOnlySpan<object?> values) { }

    /// <summary>
    /// The condition is not looked at, and the caller carries on when it is false.
    /// </summary>
    public static void Assert(bool condition, string message) { }

    public static void Break() { }

    public static void DebugBreak() { }

    public static void ClearDeveloperConsole() { }

    public static void DrawLine(Vector3 start, Vector3 end, Colour colour = default, float seconds = 0, bool depthTest = true) { }

    public static void DrawRay(Vector3 start, Vector3 direction, Colour colour = default, float seconds = 0,
        bool depthTest = true)
    { }
}

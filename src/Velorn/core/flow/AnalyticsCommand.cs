using Velorn.Engine.Storage;

namespace Velorn.Core.Flow;

/// <summary>Hands named events to the analytics service.</summary>
public static class AnalyticsCommand
{
    /// <summary>Whether the service took the event. One without a name, or while offline, is dropped.</summary>
    public static bool Event(string? eventName, Dictionary<string, object>? values = null) =>
        !string.IsNullOrEmpty(eventName) && Device.System.Reachability != Reachability.NotReachable
        && AnalyticsFile.Record(eventName, values);
}

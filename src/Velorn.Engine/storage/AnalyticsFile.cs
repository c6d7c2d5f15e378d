using System.Text.Json;

namespace Velorn.Engine.Storage;

/// <summary>The analytics service: one JSON line for each event, in the data folder. Nothing leaves the machine.</summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file this long takes the place of the previous one, so the two never hold much more than twice this.</summary>
    public const int MaxBytes = 128 * 1024;

    public static bool Record(string name, IReadOnlyDictionary<string, object>? values)
    {
        var file = new FileInfo(SafeFile.InDataFolder(FileName));
        var line = JsonSerializer.Serialize(new { time = Device.System.Now.ToString("s"), name, values });
        try
        {
            file.Directory!.Create();
            if (file is { Exists: true, Length: >= MaxBytes })
                File.Move(file.FullName, SafeFile.PreviousCopyOf(file.FullName), overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
            return true;
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            return false;
        }
    }
}

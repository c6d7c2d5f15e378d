using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>The downloaded videos.</summary>
public static class VideoFolder
{
    public static string PathOf(string fileName) => $"{GlobalUtilities.VIDEO_DATA_FOLDER}/{fileName}";

    public static bool Holds(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>The name that the video at an address is stored under; none when its last part is no plain file name.</summary>
    public static string? FileNameOf(string url)
    {
        var name = url[(url.LastIndexOf('/') + 1)..].Replace('+', ' ');
        return name.Trim('.', ' ') == "" || name.Any(letter => letter is '\\' or ':' || char.IsControl(letter)) ? null : name;
    }
}

using Velorn.Core.Flow;
using Velorn.Dev.Content;

namespace Velorn.Dev.Driving;

/// <summary>
/// Spares every throwaway game the copying of all the videos, and the race with it. Its video folder starts with an
/// empty file for each, which the game takes for downloaded and the headless decoder plays from the storage.
/// </summary>
static class VideoBookmarks
{
    public static void Lay()
    {
        var folder = Directory.CreateDirectory(GlobalUtilities.VIDEO_DATA_FOLDER).FullName;
        foreach (var video in StorageContent.Videos)
            File.Create(Path.Combine(folder, Path.GetFileName(video))).Dispose();
    }

    public static string Follow(string file) =>
        new FileInfo(file) is { Exists: true, Length: 0 } mark ? Path.Combine(StorageContent.VideoFolder, mark.Name) : file;
}

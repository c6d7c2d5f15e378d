/*
 * Finds the game's own files by walking up from the program's folder, once, and keeps the result
 * in Root; the user's folders are asked of the system at each call.
 */
namespace Velorn.Desktop;

/// <summary>Where things are on this machine.</summary>
public static class Folders
{
    /// <summary>The folder that holds Resources and site: the nearest one above the program.</summary>
    public static string Root { get; } = FindRoot();

    public static string Resources => Path.Combine(Root, "Resources");

    public static string DefaultData => Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), "Velorn");

    public static string Pictures => Special(Environment.SpecialFolder.MyPictures);

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise the answer
    /// would be an empty string.
    /// </summary>
    static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            // Both levels must exist, so a folder with only Resources in it does not end the walk.
            if (Directory.Exists(Path.Combine(folder.FullName, "Resources", "Pictures")))
                return folder.FullName;
        }

        throw new AdviceException("The Resources folder is missing. Keep the program inside the folder that it came in.");
    }
}

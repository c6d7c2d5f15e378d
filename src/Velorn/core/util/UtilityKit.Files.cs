using System.Text;
using Velorn.Engine.Storage;

namespace Velorn.Core.Util;

// Files in the documents folder, which lies inside the data folder.
public abstract partial class UtilityKit
{
    static string InternalFolder => SafeFile.InDataFolder("Internal");

    public static string pathForDocuments() => SafeFile.InDataFolder("Documents");

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public static string pathForDocumentsFile(string fileName) => Inside(pathForDocuments(), fileName);

    public static string pathForAndroidInternalPath(string fileName) => Inside(Path.Combine(InternalFolder, "files"), fileName);

    public static string getUrlToFilePath(string address) => pathForDocumentsFile(Path.GetFileName(address));

    public static bool findFile(string fileName) => File.Exists(pathForDocumentsFile(fileName));

    /// <summary>
    /// The path of the first file of that name in the folder or below it, depth first; empty when there is none.
    /// </summary>
    public static string findFile(string folder, string fileName) =>
        Inside(folder, fileName) is var path && File.Exists(path) ? path
            : new DirectoryInfo(folder).EnumerateDirectories().Where(below => below.LinkTarget is null)
                .Select(below => findFile(below.FullName, fileName)).FirstOrDefault(found => found != "", "");

    /// <summary>
    /// Replaces the file by the text and a line end, making its folder if need be, and says whether that worked.
    /// </summary>
    public static bool writeStringToFile(string text, string fileName, string? folder = null) =>
        SafeFile.Write(Inside(folder ?? pathForDocuments(), fileName), Encoding.UTF8.GetBytes(text + "\n"), keepPrevious: false);

    public static bool writeByteToFile(byte[] bytes, string fileName) =>
        SafeFile.Write(pathForDocumentsFile(fileName), bytes, keepPrevious: false);

    public static string readStringFromFile(string fileName) => readStringFromFullPath(pathForDocumentsFile(fileName));

    /// <summary>The file's first line; empty when there is no such file.</summary>
    public static string readStringFromFullPath(string path) => File.Exists(path) ? File.ReadLines(path).FirstOrDefault("") : "";

    /// <summary>A picture file stretched to that size, or none when it cannot be read.</summary>
    public static Texture? readTextureFromFile(string fileName, int width, int height)
    {
        try
        {
            var source = Bitmap.Decode(File.ReadAllBytes(pathForDocumentsFile(fileName)));
            var stretched = new Bitmap(width, height);
            for (var i = 0; i < stretched.Pixels.Length; i++)
                stretched.Pixels[i] = source[i % width * source.Width / width, i / width * source.Height / height];
            return Texture.Of(stretched);
        }
        catch (Exception fault) when (fault is InvalidDataException || SafeFile.IsDiskFault(fault))
        {
            return null;
        }
    }

    public static void deleteFile(string fileName)
    {
        if (findFile(fileName))
            File.Delete(pathForDocumentsFile(fileName));
    }

    /// <summary>Empties a folder, and gives up quietly at the first error. A link is removed, never followed.</summary>
    public static void removeAllFile(string folder)
    {
        try
        {
            var root = new DirectoryInfo(Path.TrimEndingDirectorySeparator(folder));
            foreach (var entry in root.LinkTarget is null ? root.GetFileSystemInfos() : [])
            {
                if (entry is DirectoryInfo { LinkTarget: null } below)
                    below.Delete(recursive: true);
                else
                    entry.Delete();
            }
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
        }
    }

    public static void removeInternalPathAllFile()
    {
        if (Device.System.OperatingSystem.StartsWith("Android", StringComparison.Ordinal))
            removeAllFile(InternalFolder);
    }

    static string Inside(string folder, string fileName)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(fileName, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"{fileName} lies outside {folder}.", nameof(fileName));
    }
}

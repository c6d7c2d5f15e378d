namespace Velorn.Engine.Storage;

/// <summary>
/// Files that are replaced whole, so that a crash or a full disk leaves the old content or the new, never half.
/// </summary>
public static class SafeFile
{
    static readonly PerGame<Action?> writeFailed = new();

    /// <summary>Raised whenever something could not be stored.</summary>
    public static ref Action? WriteFailed => ref writeFailed.Value;

    public static string InDataFolder(string name) => Path.Combine(World.Current.Options.DataFolder, name);

    public static string PreviousCopyOf(string path) => path + ".previous";

    /// <summary>Whether the exception is the disk's doing and not the program's.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file and says whether that worked. A failure is logged and raises <see cref="WriteFailed"/>.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool keepPrevious = true)
    {
        var beside = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(beside))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (keepPrevious && File.Exists(path))
                File.Replace(beside, path, PreviousCopyOf(path));
            else
                File.Move(beside, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Write($"Could not write {path}: {fault.Message}");
            WriteFailed?.Invoke();
            return false;
        }
    }

    /// <summary>
    /// The content of the file or, failing that, of its previous copy; none when neither is sound. <paramref name="parse"/>
    /// returns none for damaged content, and such a file is set aside.
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class =>
        ReadCopy(path, parse) ?? ReadCopy(PreviousCopyOf(path), parse);

    static T? ReadCopy<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            if (parse(File.ReadAllBytes(path)) is { } content)
                return content;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Write($"Could not read {path}: {fault.Message}");
        }

        SetAside(path);
        return null;
    }

    static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Write($"{path} is damaged and was set aside as {aside}.");
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Write($"{path} is damaged and could not be set aside: {fault.Message}");
        }
    }
}

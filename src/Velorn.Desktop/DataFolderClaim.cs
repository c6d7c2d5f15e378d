namespace Velorn.Desktop;

/// <summary>
/// Holds the data folder for this copy of the game, since two that shared it would overwrite each other's saves.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    readonly FileStream held;

    public DataFolderClaim(string folder)
    {
        Folder = Path.GetFullPath(folder);
        var file = Path.Combine(Folder, "in-use");
        try
        {
            Directory.CreateDirectory(Folder);
            File.Create(Path.Combine(Folder, $"probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new AdviceException($"Velorn cannot write to {Folder}. Allow that, or choose another folder with --data DIR.");
        }

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new AdviceException(
                $"Velorn is already running with {Folder}. Close it, or choose another folder with --data DIR.");
        }
    }

    public string Folder { get; }

    public void Dispose() => held.Dispose();
}

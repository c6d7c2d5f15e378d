using System.Text.RegularExpressions;

namespace Velorn.Core.Content;

/// <summary>
/// One file on its way from the storage. It is written under a temporary name, and takes the place of its target only
/// when it is complete and has passed its check. Disposing of it gives it up.
/// </summary>
public sealed class Download : IDisposable
{
    const string Unfinished = ".part";

    readonly CancellationTokenSource stopping = new();
    readonly Task work;

    /// <param name="check">Throws when the content is not what was wanted. It runs off the game's thread.</param>
    public Download(string url, string target, long maxBytes, Action<FileStream> check)
    {
        var (http, address) = (Device.Get<IHttp>(), TarkelConfig.InsideStorage(url));
        work = address is null
            ? Task.FromException(new IOException($"{url} is outside the storage."))
            : Task.Run(() => Fetch(http, address, target, maxBytes, check, stopping.Token));
    }

    public Wait Ended => Wait.For(work);

    /// <summary>The length is not known beforehand, so this is 0 until the download has ended and then 1.</summary>
    public float Progress => work.IsCompleted ? 1 : 0;

    /// <summary>None once the file is in its place.</summary>
    public string? Error => work.IsCompletedSuccessfully ? null : work.Exception?.InnerException?.Message ?? "No answer.";

    /// <summary>Removes what a game that was killed has left half written.</summary>
    public static void SweepUp(string folder) => DeleteOwn(folder, $@"\.[0-9a-f]{{32}}\{Unfinished}$");

    /// <summary>Deletes only files with names that the game gives: the data folder may be one that the user has filled.</summary>
    public static void DeleteOwn(string folder, string namePattern) => Quietly(() =>
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        {
            if (Regex.IsMatch(Path.GetFileName(file), namePattern))
                File.Delete(file);
        }
    });

    /// <summary>For housekeeping among the downloads, whose failures the player never hears of.</summary>
    public static void Quietly(Action tidy)
    {
        try
        {
            tidy();
        }
        catch (Exception fault) when (Engine.Storage.SafeFile.IsDiskFault(fault))
        {
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        // The data folder is given up right after the game, and nothing may be writing to it then.
        if (World.Current.HasQuit)
            Task.WaitAny([work], TimeSpan.FromSeconds(2));
    }

    static async Task Fetch(
        IHttp http, Uri address, string target, long maxBytes, Action<FileStream> check, CancellationToken cancel)
    {
        // A name of its own, since the download that this one replaces may still be clearing up.
        var temporary = $"{target}.{Guid.NewGuid():N}{Unfinished}";
        cancel.ThrowIfCancellationRequested();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            await using (var file = File.Create(temporary))
            {
                await http.Download(address, file, maxBytes, cancel);
                file.Position = 0;
                check(file);
            }

            File.Move(temporary, target, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}

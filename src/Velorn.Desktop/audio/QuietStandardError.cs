using System.Runtime.InteropServices;

namespace Velorn.Desktop.Audio;

/// <summary>
/// Mutes standard error while it lives. On a machine without a sound card ALSA writes a page of complaints there.
/// </summary>
sealed partial class QuietStandardError : IDisposable
{
    const int StandardError = 2;

    readonly int saved = -1;

    public QuietStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        saved = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        Redirect(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial void Redirect(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial void Close(int descriptor);
}

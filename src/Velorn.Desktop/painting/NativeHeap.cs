using System.Runtime.InteropServices;

namespace Velorn.Desktop.Painting;

/// <summary>The C library's heap, from which a software renderer takes its working memory anew for every frame.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// Keeps some freed memory at hand, or every frame of many triangles spends milliseconds paging it in again.
    /// </summary>
    public static void KeepWarm()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        SetOption(MapThreshold, 2 << 20);
        SetOption(TrimThreshold, 8 << 20);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}

using System.Runtime.InteropServices;

namespace Velorn.Engine;

/// <summary>The C library's heap, from which a software renderer takes its working memory anew for every frame.</summary>
public static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>
    /// Keeps some freed memory at hand, or every frame of many triangles spends milliseconds paging it in again.
    /// </summary>
    public static void KeepWarm()
    {
        if (!IsGlibc)
            return;
        SetOption(MapThreshold, 2 << 20);
        SetOption(TrimThreshold, 8 << 20);
    }

    /// <summary>
    /// Gives the system back the free pages within the heap, as well as those at its end: what parsing and rasterising
    /// a screen's pictures frees lies between what they keep, and would stay resident.
    /// </summary>
    public static void GiveBack()
    {
        if (IsGlibc)
            Trim(0);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);
}

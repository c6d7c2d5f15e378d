namespace Velorn.Engine;

/// <summary>
/// A screen's pictures come in a burst of parsing and rasterising, which leaves a great deal of garbage and little else.
/// Once a frame draws nothing new after such a burst, the garbage is collected and its memory given back to the system,
/// while the screen is still coming in and a frame more or less goes unseen. The C library's heap gives back its own.
/// </summary>
sealed class Tidying
{
    /// <summary>What must have been allocated since the last collection to make one worth its while.</summary>
    const long Worth = 16 << 20;

    long allocatedAtLast = GC.GetTotalAllocatedBytes();
    bool wasBusy;

    public void AfterDrawing(bool busy)
    {
        if (wasBusy && !busy && GC.GetTotalAllocatedBytes() - allocatedAtLast > Worth)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
            allocatedAtLast = GC.GetTotalAllocatedBytes();
        }

        wasBusy = busy;
    }
}

namespace Tarvolt.Desktop;

/// <summary>
/// The collector visits its oldest generation only once that has grown a long way, so what a new screen was made with lies
/// dead there: its models' and pictures' scratch arrays, and the reflection of the code warm-up, which outlive the small
/// first generations. A screen that has just finished filling in after making that much is a good moment to clear it.
/// A scene that may not pause for it, such as a race, makes next to nothing once loaded, and is left alone.
/// </summary>
static class ManagedHeap
{
    // Several times what starting a race makes once its track is loaded.
    const long Scratch = 32 << 20;

    static long _allocatedWhenCollected;

    /// <summary>Everything, compacted, with the room given back to the system.</summary>
    public static void CollectAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedWhenCollected = GC.GetTotalAllocatedBytes();
    }

    public static void CollectIfMuchWasMade()
    {
        if (GC.GetTotalAllocatedBytes() - _allocatedWhenCollected >= Scratch) CollectAll();
    }
}

using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>The GNU C library's heap, where a software renderer keeps everything. Elsewhere these calls do nothing.</summary>
public static partial class NativeHeap
{
    const string Library = "libc.so.6";
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    /// <summary>Text that grows in a popup paints new glyphs for a few frames in a row; one trim covers them all.</summary>
    const int MillisecondsBetweenTrims = 500;

    static readonly bool IsPresent = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(Library, out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    static long _lastTrim = long.MinValue / 2;

    /// <summary>
    /// The renderer takes scratch memory for every draw. Left alone, the heap may fetch that from the system each time, which
    /// doubles the cost of geometry, or hold on to whole textures. This keeps the first and gives back the second.
    /// </summary>
    public static void TuneForSoftwareRendering()
    {
        if (!IsPresent) return;
        SetOption(MapThreshold, 3 * Megabyte);
        SetOption(TrimThreshold, 16 * Megabyte);
    }

    /// <summary>
    /// Every thread that once painted a sprite or rasterised a tile would otherwise keep a heap of its own, each with free
    /// space of its own. The threads take little from the heap, so one is enough for all. A thread picks its heap when it
    /// first allocates, so this must come before the window starts the renderer's threads.
    /// </summary>
    public static void ShareOneHeap()
    {
        if (IsPresent) SetOption(MostArenas, 1);
    }

    public static void GiveBackFreeMemory()
    {
        if (IsPresent) Trim(0);
    }

    /// <summary>
    /// Opening screens and compiling shaders leave megabytes free in the middle of the heap, which the system would otherwise
    /// count against the game until the next scene. Giving them back takes a few milliseconds, so it is done off the frame.
    /// </summary>
    public static void GiveBackFreeMemoryInTheBackground()
    {
        long now = Environment.TickCount64;
        if (!IsPresent || now - _lastTrim < MillisecondsBetweenTrims) return;
        _lastTrim = now;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(0), null);
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint keep);
}

using SkiaSharp;

namespace Tarvolt.Engine;

/// <summary>
/// Hands out room on sheets, and paints all that a frame asked for at once, on every core.
/// It holds pictures only, so it outlives runs.
/// </summary>
public static class SheetStore
{
    const int SharedSheetSize = 2048;
    const int LargestSharedPicture = 640;
    const long PixelBudget = 48_000_000;

    static readonly List<Sheet> _shared = [];
    static readonly List<(SheetRegion Region, Action<SKCanvas> Paint)> _unpainted = [];
    static long _pixelsHeld;

    /// <summary>Rises whenever all sheets are dropped; whatever was cached under an earlier value is stale.</summary>
    public static int Generation { get; private set; }

    internal static SheetRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var region = Reserve(width, height);
        _unpainted.Add((region, paint));
        return region;
    }

    internal static void PaintPending()
    {
        if (_unpainted.Count == 0) return;
        try
        {
            Parallel.ForEach(_unpainted, static job => job.Region.Sheet.Paint(job.Region, job.Paint));
        }
        catch (AggregateException failures)
        {
            foreach (var failure in failures.InnerExceptions) Log.Exception(failure);
        }
        foreach (var (region, _) in _unpainted) region.Sheet.Painted.Add(region);
        _unpainted.Clear();
    }

    /// <summary>Resizing the window leaves pictures of every size behind; starting afresh is simpler than sorting them.</summary>
    internal static void DropAllIfOverBudget()
    {
        if (_pixelsHeld <= PixelBudget) return;
        _shared.Clear();
        _pixelsHeld = 0;
        Generation++;
    }

    static SheetRegion Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestSharedPicture) return new SheetRegion(NewSheet(width, height), 0, 0, width, height);
        foreach (var sheet in _shared)
        {
            if (sheet.TryReserve(width, height, out var region)) return region;
        }
        _shared.Add(NewSheet(SharedSheetSize, SharedSheetSize));
        return Reserve(width, height);
    }

    static Sheet NewSheet(int width, int height)
    {
        _pixelsHeld += width * height;
        return new Sheet(width, height);
    }
}
